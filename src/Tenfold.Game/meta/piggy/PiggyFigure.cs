/*
 * Draws a pig and a coin and defines three clips for them, which callers start by the constants'
 * names. Any picture can serve as the pig, so the same motions work for the small icon and the
 * large popup figure.
 */
namespace Tenfold.Game.Meta.Piggy;

/// <summary>The piggy bank itself, with a coin that can drop into its slot.</summary>
public sealed class PiggyFigure : Rig
{
    public const string IdleIcon = "Idle-icon";
    public const string IdlePopup = "Idle-popup";
    public const string DropCoin = "Drop_coin";

    public PiggyFigure(Sprite picture)
    {
        // Anchored by fractions of the figure, so the coin keeps its spot over the slot at any
        // size.
        var coin = new Icon("icons/coin") { Place = At.Fill(), AnchorMin = new Vector2(0.28f, 0.5f), AnchorMax = new Vector2(0.6f, 0.82f) };
        // The low pivot makes the pig rock and squash about its feet instead of its middle.
        var pig = new Icon(picture) { Place = At.Fill() with { Pivot = new Vector2(0.5f, 0.08f) } };
        Children = [coin, pig];
        // Holds the coin invisible in both idle clips, even if DropCoin was cut off while it
        // showed.
        var noCoin = new Track(coin, Channel.Alpha, (0, 0), (0.1f, 0));
        // In DropCoin the coin lands at 0.35, the moment the pig is squashed to 0.9. IdleIcon
        // rests until 2.6 before it rocks.
        Clips =
        [
            new Clip(IdleIcon, noCoin, new Track(pig, Channel.Angle, (0, 0), (2.6f, 0), (2.75f, 7), (2.95f, -6), (3.15f, 3), (3.3f, 0))),
            new Clip(
                IdlePopup,
                noCoin,
                new Track(pig, Channel.ScaleY, (0, 1), (1.1f, 1.04f), (2.2f, 1)),
                new Track(pig, Channel.ScaleX, (0, 1), (1.1f, 0.985f), (2.2f, 1))),
            new Clip(
                DropCoin,
                new Track(coin, Channel.Alpha, (0, 0), (0.08f, 1), (0.3f, 1), (0.35f, 0)),
                new Track(coin, Channel.Y, (0, 70), (0.35f, 0)),
                new Track(pig, Channel.ScaleY, (0.25f, 1), (0.35f, 0.9f), (0.5f, 1))),
        ];
    }
}
