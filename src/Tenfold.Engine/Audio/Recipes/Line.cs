namespace Tenfold.Engine.Audio.Recipes;

/// <summary>What one instrument plays in a recipe. Times are in seconds.</summary>
internal sealed class Line
{
    /// <summary>The instrument's name.</summary>
    public string Play { get; set; } = "";

    /// <summary>The steps, as <see cref="Notation"/> reads them, or <c>@name</c> for a phrase of the bank.</summary>
    public string Notes { get; set; } = "";

    /// <summary>The length of a step; the bank's when absent.</summary>
    public double? Step { get; set; }

    /// <summary>When the first step falls.</summary>
    public double At { get; set; }

    public float Gain { get; set; } = 1;

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; set; }

    /// <summary>How many times the notes are played; by default once, or as often as fills a piece of music.</summary>
    public int? Repeat { get; set; }

    /// <summary>Each step lasts this many times the one before: a wheel running down.</summary>
    public double Slow { get; set; } = 1;

    /// <summary>The delay between the notes of a chord.</summary>
    public double Strum { get; set; }

    /// <summary>Above 0, the notes are played loosely, at chance times, levels and tunings, over this long.</summary>
    public double Scatter { get; set; }
}
