using Tenfold.Game.Analytics;
using Tenfold.Game.Screens.Actions;
using Tenfold.Platform.Haptics;

namespace Tenfold.Game.Meta.Builder;

public sealed partial class BuilderRoot
{
    private const int SaveSlot = 0;
    /// <summary>How long placed bricks may go unsaved: a kill must lose no more than its last second, the disk's own delay included.</summary>
    private const float SaveDelay = 0.25f;

    public required SpeedCurve speedCurve;

    /// <summary>The wait before the pieces begin to grow, and the time they take to catch up; with none they grow at once.</summary>
    public Vector2 delayAdd = new(1, 0.5f);

    public ActionScript[] onBuilds = [];
    public float timeGapBuildEffect = 3.9f;
    public float timeGapBrickSound = 3.9f;

    private bool isSoundingBuild;
    private bool isSoundingBrick;

    /// <summary>Seconds that the rate has not yet turned into bricks.</summary>
    private float _remain;

    /// <summary>The length of the current hold.</summary>
    private float _delta;

    /// <summary>The bricks of the current hold.</summary>
    private int _count;

    public Vector3 GetCurrentItemPos() => Shown.GetLastItemInProgressPos();

    public void OnBrickHit() => Shown.OnBrickHit();

    /// <summary>One frame of the hold button.</summary>
    public void TryToBuild(bool held)
    {
        if (!held)
        {
            EndHold();
            return;
        }

        _delta += Time.Delta;
        if (IsCurrentFinish())
        {
            if (fillable.Value)
                UpdateFillable();
            return;
        }

        float seconds = _remain + Time.Delta;
        float speed = speedCurve.GetSpeed(_delta);
        int wanted = Math.Max((int)(seconds * speed), 1);
        int placed = Build(Shown, Math.Min(wanted, CurrentStock()));
        if (placed <= 0)
            return;

        VibrateManager.Instance.Vibrate(HapticType.LightImpact);
        SoundBrick();
        _count += placed;
        _remain = seconds - wanted / speed;
        ActionDelay(SaveBricks, SaveSlot, SaveDelay);
        onBuilds.StartAll();
        if (IsCurrentFinish())
            CompleteArea();
    }

    internal void SoundHouse()
    {
        if (isSoundingBuild)
            return;

        isSoundingBuild = true;
        SoundManager.Instance.PlaySound(KeySound.Build_House);
        Tween.After(this, timeGapBuildEffect, () => isSoundingBuild = false);
    }

    private void SoundBrick()
    {
        if (isSoundingBrick)
            return;

        isSoundingBrick = true;
        SoundManager.Instance.PlaySound(KeySound.Build_Block);
        Tween.After(this, timeGapBrickSound, () => isSoundingBrick = false);
    }

    private void EndHold()
    {
        if (_count > 0)
            ZelvoTracking.LogSpendCurrency("brick", "brick", _count, "home", null, null);
        (_delta, _count) = (0, 0);
    }

    private int Build(BuilderStage stage, int amount)
    {
        if (amount <= 0 || !stage.IsUnlocked())
            return 0;

        int placed = delayAdd.Y > 0 ? stage.DelayAdd(amount, delayAdd) : stage.Add(amount);
        if (placed < 0)
            return 0;

        isGiftDue = IsCurrentFinish();
        _builderPlayerData.stocks[stockKey] -= placed;
        StockChange(CurrentStock());
        UpdateState();
        builderUi?.TweenTo(Shown.Current);
        return placed;
    }

    private void SaveBricks()
    {
        _builderPlayerData.Save();
        UpdateFillable();
    }
}
