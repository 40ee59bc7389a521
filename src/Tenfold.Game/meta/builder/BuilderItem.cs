/*
 * Keeps the brick count of one piece and shows it through the scripts it is given. SetTarget comes
 * first, as progress and finish are both measured against the target. SetCurrent then takes each
 * new count and, when asked to check, celebrates the finish once. SetInprogress decides whether
 * the piece is seen, and OnAllFinish plays the separate cheer for the whole area.
 */
using Tenfold.Game.Screens.Actions;

namespace Tenfold.Game.Meta.Builder;

/// <summary>One piece of an area: hidden, then growing with the bricks that are shown on it, then finished.</summary>
public sealed partial class BuilderItem : Component
{
    public readonly BoolReactiveProperty bindFinish = new();
    public readonly BoolReactiveProperty isInProgress = new();

    public required Node buildPoint;
    public required ActionScriptPop onBrickHit;
    public ProgressScript[] bindProgress = [];
    public ActionScript[] actionOnFinish = [];
    public ActionScript[] actionOnFinishWhole = [];
    public ActionScriptNoti? actionNoti;
    public ProgressScript? progressPercent;
    public int current;

    private int _target;

    /// <summary>The finish has been celebrated, or lies before this run.</summary>
    private bool _once;

    /// <summary>
    /// Goes by the count alone. The isInProgress flag is what the caller set, so a current piece
    /// with no bricks yet has the flag but gives false here.
    /// </summary>
    public bool IsInProgress => current > 0 && current < _target;

    public bool IsFinish() => current >= _target;

    /// <summary>
    /// The divisor is at least 1, so a target of 0 does not divide by zero. 3 bricks of 12 give
    /// 0.25; a count above the target gives more than 1.
    /// </summary>
    public float GetCurrentProgress() => (float)current / Math.Max(_target, 1);

    public Vector3 GetBuildPoint() => buildPoint.Position;

    /// <summary>
    /// The target is set before anything reads it. The count goes in unchecked and _once takes the
    /// finished state, so a piece that was complete already is not celebrated again.
    /// </summary>
    public void SetTarget(int target, int currentValue, bool isCurrent)
    {
        _target = target;
        progressPercent?.SetTarget(target);
        SetCurrent(currentValue, check: false);
        SetInprogress(isCurrent);
        bindFinish.Value = _once = IsFinish();
        actionNoti?.Node.Active = !IsFinish();
    }

    /// <summary>
    /// With check false only the display changes; a finish reached that way is celebrated by the
    /// next checked call, unless SetTarget has marked it.
    /// </summary>
    public void SetCurrent(int value, bool check)
    {
        current = value;
        ShowProgress();
        if (!check || _once || !IsFinish())
            return;

        _once = true;
        actionOnFinish.StartAll();
        actionNoti?.Node.Active = false;
        bindFinish.Value = true;
        SoundManager.Instance.PlaySound(KeySound.Build_Complete);
        SoundManager.Instance.AreaUnlockNextSound();
    }

    public void SetInprogress(bool value)
    {
        isInProgress.Value = value;
        ChangeState(value);
    }

    public void OnBrickHit() => onBrickHit.StartAction();

    public void OnAllFinish() => actionOnFinishWhole.StartAll();

    /// <summary>Here for symmetry with the progress scripts; a piece has nothing to register.</summary>
    public void CheckRegister()
    {
    }

    /// <summary>
    /// A hit dips the piece to 95% of its scale, measured once at creation.
    /// </summary>
    protected override void OnCreate() => onBrickHit.SetScale(Node.LocalScale, Node.LocalScale * 0.95f);

    private void ShowProgress()
    {
        float ratio = GetCurrentProgress();
        foreach (var script in bindProgress)
            script.TweenTo(ratio);
        actionNoti?.SetProgress(ratio);
        actionNoti?.StartAction();
        // Takes the count itself, having been told the target in SetTarget; the other scripts take
        // the ratio.
        progressPercent?.TweenTo(current);
    }

    /// <summary>
    /// Acts only when visibility changes, so repeated calls do not restart the pop, which is kept
    /// to the Build state.
    /// </summary>
    private void ChangeState(bool inProgress)
    {
        bool visible = inProgress || IsFinish();
        if (Node.Active == visible)
            return;

        Node.Active = visible;
        if (!visible || GameManager.Instance.GameState != GameState.Build)
            return;

        // Remembered before the scale is zeroed, as it is where the pop must end.
        var scale = Node.LocalScale;
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(scale, 0.3f).Eased(Ease.OutBack).OnComplete(() => Node.LocalScale = scale);
    }
}
