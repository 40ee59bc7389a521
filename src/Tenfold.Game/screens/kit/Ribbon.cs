namespace Tenfold.Game.Screens.Kit;

/// <summary>An arched banner with a title, in red, blue, purple, green or yellow. For a smaller one, scale it.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(string title, Tone tone = Tone.Red) : base(tone.Art("ribbon")) =>
        Label = AddChild(new Headline(title, TextSize.Title) { Place = At.Top(0, 84, 780, 110), Style = Lettering.On(tone), Arch = 20 });

    public Label Label { get; }
}
