/*
 * Drives the game's sound, music and vibration managers through a running game and checks what
 * reaches a recording output. StartGame builds the game scene around the recorder, lets five
 * seconds pass and drops the one-shots heard so far, so a test sees only the effects it asks for
 * itself. Effects are then read from OneShots and area layers from Loops. The managers are reached
 * through static instances, so a test starts its run before it touches them.
 */
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using Tenfold.Game.Scenes;
using Tenfold.Game.Screens.Audio;
using Tenfold.Platform;
using Tenfold.Platform.Haptics;

namespace Tenfold.Tests.Game.Screens.Audio;

public sealed class SoundManagerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so nothing recorded carries
    /// over from one case to the next.
    /// </summary>
    private readonly RecordedAudio heard = new();

    private static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void TheTableGivesEveryKeyItsOwnSoundAndEveryAreaMusicThatFitsInMemory()
    {
        using var t = new TestRun();
        var table = AudioClipRefsSO.Load();

        // Sorting lets the table list its sounds in any order, while a missing or doubled key
        // still breaks the equality.
        Assert.Equal(Enum.GetValues<KeySound>().Except([KeySound.None]), table.keySounds.Select(sound => sound.eSound).Order());
        Assert.Distinct(table.keySounds.Select(sound => Assert.IsType<AudioClip>(sound.audioClip)));
        Assert.Equal([KeySoundCombo.Hex_Sort, KeySoundCombo.Hex_Clear], table.keySoundsCombo.Select(combo => combo.eSound));
        Assert.All(table.keySoundsArea, area =>
        {
            Assert.All(area.audioClips, layer => Assert.True(layer.IsSeamless));
            // An area's layers loop together, so the sum over them has to fit the budget, at two
            // bytes a sample. The lower bound of 1 also rejects an area without any samples.
            Assert.InRange(area.audioClips.Sum(layer => layer.SampleCount * sizeof(short)), 1, Mixer.LoopBudgetBytes);
        });
    }

    [Fact]
    public void ARunClimbsOneNoteAGapAndStaysOnItsLast()
    {
        using var t = StartGame();
        // Both None calls must play nothing, or the count of three below would be higher.
        Sound.PlaySound(KeySound.None);
        Sound.PlayCombo(KeySoundCombo.None, 3, 0.1f);
        Sound.PlayCombo(KeySoundCombo.Hex_Clear, 14, 0.1f);
        t.Wait(0.25);
        // The first note sounds at once, so a gap of 0.1 puts notes at 0, 0.1 and 0.2 within the
        // first 0.25 seconds.
        Assert.Equal(3, heard.OneShots.Count);

        t.Wait(2);
        // Notes 13 and 14 repeat clear-12, the last of the scale. The 0.8 is volume times gain, as
        // the recorder multiplies them.
        Assert.Equal(Enumerable.Range(1, 14).Select(n => ($"runs/clear-{Math.Min(n, 12)}", 0.8f)), heard.OneShots);
    }

    [Fact]
    public void AreaMusicGainsALayerWithEachPieceAndRestartsOnlyByForce()
    {
        using var t = StartGame();
        Sound.PlayAreaSound(1, itemIndex: 1, isForce: true);
        // Layers not yet earned run at volume 0, and itemIndex 1 makes layers 0 and 1 audible.
        Assert.Equal([1, 1, 0, 0], heard.Loops.Take(4));

        Sound.AreaUnlockNextSound();
        // A restart at itemIndex 0 would give 1, 0, 0, 0, so three audible layers prove that the
        // unforced call left the music alone.
        Sound.PlayAreaSound(1, itemIndex: 0, isForce: false);
        Assert.Equal([1, 1, 1, 0], heard.Loops.Take(4));

        Sound.PlayAreaSound(9, itemIndex: 0, isForce: true);
        // The whole list is compared here, so each loop of the previous area must have been
        // stopped.
        Assert.Equal([1], heard.Loops);

        Sound.StopAreaSound();
        Assert.Empty(heard.Loops);
        // After a stop nothing is playing, so even an unforced call starts the area.
        Sound.PlayAreaSound(1, itemIndex: 0, isForce: false);
        Assert.Equal([1, 0, 0, 0], heard.Loops.Take(4));
    }

    [Theory]
    [InlineData(GameState.Home, true)]
    [InlineData(GameState.Ingame, false)]
    public void SwitchingMusicOffSilencesTheAreaAloneAndSwitchingItOnBringsItBackOutsideALevel(GameState state, bool musicReturns)
    {
        using var t = StartGame();
        GameManager.Instance.GameState = state;
        Sound.PlayAreaSound(1, itemIndex: 1, isForce: true);

        MusicManager.Instance.ToggleVolume();
        Sound.PlaySound(KeySound.Win);
        // While music is off, neither a forced start nor an unlock may begin a loop, not even a
        // silent one.
        Sound.PlayAreaSound(1, itemIndex: 1, isForce: true);
        Sound.AreaUnlockNextSound();
        Assert.Empty(heard.Loops);
        Assert.Equal([("effects/win", 1)], heard.OneShots);

        MusicManager.Instance.ToggleVolume();
        Assert.Equal(musicReturns, heard.Loops.Any());
    }

    [Fact]
    public void SwitchingSoundOffSilencesTheEffectsAndLeavesTheMusicPlaying()
    {
        using var t = StartGame();
        GameManager.Instance.GameState = GameState.Home;
        Sound.PlayAreaSound(1, itemIndex: 1, isForce: true);

        Sound.ToggleVolume();
        Sound.PlaySound(KeySound.Win);
        // Three notes 0.01 apart would all be due within the 0.1 second wait, so an empty list
        // means they were suppressed, not late.
        Sound.PlayCombo(KeySoundCombo.Hex_Sort, 3, 0.01f);
        t.Wait(0.1);
        Assert.Empty(heard.OneShots);
        Assert.Equal([1, 1, 0, 0], heard.Loops.Take(4));
        Sound.AreaUnlockNextSound();
        Sound.PlayAreaSound(2, itemIndex: 0, isForce: true);
        Assert.Equal([1, 0, 0, 0], heard.Loops.Take(4));

        Sound.ToggleVolume();
        Sound.PlaySound(KeySound.Win);
        Assert.Equal([("effects/win", 1)], heard.OneShots);
    }

    [Fact]
    public void EachSwitchWritesItsOwnSetting()
    {
        using var t = StartGame();
        // The settings object is fetched once, so each toggle has to change this same object for
        // the checks to see it.
        var saved = PlayerData.Instance.savePlayerData.settings;
        (bool, bool, bool) Switches() => (saved.isSoundOn, saved.isMusicOn, saved.isVibrateOn);

        MusicManager.Instance.ToggleVolume();
        Assert.Equal((true, false, true), Switches());
        VibrateManager.Instance.ToggleVibrate();
        Assert.Equal((true, false, false), Switches());
        Sound.ToggleVolume();
        Assert.Equal((false, false, false), Switches());
    }

    [Fact]
    public void HapticsAreAskedForOnlyWhileTheirSwitchIsOn()
    {
        using var t = StartGame();
        var haptics = new LocalHaptics();
        OutsideServices.Current.Haptics = haptics;
        for (int round = 0; round < 2; round++)
        {
            VibrateHandler.Medium();
            VibrateManager.Instance.Vibrate(HapticType.MediumImpact);
            // The count reaches 2 in the first round and must still be 2 in the second, when the
            // switch is off.
            Assert.Equal((2, HapticType.MediumImpact), (haptics.Requests, haptics.Last));
            VibrateManager.Instance.ToggleVibrate();
        }
    }

    private TestRun StartGame()
    {
        var t = new TestRun(audio: heard, scenes: new SceneDefinition("Game", GameScene.Build));
        t.Wait(5);
        heard.OneShots.Clear();
        return t;
    }
}
