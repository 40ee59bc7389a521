namespace Tenfold.Engine.Audio.Recipes;

/// <summary>One stroke of an instrument: when it falls and how long it is held in seconds, its pitch in semitones.</summary>
internal readonly record struct Note(Instrument Instrument, double Time, float Held, float Pitch, float Gain);
