/*
 * Mixes shipped sounds and examines the samples: changes must not click, a late layer must keep
 * step, and a crowd of sounds must stay within full scale. The tests await Ready before they
 * listen, so that the clips they need are there. Left then pulls sound out of the mixer, and the
 * mixer's time moves on only through such calls to Mix. Peak and LargestClick do the measuring.
 */
using System.Runtime;

namespace Tenfold.Tests.Engine.Audio;

public sealed class MixerTests
{
    private readonly SoundLibrary library = SoundLibrary.Of(ContentFolder.Shipped);
    private readonly Mixer mixer = NewMixer();
    private readonly object source = new();

    /// <summary>Held chords: sounding at every moment, with nothing in them that could hide a click.</summary>
    private AudioClip Pad => library["voyage/counter"];

    [Fact]
    public async Task StartsVolumeChangesAndStopsDoNotClick()
    {
        mixer.Play(source, Pad, loop: true, volume: 0, gain: 1);
        // This clip is first played in the middle of the changes, so it is prepared here to be
        // covered by the wait for Ready.
        mixer.Prepare(library["effects/lose"]);
        await mixer.Ready;
        List<float> heard = [.. Left(mixer, 1)];
        Assert.Equal(0, heard.ToArray().Peak());

        Action[] changes =
        [
            () => mixer.SetVolume(source, 1),
            () => mixer.Play(source, Pad, loop: true, volume: 1, gain: 1),
            () => mixer.Play(source, library["effects/lose"], loop: false, volume: 1, gain: 1),
            () => mixer.SetVolume(source, 0.5f),
            () => mixer.Stop(source),
        ];
        foreach (Action change in changes)
        {
            change();
            // The pieces are joined into one stretch, so that a step at the seam, where a change
            // takes effect, is measured too.
            heard.AddRange(Left(mixer, 0.27));
        }

        heard.AddRange(Left(mixer, 0.5));
        Assert.InRange(heard.ToArray().Peak(), 0.1f, 1);
        Assert.InRange(heard.ToArray().LargestClick(), 0, 0.001f);
        Assert.Equal(0, Left(mixer, 0.1).Peak());
    }

    [Fact]
    public async Task ALayerThatStartsLateIsInStepWithTheOthers()
    {
        async Task<float[]> HeardWhenJoiningAfter(double seconds)
        {
            Mixer band = NewMixer();
            band.Prepare(Pad);
            band.Play(new object(), library["voyage/beat"], loop: true, volume: 1, gain: 1);
            await band.Ready;
            // Whenever the pad joins, 2 s are thrown away in all, so the 0.1 s compared is the
            // same stretch of the beat. Equal samples mean that a pad joining at 0.75 s does not
            // begin at its own start but where it would have been by then.
            Left(band, seconds);
            band.Play(source, Pad, loop: true, volume: 1, gain: 1);
            Left(band, 2 - seconds);
            return Left(band, 0.1);
        }

        Assert.Equal(await HeardWhenJoiningAfter(0), await HeardWhenJoiningAfter(0.75));
    }

    [Fact]
    public async Task ADinStaysWithinFullScaleAllocatesNothingAndLeavesTheVoicesFree()
    {
        AudioClip hammer = library["effects/hammer"];
        for (int i = 0; i < 500; i++)
        {
            mixer.Play(source, hammer, loop: false, volume: 1, gain: 1);
        }

        await mixer.Ready;
        Assert.InRange(Left(mixer, 0.1).Peak(), 0.7f, 1);

        // A round in which this thread compiled code or a collection ran pays for that, not for mixing, and is played again.
        var stereo = new float[3 * AudioClip.SampleRate * Mixer.Channels];
        // Stays null until a round runs undisturbed. If all ten are spoilt, comparing 0 with null
        // fails the test.
        long? spent = null;
        for (int round = 0; round < 10 && spent is null; round++)
        {
            var (compiled, collections) = (JitInfo.GetCompiledMethodCount(currentThread: true), GC.CollectionCount(0));
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            mixer.Mix(stereo);
            mixer.Play(source, hammer, loop: false, volume: 1, gain: 1);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (compiled == JitInfo.GetCompiledMethodCount(currentThread: true) && collections == GC.CollectionCount(0))
                spent = allocated;
        }

        Assert.Equal(0, spent);
        // The hammer played at the end of the last round must be heard, which it could not be if
        // the 500 before it still held the voices.
        Assert.InRange(Left(mixer, 0.1).Peak(), 0.5f, 1);
    }

    private static Mixer NewMixer() => new((_, error) => throw error);

    /// <summary>
    /// Channels are interleaved, so the left one is at the multiples of Mixer.Channels. Successive
    /// calls return successive stretches of sound.
    /// </summary>
    private static float[] Left(Mixer from, double seconds)
    {
        var stereo = new float[(int)(seconds * AudioClip.SampleRate) * Mixer.Channels];
        from.Mix(stereo);
        return [.. stereo.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
