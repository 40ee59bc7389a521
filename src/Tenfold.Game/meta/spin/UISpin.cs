namespace Tenfold.Game.Meta.Spin;

// PENDING
public sealed class UISpin : Component
{
    public static UISpin Create() => new WidgetDisc("icons/wheel", "SPIN").Attach(new UISpin());
    public void Init() { }
}
