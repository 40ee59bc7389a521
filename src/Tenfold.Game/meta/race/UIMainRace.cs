/*
 * Draws the race board from RaceEvent.raceData. SetData is the full refresh: it takes the lanes
 * from Lanes, names the podium, fills the roads and restarts the countdown, so it can be called
 * again. The countdown routine compares timeEnd with the device clock each frame and writes the
 * label through UpdateTimer. OnCreate wires the podium buttons so that a tap on one closes the
 * prizes of the others.
 */
namespace Tenfold.Game.Meta.Race;

/// <summary>The race board: the countdown, the podium and five lanes, with the player in the middle one.</summary>
public sealed class UIMainRace : Component
{
    private const int PlayerLane = 2;

    private static readonly string[] Placeholders = ["1st place", "2nd place", "3rd place"];

    public required Label timerText;
    public required IReadOnlyList<Label> topPlayerNames;
    public required IReadOnlyList<TopUserInfo> topPlayerButtons;
    public required IReadOnlyList<RaceRoad> roads;
    public required IReadOnlyList<RaceItem> raceItems;

    private DateTime timeEnd;
    private Routine? countdown;
    private long shownSeconds = -1;

    public static List<RaceMember> Lanes()
    {
        List<RaceMember> lanes = [.. RaceEvent.raceData.raceMembers];
        // The list is a copy, so the insertion leaves raceMembers as it was. Four rivals put the
        // player at index 2 of five; a single rival makes the index 1, because Insert throws past
        // the end.
        lanes.Insert(Math.Min(PlayerLane, lanes.Count), RaceMember.CreateMySelf());
        return lanes;
    }

    public void SetData()
    {
        var race = RaceEvent.raceData;
        var lanes = Lanes();
        for (int place = 0; place < topPlayerNames.Count; place++)
        {
            // A place that nobody holds yet, or whose ID matches no lane, shows its placeholder.
            topPlayerNames[place].Text = place < race.ranks.Count && lanes.Find(member => member.ID == race.ranks[place]) is { } holder
                ? holder.Name
                : Placeholders[place];
        }

        for (int lane = 0; lane < roads.Count; lane++)
        {
            bool isRaced = lane < lanes.Count;
            roads[lane].Node.Active = isRaced;
            if (!isRaced)
                continue;

            roads[lane].SetData(lanes[lane], lane + 1);
            if (raceItems[lane] != roads[lane].raceItem)
                raceItems[lane].SetData(lanes[lane], lane + 1);
        }

        timeEnd = RaceEvent.TimeEnd;
        // The old routine stops first, or two would write the label; timeEnd is set before the
        // start because CountDown reads it.
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
        foreach (var button in topPlayerButtons)
            button.HideRewardInfo();
    }

    public void ResetData()
    {
        foreach (var road in roads)
            road.Reset();
    }

    /// <summary>A clock set back would show more than a whole event to go; the race shows at most its length.</summary>
    public void UpdateTimer()
    {
        long seconds = Math.Min(Countdown.SecondsLeft(timeEnd, DeviceClock.Now), RaceEvent.TimeEventInHours * 3600);
        // This runs each frame, so the text is rebuilt only when the whole second changes.
        if (seconds != shownSeconds)
            timerText.Text = Countdown.DaysOrClock(shownSeconds = seconds);
    }

    protected override void OnCreate()
    {
        foreach (var button in topPlayerButtons)
        {
            button.HideRewardInfo();
            button.AddAction(() =>
            {
                SoundManager.Instance.PlaySound(KeySound.Click);
                foreach (var other in topPlayerButtons)
                {
                    if (other != button)
                        other.HideRewardInfo();
                }

                button.ShowRewardInfo();
            });
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        // Forgets the last count, so the first update writes even if the seconds are the same
        // while the label still reads "Time up!".
        shownSeconds = -1;
        UpdateTimer();
        while (timeEnd > DeviceClock.Now)
        {
            UpdateTimer();
            yield return Wait.NextFrame;
        }

        timerText.Text = "Time up!";
    }
}
