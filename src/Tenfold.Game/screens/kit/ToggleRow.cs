namespace Tenfold.Game.Screens.Kit;

/// <summary>A setting in a well: its icon, its name and its switch.</summary>
public sealed class ToggleRow : Well
{
    public ToggleRow(Sprite icon, string text) : base(136)
    {
        AddChild(new Icon(icon) { Place = At.Left(84, 0, 104, 104) });
        Label = AddChild(new BodyText(text, 50) { Place = At.Fill(160, 20, 240, 20), Align = Align.Left, Wraps = false });
        Switch = AddChild(new Switch { Place = At.Right(126, -1, 184, 88) });
    }

    public Label Label { get; }

    public Switch Switch { get; }
}
