/*
 * Renders the shipped sounds to 16-bit samples and checks each for loudness, clicks and loop
 * seams, and two notes for pitch.
 */
using Tenfold.Engine.Audio.Synthesis;

namespace Tenfold.Tests.Engine.Audio;

public sealed class RecipeTests
{
    private readonly Synthesiser synthesiser = new();

    private static SoundLibrary Library => SoundLibrary.Of(ContentFolder.Shipped);

    [Fact]
    public void EverySoundIsAudibleAndHasNoClippingClickOrSeam() => Assert.All(Library.Clips, clip =>
    {
        short[] pcm = synthesiser.Render(clip);

        // What is heard on either side: the loop itself again, or silence.
        const int Margin = 32;
        short[] before = clip.IsSeamless ? pcm[^Margin..] : new short[Margin];
        short[] after = clip.IsSeamless ? [] : new short[Margin];
        float[] heard = Array.ConvertAll<short, float>([.. before, .. pcm, .. after], sample => sample / 32768f);

        Assert.InRange(heard.Peak(), 0.015f, 0.85f);
        // The click is taken relative to the peak, so quiet sounds are held to the same standard
        // as loud ones.
        Assert.InRange(heard.LargestClick() / heard.Peak(), 0, 0.07f);
    });

    [Theory]
    [InlineData("runs/sort-5", 440)]
    [InlineData("runs/sort-11", 1046.5)]
    public void NotesAreInTune(string name, double hertz)
    {
        // From 0.2 s to 0.4 s only the fundamental still rings.
        const int Tenth = AudioClip.SampleRate / 10;
        short[] pcm = synthesiser.Render(Library[name]);
        // Each rise through zero is one cycle. The stretch lasts 0.2 s, so 440 Hz gives about 88
        // cycles, and 88 * 5 = 440. One cycle more or less shifts the result by 5 Hz, hence the
        // tolerance.
        int cycles = Enumerable.Range(2 * Tenth, 2 * Tenth).Count(i => pcm[i - 1] < 0 && pcm[i] >= 0);
        Assert.Equal(hertz, cycles * 5, tolerance: 5);
    }
}
