namespace Tenfold.Engine.Audio.Recipes;

/// <summary>What every bank draws on: the instruments, and the pitches of each named chord.</summary>
internal sealed class Palette
{
    public Dictionary<string, Instrument> Instruments { get; set; } = [];

    public Dictionary<string, string> Chords { get; set; } = [];
}
