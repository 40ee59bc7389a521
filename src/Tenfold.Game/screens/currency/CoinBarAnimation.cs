namespace Tenfold.Game.Screens.Currency;

/// <summary>Gives a counter a short punch when something lands on it. Landings during a punch do not restart it.</summary>
public sealed class CoinBarAnimation : Component
{
    public required Node punchObject;

    private bool isPunching;

    public void DoPunch()
    {
        if (isPunching)
            return;

        isPunching = true;
        punchObject.ScaleTo(1.1f, 0.1f).Looped(2, LoopMode.Yoyo).Eased(Ease.InOutBack).OnComplete(() => isPunching = false);
    }
}
