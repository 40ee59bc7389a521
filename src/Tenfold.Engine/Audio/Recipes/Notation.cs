namespace Tenfold.Engine.Audio.Recipes;

/// <summary>
/// Reads written notes, one word a step: <c>C4</c>, <c>F#5</c> or <c>Bb3</c> is a pitch, <c>3</c> the third pitch of the
/// bar's chord, <c>C4+E4</c> both at once and <c>(C4)</c> a soft one; <c>-</c> holds, <c>.</c> rests, <c>|</c> ends a bar.
/// </summary>
internal static class Notation
{
    public const string Hold = "-";
    public const string Rest = ".";

    public static string[] Words(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    public static bool IsSoft(string step) => step.StartsWith('(');

    /// <summary>The pitches of a step, in semitones with middle C at 60.</summary>
    public static IEnumerable<int> Pitches(string step, string[] chord) =>
        step.Trim('(', ')').Split('+').Select(word => Pitch(int.TryParse(word, out int voice) ? chord[voice - 1] : word));

    private static int Pitch(string word) => word switch
    {
        [>= 'A' and <= 'G', >= '0' and <= '9'] => "C D EF G A B".IndexOf(word[0]) + 12 * (word[1] - '0' + 1),
        [var letter, '#', var octave] => Pitch($"{letter}{octave}") + 1,
        [var letter, 'b', var octave] => Pitch($"{letter}{octave}") - 1,
        _ => throw new FormatException($"\"{word}\" is not a pitch."),
    };
}
