namespace Tenfold.Game.Screens.Kit;

/// <summary>A well with a glowing picture above an amount. Three fill a popup's width.</summary>
public sealed class RewardTile : Well
{
    public RewardTile(Sprite icon, string amount = "") : base(204, 228)
    {
        AddChild(new Image("fx/glow") { Place = At.Fill(4, 4, 4, 30), Alpha = 0.7f });
        Icon = AddChild(new Icon(icon) { Place = At.Fill(16, 12, 16, 66) });
        Label = AddChild(new Headline(amount, 50) { Place = At.BottomBar(90) });
    }

    public Icon Icon { get; }

    public Label Label { get; }
}
