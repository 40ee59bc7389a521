namespace Tenfold.Game.Screens.Home;

/// <summary>The little shake with which an offer's picture asks for attention.</summary>
public static class Wobble
{
    /// <summary>A rig with that one clip. It moves the picture from wherever it is hung.</summary>
    public static Rig Of(RectNode picture, string clip, float degrees = 9) => new("Wobble")
    {
        Clips =
        [
            new Clip(
                clip,
                new Track(picture, Channel.Angle, (0, 0), (0.6f, 0), (0.75f, degrees), (0.95f, -degrees), (1.15f, degrees / 2), (1.35f, 0), (3, 0)),
                new Track(picture, Channel.Scale, (0, 1), (0.55f, 1), (0.9f, 1 + degrees / 100), (1.4f, 1))),
        ],
    };
}
