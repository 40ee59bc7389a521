namespace Tenfold.Game.Meta.Race;

// PENDING
public sealed class UIBoatRace : Component
{
    public static UIBoatRace Create() => new WidgetDisc("icons/boat", "Race").Attach(new UIBoatRace());
}
