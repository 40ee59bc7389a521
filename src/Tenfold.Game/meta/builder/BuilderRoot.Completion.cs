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
        _builderPlayerData.giftsDue.Add(CurrentStage);
        _builderPlayerData.Save();
        builderUi?.OnFinishedMoment();
        foreach (var script in onAStageFinish)
            script.StartAction(CurrentStage);
        UpdateFillable();
        Later(1.15f, () => Shown.OnAllFinish());
        StartRoutine(Celebrate(Shown.Node[0], CurrentStage));
    }

    private IEnumerator<Wait> Celebrate(Node island, int area)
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
        PopupManager.Instance.ShowPopupGift(giftDataSO.GiftsOf(area), null, "", () =>
        {
            // Left enlarged, it would crowd Home whenever the player swiped back to it.
            island.ScaleTo(1, ZoomSeconds);
            island.LocalMoveTo(rest, ZoomSeconds);
            TakeGift(area);
            OnReceiveGiftDone();
        });
    }

    /// <summary>Offers the gifts of celebrations that quitting cut short, once Build or Home is shown with nothing else open.</summary>
    private IEnumerator<Wait> GiveDueGifts()
    {
        while (_builderPlayerData.giftsDue.Count > 0)
        {
            yield return Wait.Until(IsQuiet);

            // The celebration that was under way when the wait began has given its gift by now.
            if (_builderPlayerData.giftsDue is not [int area, ..])
                yield break;

            bool isTaken = false;
            PopupManager.Instance.ShowPopupGift(giftDataSO.GiftsOf(area), null, "", () =>
            {
                TakeGift(area);
                isTaken = true;
            });
            yield return Wait.Until(() => isTaken);
        }
    }

    // Home's own popups come first, one after another.
    private bool IsQuiet() =>
        !isGiftDue && !UIManager.Instance.IsPlayingTransition() && !PopupManager.Instance.IsShowingMask()
        && GameManager.Instance.GameState switch
        {
            GameState.Build => true,
            GameState.Home => !PopupManager.Instance.HasAnyForceAction(),
            _ => false,
        };

    private void TakeGift(int area)
    {
        _builderPlayerData.giftsDue.Remove(area);
        _builderPlayerData.Save();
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
