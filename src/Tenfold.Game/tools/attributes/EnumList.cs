using System.Globalization;
using Tenfold.Game.Services.Text;

namespace Tenfold.Game.Tools.Attributes;

/// <summary>An enumeration's names and values, found by its name among the game's enumerations.</summary>
public sealed class EnumList
{
    public string TypeName = "";
    public List<string> Names = [];
    public int[]? Values;
    public bool Found;

    public EnumList(string enumTypeName)
    {
        TypeName = enumTypeName;
        if (Find(enumTypeName) is { } type)
            Reload(type);
    }

    public EnumList(Type enumType)
    {
        TypeName = enumType.Name;
        Reload(enumType);
    }

    /// <summary>The prefix followed by each number below <paramref name="take"/>.</summary>
    public EnumList(string prefix, int take)
    {
        Found = true;
        Values = [.. Enumerable.Range(0, Math.Max(take, 0))];
        Names = [.. Values.Select(value => prefix + value.ToString(CultureInfo.InvariantCulture))];
    }

    /// <summary>By simple name, among the enumerations of the game; the first declared wins.</summary>
    public static Type? Find(string name) =>
        typeof(EnumList).Assembly.GetTypes().FirstOrDefault(type => type.IsEnum && type.Name == name);

    public static string GetName(string enumTypeName, int value) =>
        new EnumList(enumTypeName) is { Found: true } list && list.Values!.Contains(value) ? list.GetRawName(value) : "not found";

    public void Reload(Type? type)
    {
        if (type is null)
            return;

        Found = true;
        Names = [.. Enum.GetNames(type)];
        Values = [.. Enum.GetValuesAsUnderlyingType(type).Cast<object>().Select(Convert.ToInt32)];
    }

    public string GetName(int value) => GetRawName(value);

    public string GetNameString(int value) => GetRawName(value);

    public string GetRawName(int value) => Values is not { Length: > 0 } values
        ? "ErrNotFound_" + TypeName
        : Array.IndexOf(values, value) is var at and >= 0 ? Names[at] : "ErrNotFound";

    /// <summary>Two names share a value.</summary>
    public bool IsNotValid() => SdkExtenstions.HasDuplicate(Values ?? []);
}
