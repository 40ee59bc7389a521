namespace Tenfold.Game.Screens.Kit;

/// <summary>A raised slab of any size and tone: a shop pack, a sign, a tile.</summary>
public class Card(Tone tone = Tone.Cream) : Surface(tone.Art("card"))
{
    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Sprite = value.Art("card");
        }
    } = tone;
}
