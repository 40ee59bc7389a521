namespace Tenfold.Game.Screens.Kit;

/// <summary>The ways in which the game's text is inked.</summary>
public static class Lettering
{
    /// <summary>White with an ink outline: it reads on anything.</summary>
    public static readonly TextStyle White =
        new() { Weight = 0.055f, Outline = Palette.Ink, OutlineWidth = 0.26f, Drop = 0.09f, Tracking = 0.02f };

    public static readonly TextStyle Gold = White with { Fill = Palette.Gold };

    /// <summary>Cocoa without an outline, for cream and sand.</summary>
    public static readonly TextStyle Body = new() { Fill = Palette.Cocoa, Weight = 0.035f, Tracking = 0.01f };

    /// <summary>White without an outline, for small print on navy or on the mask.</summary>
    public static readonly TextStyle Light = Body with { Fill = Color.White };

    /// <summary>The lettering that belongs on a surface of this tone.</summary>
    public static TextStyle On(Tone tone) => tone switch
    {
        Tone.Cream => Body,
        Tone.Navy => White,
        Tone.Yellow => White with { Outline = Color.Hex(0x8A4308) },
        Tone.Wood => White with { Outline = Palette.Cocoa },
        _ => White with { Outline = Color.Lerp(Palette.Of(tone).Lip, Palette.Ink, 0.45f) },
    };
}
