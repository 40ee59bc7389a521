namespace Tenfold.Game.Meta.Streak;

/// <summary>The win streak's track: a milestone at the end of each equal share, and the last one crowned at the top.</summary>
public sealed class UIWinStreak : Component
{
    public required Slider slider;
    public required RectNode mocContainer;
    public required UIWinStreakMoc lastMoc;
    public required Label countText;
    public required float trackLength;

    private readonly List<UIWinStreakMoc> mocList = [];
    private bool isInited;

    protected override void OnEnable()
    {
        int n = WinStreakManager.totalMoc;
        if (!isInited)
        {
            isInited = true;

            // The last milestone has its own, larger item at the end of the track.
            for (int moc = 0; moc < n - 1; moc++)
            {
                var item = UIWinStreakMoc.Create(isLast: false);
                mocContainer.AddChild(item.Node);
                ((RectNode)item.Node).Place = At.Bottom(0, trackLength * (moc + 1) / n, 96, 96);
                item.SetData(moc, WinStreakManager.GetMocData(moc));
                mocList.Add(item);
            }

            lastMoc.SetData(n - 1, WinStreakManager.GetMocData(n - 1));
        }
        else
        {
            foreach (var item in mocList)
                item.RefreshClaimed();
            lastMoc.RefreshClaimed();
        }

        slider.Value = WinStreakManager.CaculateSlideValue();
        countText.Text = $"{WinStreakManager.winningInARow.Value}";
    }
}
