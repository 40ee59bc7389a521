using System.Globalization;

namespace Tenfold.Game.Tools.Authoring;

/// <summary>Reads the editor's fields. Each refuses what is not what it asks for, before anything is changed.</summary>
public static class Fields
{
    /// <summary>More rows or columns than any screen would show a slot of.</summary>
    public const int LargestSize = 12;

    public static int Whole(TextInput field, string name) =>
        TryWhole(field.Text, out int value) ? value : throw new FormException($"{name} must be a whole number, not \"{field.Text}\".");

    public static int Size(TextInput field, string name)
    {
        int size = Whole(field, name);
        return size is >= 1 and <= LargestSize ? size : throw new FormException($"{name} must be from 1 to {LargestSize}, not {size}.");
    }

    public static bool TryWhole(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A number as a field shows it.</summary>
    public static string Show(float value) => value.ToString(CultureInfo.InvariantCulture);
}
