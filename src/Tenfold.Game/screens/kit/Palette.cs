/*
 * Holds the fixed colours and maps each tone to its three colours and its picture names. A tone
 * without an arm of its own in Of, such as Navy, takes the dark blue of the last arm. Art joins
 * shape and lower-case tone, so "card" in Cream becomes "kit/card-cream", and a renamed tone would
 * ask for another picture.
 */
namespace Tenfold.Game.Screens.Kit;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Lettering builds its text styles from Ink, Cocoa and Gold, so a change to these alters text
    /// as well as surfaces.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x15294D);
    public static readonly Color Cocoa = Color.Hex(0x6B3A1C);
    public static readonly Color Gold = Color.Hex(0xFFE95C);
    public static readonly Color Butter = Color.Hex(0xFFF6B0);
    public static readonly Color Lagoon = Color.Hex(0x1583D6);
    public static readonly Color Sky = Color.Hex(0x2A9DF4);
    public static readonly Color Spray = Color.Hex(0x9FE4FF);
    public static readonly Color Sand = Color.Hex(0xFFE9B2);
    public static readonly Color Mask = Color.Hex(0x081430, 0.9f);

    /// <summary>A tone's face runs from its top colour down to its base, above a lip.</summary>
    public static (Color Top, Color Base, Color Lip) Of(Tone tone) => tone switch
    {
        Tone.Green => Hex(0xA6F04A, 0x45C02A, 0x23831F),
        Tone.Yellow => Hex(0xFFE95C, 0xFFB41A, 0xCF7207),
        Tone.Blue => Hex(0x62D2FF, 0x1F8FF0, 0x155BB8),
        Tone.Red => Hex(0xFF8A70, 0xF0433A, 0xAC2030),
        Tone.Purple => Hex(0xC98BFF, 0x9147E6, 0x5E27A8),
        Tone.Grey => Hex(0xD3DAE2, 0xA3AFBF, 0x6F7C92),
        Tone.Cream => Hex(0xFFFBEE, 0xFFEDC6, 0xE3BC84),
        Tone.Wood => Hex(0xF2B869, 0xD68A3E, 0x96521F),
        _ => Hex(0x2F62A8, 0x1F4583, 0x16305F),
    };

    /// <summary>The kit's picture of a shape in this tone.</summary>
    public static Sprite Art(this Tone tone, string shape, string suffix = "") => $"kit/{shape}-{tone.ToString().ToLowerInvariant()}{suffix}";

    /// <summary>
    /// Order alone decides which colour is which, since Of's return type supplies the names: top,
    /// base, lip.
    /// </summary>
    private static (Color, Color, Color) Hex(uint top, uint bottom, uint lip) => (Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
