namespace Tenfold.Game.Screens.Kit;

/// <summary>A pill with a word or two: a level, a time, a price.</summary>
public sealed class Tag : Chip
{
    public Tag(string text = "", Tone tone = Tone.Navy) : base("pill", text, tone) => Size = new Vector2(180, 56);

    protected override float Inset => 0.2f;
}
