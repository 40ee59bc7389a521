namespace Tenfold.Engine.Audio.Recipes;

/// <summary>What one note sounds like: a few partials under one envelope and one pitch curve. Times are in seconds.</summary>
internal sealed class Instrument
{
    public IReadOnlyList<Partial> Partials { get; set; } = [];

    public float Attack { get; set; } = 0.003f;

    /// <summary>How long the note takes to die once it is let go; 0 lets it ring out like a struck bar.</summary>
    public float Release { get; set; }

    /// <summary>Semitones off the written pitch, at even distances over <see cref="BendTime"/>; the last one holds.</summary>
    public IReadOnlyList<float> Bend { get; set; } = [0];

    public float BendTime { get; set; } = 1;

    /// <summary>Depth of the waver in pitch, in semitones.</summary>
    public float Vibrato { get; set; }

    /// <summary>Depth of the waver in loudness, 0 to 1.</summary>
    public float Tremolo { get; set; }

    /// <summary>Wavers a second.</summary>
    public float Rate { get; set; } = 5;
}
