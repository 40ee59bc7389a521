using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Actions;

namespace Tenfold.Game.Meta.Builder;

public sealed partial class BuilderRoot
{
    private const float ZoomSeconds = 0.75f;

    public ActionScript[] onAStageFinish = [];

    /// <summary>From an area's last brick until its gift is taken. A level started meanwhile would end the wait for the gift.</summary>
    private bool isGiftDue;

    /// <summary>Whether a finished area is being celebrated, or its gift waits to be taken.</summary>
    public bool IsCelebrating => isGiftDue;

    public void SkipAnimComplete() => Shown.completeAnim?.SkipAnim();

    /// <summary>Plays the area's completion animation and moves on; the area-complete popup ends in this.</summary>
    public void OnNextArea()
    {
        builderUi?.ActiveSkipBtn(true);
        Shown.PlayCompleteAnim(() =>
        {
            builderUi?.ActiveSkipBtn(false);
            Later(0.5f, MoveOn);
        });
    }

    private void CompleteArea()
    {
        builderUi?.OnFinishedMoment();
        foreach (var script in onAStageFinish)
            script.StartAction(CurrentStage);
        UpdateFillable();
        Later(1.15f, () => Shown.OnAllFinish());
        StartRoutine(Celebrate(Shown.Node[0], giftDataSO.GiftsOf(CurrentStage)));
    }

    private IEnumerator<Wait> Celebrate(Node island, List<Reward> gifts)
    {
        yield return Wait.Seconds(2.5f);
        var rest = island.LocalPosition;
        island.ScaleTo(1.3f, ZoomSeconds).Eased(Ease.InSine);
        island.MoveTo(island.Position with { Y = -3 }, ZoomSeconds).Eased(Ease.InSine);
        builderUi?.PlayCongratulationAnim();

        yield return Wait.Seconds(ZoomSeconds + 0.5f);
        if (builderUi is not null)
            StartRoutine(builderUi.PlayFireWorks(isFireSameTime: true));

        yield return Wait.Seconds(3);
        PopupManager.Instance.ShowPopupGift(gifts, null, "", () =>
        {
            // Left enlarged, it would crowd Home whenever the player swiped back to it.
            island.ScaleTo(1, ZoomSeconds);
            island.LocalMoveTo(rest, ZoomSeconds);
            OnReceiveGiftDone();
        });
    }

    private void OnReceiveGiftDone() => Later(1, () =>
    {
        builderUi?.HideCongratulationAnim();
        MoveOn();
    });

    private void MoveOn()
    {
        isGiftDue = false;
        if (IsOutOfStage())
        {
            builderUi?.Hide();
            Tween.After(this, 1, () =>
            {
                UIManager.Instance.UIHome.ShowUI();
                GameManager.Instance.GameState = GameState.Home;
            });
            return;
        }

        NextHandler();
        Shown.CheckAciveFirstItem();
        if (CurrentStock() > 0)
            builderUi?.OnNext();
        else
            OnEmptyStockAction?.Invoke(this, EventArgs.Empty);
    }
}
