namespace Tenfold.Game.Screens.Popups.Boosters;

/// <summary>A well in which a booster stands among rays and sparkles.</summary>
public sealed class BoosterShowcase : Well
{
    public BoosterShowcase()
        : base(382)
    {
        AddChild(new Image("popups/rays-background"));
        Picture = AddChild(new RectNode { AnchoredPosition = new Vector2(0, 10), Components = [new Breathing(0.06f)] })
            .AddChild(new Image { LocalScale = new Vector3(1.8f) });
        AddChild(Particles.Twinkles(480, 280));
    }

    public Image Picture { get; }
}
