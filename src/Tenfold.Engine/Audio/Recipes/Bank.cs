namespace Tenfold.Engine.Audio.Recipes;

/// <summary>One file of recipes. The layers of a tune share its tempo, harmony and phrases, and so play in step.</summary>
internal sealed class Bank
{
    public Dictionary<string, Recipe> Sounds { get; set; } = [];

    /// <summary>Seconds a step.</summary>
    public double Step { get; set; } = 0.1;

    public int StepsPerBar { get; set; } = 8;

    /// <summary>The share of a step by which every second step is late.</summary>
    public double Swing { get; set; }

    /// <summary>The name of each bar's chord; the round repeats.</summary>
    public string Chords { get; set; } = "";

    /// <summary>Long runs of notes by name, in rows for the reader's sake.</summary>
    public Dictionary<string, string[]> Phrases { get; set; } = [];
}
