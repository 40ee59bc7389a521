namespace Tenfold.Game.Screens.Kit;

/// <summary>How much the player has of something: an icon over the end of a cream pill.</summary>
public sealed class Counter : Surface
{
    public Counter(Sprite icon, string text = "0") : base("kit/counter")
    {
        SlicesFollowHeight = true;
        Size = new Vector2(290, 88);
        Label = AddChild(new Label(text) { Place = At.Fill(88, 0, 26, 8), Style = Lettering.Body });
        Icon = AddChild(new Icon(icon) { Place = At.Left(34, 0, 112, 112) });
    }

    public Icon Icon { get; }

    public Label Label { get; }

    /// <summary>Puts the green "more" button on its right end.</summary>
    public Button AddPlus()
    {
        Label.Place = At.Fill(88, 0, 78, 8);
        return AddChild(new IconButton("icons/plus", 94) { Place = At.Right(38, 0, 94, 94) });
    }
}
