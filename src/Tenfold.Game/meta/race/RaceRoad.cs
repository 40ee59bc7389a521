namespace Tenfold.Game.Meta.Race;

/// <summary>One lane of the race board. Its width is the distance from the start to the finish line.</summary>
public sealed class RaceRoad : Component
{
    private const float Delay = 0.15f;
    private const float Duration = 0.25f;

    public required RaceItem raceItem;
    public required RectNode laneRect;

    /// <summary>Where the marker stands at the start line.</summary>
    public required float startX;

    /// <summary>The water behind the marker, which fills as it sails.</summary>
    public Slider? wake;

    private bool isSetUp;

    private RectNode Marker => (RectNode)raceItem.Node;

    public void SetData(RaceMember member, int rank)
    {
        raceItem.SetData(member, rank);
        float share = Math.Clamp((float)(member.Level - RaceEvent.raceData.winLevelTarget + RaceEvent.RaceLevelLength) / RaceEvent.RaceLevelLength, 0, 1);
        float x = startX + laneRect.Size.X * share;
        Marker.KillTweens();
        wake?.KillTweens();
        if (!isSetUp)
        {
            isSetUp = true;
            Marker.AnchoredPosition = Marker.AnchoredPosition with { X = x };
            wake?.Value = share;
            return;
        }

        Marker.SlideTo(Marker.AnchoredPosition with { X = x }, Duration).Delayed(Delay);
        wake?.ValueTo(share, Duration).Delayed(Delay);
    }

    public void Reset()
    {
        isSetUp = false;
        Marker.KillTweens();
        Marker.AnchoredPosition = Marker.AnchoredPosition with { X = startX };
        wake?.Value = 0;
    }
}
