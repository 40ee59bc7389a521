/*
 * Decides which area of the row is shown and which areas count as finished or open. Moves write
 * currentStage, and its subscribers, RefreshCurrentArea among them, bring labels, light, sound and
 * neighbouring islands in line. Whether an area is finished is worked out on demand from the
 * database costs and the player's record. SetUpAreas has to run before UpdateState and
 * RefreshCurrentArea, because it hands the stages the targets that those two read.
 */
namespace Tenfold.Game.Meta.Builder;

public sealed partial class BuilderRoot
{
    public enum FocusEnum
    {
        CurrentSelectStageSwitch = 0,
        LastFinishStage = 1,
        FirstUnfinishedStage = 2,
        Zero = 3,
        None = 99,
    }

    /// <summary>How far previous and next buttons are offered.</summary>
    public enum ClampType
    {
        NoRestrict = 0,
        OnlyFinish = 1,
        None = 2,
    }

    public int CurrentStage => currentStage.Value;

    private int AreaCount => database.stages.Length;

    private BuilderStage Shown => stages[CurrentStage];

    /// <summary>Whether only the closing area is left, which is never built.</summary>
    public bool IsOutOfStage()
    {
        int last = GetLastFinished();
        Log.Info($"last finish: {last}");
        return AreaCount == last + 2;
    }

    /// <summary>
    /// An area without pieces never counts as finished, so a closing one of that kind is the answer
    /// once the rest are done. If every area is finished, the default 0 comes back.
    /// </summary>
    public int GetFirstUnfinished() => Enumerable.Range(0, AreaCount).FirstOrDefault(index => !IsStageFinish(index));

    public bool IsCurrentStageFinish() => Shown.IsFinish();

    public SelectState IsFinish(int itemIndex) => IsStageFinish(itemIndex) ? SelectState.Unlocked : SelectState.Locked;

    /// <summary>
    /// Falls back to the first area when only the last one is left: of 6 areas, index 4 is focused,
    /// but 5 gives 0.
    /// </summary>
    public void FocusUnfinishedStage() => currentStage.Value = GetFirstUnfinished() is var first && first < AreaCount - 1 ? first : 0;

    public void Focus(FocusEnum focus, bool instant)
    {
        paginator.Instant = instant;
        currentStage.Value = focus switch
        {
            FocusEnum.CurrentSelectStageSwitch or FocusEnum.None => CurrentStage,
            FocusEnum.LastFinishStage => GetLastFinished(),
            FocusEnum.FirstUnfinishedStage => GetFirstUnfinished(),
            FocusEnum.Zero => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(focus)),
        };
    }

    public void SetTo(int value)
    {
        paginator.Instant = true;
        TweenTo(value);

        // The pager drops the flag only when the index changes; left set, it would make the next swipe jump.
        paginator.Instant = false;
    }

    /// <summary>
    /// Needs at least one area, as Math.Clamp throws when the upper bound is -1.
    /// </summary>
    public void TweenTo(int value) => currentStage.Value = Math.Clamp(value, 0, AreaCount - 1);

    public void NextHandler() => Step(1);

    public void PreHandler() => Step(-1);

    public void SetAreaName(int index)
    {
        foreach (var label in areaName)
            label.Text = database.areaName[index];
    }

    /// <summary>
    /// Call it once for a set of buttons: a second call would add the handlers again, and one click
    /// would step twice.
    /// </summary>
    public void Bind(ClampType clampType, Button[] preButtons, Button[] nextButtons, ToggleScript[] pre, ToggleScript[] next)
    {
        if (!Enum.IsDefined(clampType))
            throw new ArgumentOutOfRangeException(nameof(clampType));

        foreach (var button in preButtons)
            button.Clicked += PreHandler;
        foreach (var button in nextButtons)
            button.Clicked += NextHandler;
        currentStage.Subscribe(index =>
        {
            bool isOffered = clampType != ClampType.None;
            Helper.OnChanged(pre, isOffered && index > 0);
            // The limit is read when this callback runs, not when Bind is called. With 3 as the
            // last finished of 6 areas, OnlyFinish offers next up to index 2 and NoRestrict up to
            // index 4.
            Helper.OnChanged(next, isOffered && index < (clampType == ClampType.OnlyFinish ? GetLastFinished() : AreaCount - 1));
        });
    }

    public void PlayAreaSound(bool isForce)
    {
        // Before OnStart the stages have no target yet, and GetLastItemInProgress would fail on
        // the null.
        if (isStarted)
            SoundManager.Instance.PlayAreaSound(CurrentStage, Shown.GetLastItemInProgress(), isForce);
    }

    private void Step(int by)
    {
        TweenTo(CurrentStage + by);
        SetAreaName(CurrentStage);
    }

    private int TotalOf(int index) => database.stages[index].Sum();

    private int GetLastFinished() => Enumerable.Range(0, AreaCount).LastOrDefault(IsStageFinish);

    private bool IsCurrentFinish() => IsStageFinish(CurrentStage);

    private bool IsStageFinish(int index)
    {
        // The length check keeps an area without pieces unfinished; its total of 0 would otherwise
        // be met from the start.
        if (index >= 0 && index < AreaCount)
            return database.stages[index].values.Length > 0 && _builderPlayerData.stages[index] >= TotalOf(index);

        Log.Error("out of range");
        return false;
    }

    private void SetUpAreas()
    {
        foreach (var stage in stages)
            stage.Node.Active = false;

        int count = Math.Min(AreaCount, stages.Length);
        int first = GetFirstUnfinished();
        bool isOutOfStage = IsOutOfStage();
        foreach (var (i, stage) in stages.Take(count).Index())
        {
            stage.Node.Active = true;
            stage.SetTarget(database.stages[i], i, _builderPlayerData);
            stage.SetEnvironment(database.background[i], database.lightInsenity[i]);
            if (i == count - 1)
                continue;

            // With first at 2 of 6 areas, 0 and 1 open while 3 and 4 close. The out-of-stage flag
            // matters only when an unfinished area lies before finished ones.
            if (i == first)
                stage.CheckAciveFirstItem();
            else
                stage.Active(i <= first || isOutOfStage);
        }
    }

    private void UpdateState()
    {
        // Build calls this after each placement, so an area's last brick unlocks the next one at
        // once. The loop runs to AreaCount, so each database area needs a stage.
        for (int i = 0; i < AreaCount; i++)
            stages[i].SetState(i == 0 || stages[i - 1].IsFinish() ? SelectState.Unlocked : SelectState.Locked);
    }

    private void RefreshCurrentArea()
    {
        SetAreaName(CurrentStage);
        builderUi?.SetFinish(Shown.IsFinish());
        builderUi?.SetTarget(Shown.Total, Shown.Current);
        UpdateFillable();
        Helper.OnChanged(builderUi?.Availables ?? [], Shown.Total > 10);
        Helper.OnChanged(bindCurrentStage, CurrentStage);
        buildLight.Intensity = Shown.LightInsenity;
        foreach (var (i, stage) in stages.Index())
        {
            stage.RotateAround(i == CurrentStage);
            // At index 3 only 2, 3 and 4 stay active. Hiding an island ends its catch-up, which
            // BuilderStage.OnEnable settles when it returns.
            stage.Node.Active = Math.Abs(i - CurrentStage) <= 1;
        }

        if (IsCurrentFinish() || CurrentStage == GetFirstUnfinished())
            PlayAreaSound(isForce: true);
        else
            SoundManager.Instance.StopAreaSound();
    }
}
