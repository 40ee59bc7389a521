using Tenfold.Game.Meta.Piggy;

namespace Tenfold.Game.Screens.Rewards;

/// <summary>Flies a handful of coins to the counter that is on screen, or to one of its own, and closes when they have landed.</summary>
public sealed class PopupCoin : PopupBase
{
    public required Node coinBase;
    public required RectNode coinBarTarget;
    public Node? iconTarget;
    public bool isCheckPos;
    public Vector2 middlePos = new(-448, -122.48f);
    public Vector2 rightPos = new(-140.4f, -132.2f);

    /// <summary>Whether its coins never go to a screen's coin bar.</summary>
    public bool isOwnBarOnly;

    private const int CoinsInFlight = 10;

    private Node? liftedBar;
    private int flights;
    private bool resumesPlay;

    public static PopupCoin Create()
    {
        var popup = Create("PopupCoin", (RectNode)UICoin.Create().Node, Vector2.Zero);
        (popup.isCheckPos, popup.rightPos) = (true, popup.coinBarTarget.AnchoredPosition);
        return popup;
    }

    public static PopupCoin CreateForPiggy()
    {
        var popup = Create("PopupReceivePiggy", (RectNode)UIPiggy.CreateBar().Node, new Vector2(256, -200));
        popup.isOwnBarOnly = true;
        return popup;
    }

    public void Show(bool isFadeMask, bool isSetPause, bool isSetPlaying, bool isKeepingMask)
    {
        LiftBar(isOwnBarOnly ? null : UIManager.Instance.GetCurrentCoinBar());
        coinBarTarget.Active = liftedBar is null;
        iconTarget = (liftedBar ?? coinBarTarget)[1];
        if (isCheckPos)
            CheckCoinPos();

        Show(isFadeMask, isSetPause);

        // Flights may overlap. The last one closes the popup, and resumes play for an earlier one that had paused it.
        resumesPlay = isSetPlaying || (flights > 0 && resumesPlay);
        flights++;
        EffectManager.Instance.PlayEffectCoin(coinBase, iconTarget, CoinsInFlight, () =>
        {
            if (--flights > 0)
                return;

            Hide(resumesPlay, isKeepingMask, isFade: true);
            LiftBar(null);
        });
    }

    public void CheckCoinPos() =>
        coinBarTarget.AnchoredPosition = GameManager.Instance.GameState == GameState.Ingame ? rightPos : middlePos;

    private static PopupCoin Create(string name, RectNode bar, Vector2 source)
    {
        var coinBase = new RectNode("Coins") { AnchoredPosition = source };
        var root = new PopupRoot(name, coinBase) { Tops = [bar] };
        return root.Attach(new PopupCoin { canvasGroup = root, coinBase = coinBase, coinBarTarget = bar });
    }

    private static void SetLifted(Node? bar, bool isLifted)
    {
        bar?.Get<Canvas>()?.OverrideSorting = isLifted;
        bar?.Find<Button>(includeInactive: true)?.Interactable = !isLifted;
    }

    private void LiftBar(Node? bar)
    {
        SetLifted(liftedBar, false);
        SetLifted(liftedBar = bar, true);
    }
}
