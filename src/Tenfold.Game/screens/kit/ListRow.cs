namespace Tenfold.Game.Screens.Kit;

/// <summary>A low card for one entry of a list. Green marks the player's own.</summary>
public class ListRow : Card
{
    public ListRow(Tone tone = Tone.Cream) : base(tone)
    {
        SliceScale = 0.8f;
        Size = new Vector2(1000, 140);
    }
}
