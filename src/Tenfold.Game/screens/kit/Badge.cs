namespace Tenfold.Game.Screens.Kit;

/// <summary>A disc with a count or a mark, for the corner of something else.</summary>
public sealed class Badge : Chip
{
    public Badge(string text = "!", Tone tone = Tone.Red) : base("round", text, tone) => Size = new Vector2(68);

    protected override float Inset => 0.08f;
}
