/*
 * Builds the boat disc for Home and keeps its gauge and label in step with the race. While enabled
 * it listens to RaceEvent for progress and for the end of a race; OnEnable also draws the current
 * state at once, so the disc need not wait for an event. A tap goes through ShowRace, which picks
 * the popup.
 */
namespace Tenfold.Game.Meta.Race;

/// <summary>The race's way in from Home: "Join" until the player joins, then the levels covered out of 15.</summary>
public sealed class UIBoatRace : Component
{
    public required Button _boatRace;
    public required Slider progressSlider;
    public required Label progressText;

    public static UIBoatRace Create()
    {
        var (disc, gauge) = GaugedDisc.Create("icons/boat", Tone.Blue);
        gauge.Max = 1;
        return disc.Attach(new UIBoatRace { _boatRace = disc, progressSlider = gauge, progressText = gauge.Label });
    }

    public void ShowRace()
    {
        if (RaceEvent.CheckCanStartRacing())
            PopupManager.Instance.ShowRaceStart();
        else
            PopupManager.Instance.ShowRace();
    }

    public void UpdateProgress(int levelStartEvent)
    {
        // A start at level 20 and a current level of 27 give 7; the clamp holds the count between
        // 0 and the race length.
        int covered = Math.Clamp(PlayerData.Instance.currentLevel - levelStartEvent, 0, RaceEvent.RaceLevelLength);
        // The cast comes before the division, which as integer division would give 0 until the
        // race was complete.
        progressSlider.Value = (float)covered / RaceEvent.RaceLevelLength;
        progressText.Text = $"{covered}/{RaceEvent.RaceLevelLength}";
    }

    public void ResetToNoJoin()
    {
        progressText.Text = "Join";
        progressSlider.Value = 0;
    }

    protected override void OnCreate() => _boatRace.Clicked += ShowRace;

    protected override void OnEnable()
    {
        RaceEvent.UpdateProgress.Add(UpdateProgress);
        RaceEvent.OnFinishRace.Add(ResetToNoJoin);
        int levelStart = RaceEvent.LevelStartRace;
        if (levelStart < RaceEvent._levelUnlockRaceFeature)
            Node.Active = false;
        else if (RaceEvent.raceData.hasJoined)
            UpdateProgress(levelStart);
        else
            ResetToNoJoin();
    }

    protected override void OnDisable()
    {
        RaceEvent.UpdateProgress.Remove(UpdateProgress);
        RaceEvent.OnFinishRace.Remove(ResetToNoJoin);
    }
}
