/*
 * Turns each line of a recipe into timed notes by walking its steps, repeated as needed, and
 * looking up digits in the chord of the current bar. Notes are made lazily and draw on the
 * caller's random source as they are read, so the result depends on its state and on the order of
 * reading. A recipe with bars takes its length from the bank's tempo, and its lines repeat to fill
 * it unless they set their own count.
 */
namespace Tenfold.Engine.Audio.Recipes;

/// <summary>A recipe with the bank and palette that give its words meaning: spells out every note to be played.</summary>
internal sealed class Score(Recipe recipe, Bank bank, Palette palette)
{
    private const float SoftGain = 0.45f;

    private readonly string[] chords = Notation.Words(bank.Chords);

    public Recipe Recipe => recipe;

    public double Seconds => IsMusic ? recipe.Bars * BarSeconds : recipe.Seconds;

    public bool Loops => recipe.Loop || IsMusic;

    private bool IsMusic => recipe.Bars > 0;

    private double BarSeconds => bank.Step * bank.StepsPerBar;

    public IEnumerable<Note> Notes(Random chance) => recipe.Lines.SelectMany(line => NotesOf(line, chance));

    private IEnumerable<Note> NotesOf(Line line, Random chance)
    {
        Instrument instrument = palette.Instruments[line.Play];
        string[] steps = Notation.Words(line.Notes is ['@', .. var name] ? string.Join(' ', bank.Phrases[name]) : line.Notes);
        double step = line.Step ?? bank.Step;
        int count = steps.Length * (line.Repeat ?? (IsMusic ? RepeatsToFill(line, steps.Length * step) : 1));
        double time = line.At;
        for (int i = 0; i < count; i++, time += step, step *= line.Slow)
        {
            string word = steps[i % steps.Length];
            if (word is Notation.Hold or Notation.Rest)
            {
                continue;
            }

            // Holds are counted only to the end of the written steps, not round into the next
            // repeat: "C4 - - ." holds C4 for 3 steps.
            int held = 1 + steps.Skip(i % steps.Length + 1).TakeWhile(next => next == Notation.Hold).Count();
            // Only the start is swung, while the running time stays on the grid: with steps of 0.1
            // and a swing of 0.2, step 1 falls at 0.12.
            double start = time + i % 2 * bank.Swing * step;
            float gain = line.Gain * (Notation.IsSoft(word) ? SoftGain : 1);
            float detune = 0;
            if (line.Scatter > 0)
            {
                // Each note strays within its own share of the span, which avoids both clumps and long holes.
                start = line.At + (i + chance.NextDouble() * 0.8) * line.Scatter / count;
                gain *= 0.55f + 0.45f * chance.NextSingle();
                detune = 0.2f * (chance.NextSingle() - 0.5f);
            }
            else if (IsMusic)
            {
                // No player strikes twice with the same force.
                gain *= 0.8f + 0.2f * chance.NextSingle();
            }

            foreach (int pitch in Notation.Pitches(word, ChordAt(time)))
            {
                yield return new Note(instrument, start, (float)(held * step), pitch + line.Transpose + detune, gain);
                start += line.Strum;
            }
        }
    }

    private int RepeatsToFill(Line line, double lineSeconds)
    {
        double repeats = Seconds / lineSeconds;
        // The tolerance absorbs rounding in the division. In 4 bars of 0.8 s, a line of 0.8 s
        // gives 4 repeats, but one of 1.2 s gives 2.67 and throws.
        return Math.Abs(repeats - Math.Round(repeats)) < 1e-6
            ? (int)Math.Round(repeats)
            : throw new FormatException($"\"{line.Notes}\" does not divide {recipe.Bars} bars.");
    }

    /// <summary>
    /// Time is a sum of steps and may land just under a bar line; the small addition keeps the cast
    /// from picking the previous bar's chord.
    /// </summary>
    private string[] ChordAt(double time) =>
        chords.Length == 0 ? [] : Notation.Words(palette.Chords[chords[(int)(time / BarSeconds + 1e-6) % chords.Length]]);
}
