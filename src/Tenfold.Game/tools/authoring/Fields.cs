using System.Globalization;

namespace Tenfold.Game.Tools.Authoring;

/// <summary>Reads the editor's fields, each by the label it stands beside. Each refuses what is not what it asks for.</summary>
public static class Fields
{
    /// <summary>More rows or columns than any screen would show a slot of.</summary>
    public const int LargestSize = 12;

    public static int Whole(TextInput field, string name)
    {
        if (TryWhole(field.Text, out int value))
            return value;

        throw new FormException(field.Text.Trim().Length == 0
            ? $"{name} is empty: type a whole number in it."
            : $"{name} must be a whole number, not \"{field.Text}\".");
    }

    public static int AtLeast(TextInput field, string name, int least)
    {
        int value = Whole(field, name);
        return value >= least ? value : throw new FormException($"{name} must be {least} or more, not {value}.");
    }

    public static int Size(TextInput field, string name)
    {
        int size = Whole(field, name);
        return size is >= 1 and <= LargestSize ? size : throw new FormException($"{name} must be from 1 to {LargestSize}, not {size}.");
    }

    public static bool TryWhole(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A number as a field shows it.</summary>
    public static string Show(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>What a field says of a text it would not take.</summary>
    public static string Refusal(TextInput field, string name, string text) =>
        field.Accepts is { } accepts && text.All(accepts)
            ? $"{name} holds at most {field.Limit} characters: \"{text}\" does not fit."
            : $"{name} takes a whole number: \"{text}\" is not one.";
}
