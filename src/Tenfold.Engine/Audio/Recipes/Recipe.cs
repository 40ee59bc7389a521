namespace Tenfold.Engine.Audio.Recipes;

/// <summary>One sound as it is authored.</summary>
internal sealed class Recipe
{
    public IReadOnlyList<Line> Lines { get; set; } = [];

    public double Seconds { get; set; }

    /// <summary>The length of a piece of music, in place of <see cref="Seconds"/>. Music always loops.</summary>
    public int Bars { get; set; }

    /// <summary>Whatever rings past the end is heard at the start, so the sound repeats without a seam.</summary>
    public bool Loop { get; set; }

    /// <summary>The level of the loudest sample, in decibels below full scale.</summary>
    public float Peak { get; set; } = -12;

    /// <summary>How much reverberation is added, 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }
}
