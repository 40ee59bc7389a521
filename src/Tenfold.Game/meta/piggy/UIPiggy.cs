namespace Tenfold.Game.Meta.Piggy;

// PENDING
public sealed class UIPiggy : Component
{
    public static UIPiggy Create() => new WidgetDisc("icons/piggy", "0").Attach(new UIPiggy());
}
