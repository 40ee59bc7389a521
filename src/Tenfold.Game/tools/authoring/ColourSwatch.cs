using Tenfold.Game.Core.Pieces;

namespace Tenfold.Game.Tools.Authoring;

/// <summary>A piece's colour and emblem on a disc, as the editor names colours.</summary>
public sealed class ColourSwatch : RectNode
{
    public ColourSwatch(EHexColor color, float size) : base(color.ToString())
    {
        Size = new Vector2(size);
        var face = Skins.All[0].GetColor(color);
        AddChild(new Image("kit/disc") { Place = At.Fill(), Color = face });
        AddChild(new Image($"board/emblem-{Emblem(color)}")
        {
            Place = At.Fill(0.22f * size),
            PreserveAspect = true,
            Color = Color.Lerp(face, Palette.Ink, 0.45f),
        });
    }

    /// <summary>Every colour that a piece can have, in the order of their values.</summary>
    public static IEnumerable<EHexColor> Colours =>
        Enumerable.Range((int)EHexColor.Red, EHexColor.Black - EHexColor.Red + 1).Cast<EHexColor>();

    private static string Emblem(EHexColor color) => color switch
    {
        EHexColor.Red => "heart",
        EHexColor.Blue => "drop",
        EHexColor.Green => "leaf",
        EHexColor.Yellow => "sun",
        EHexColor.Purple => "star",
        EHexColor.Cyan => "fish",
        EHexColor.White => "shell",
        _ => "moon",
    };
}
