namespace Tenfold.Game.Tools.Authoring;

/// <summary>One layer of the stack editor: so many pieces of one colour, counted from the bottom.</summary>
public sealed class Map_DataBlock : Component
{
    /// <summary>The colours that pieces come in, by name, in the order of their values.</summary>
    public static IReadOnlyList<string> ColourNames => [.. ColourSwatch.Colours.Select(colour => colour.ToString())];

    public required Label layer;
    public required Dropdown dropdown;
    public required TextInput count;

    /// <summary>None when the choice names no colour.</summary>
    public EHexColor GetColor() =>
        dropdown.Options.ElementAtOrDefault(dropdown.Value) is { } name && Enum.TryParse(name, out EHexColor color) && color > EHexColor.Shadow
            ? color
            : EHexColor.None;

    protected override void OnCreate() => dropdown.Options = ColourNames;
}
