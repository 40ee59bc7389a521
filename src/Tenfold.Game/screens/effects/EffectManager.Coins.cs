namespace Tenfold.Game.Screens.Effects;

public sealed partial class EffectManager
{
    public required Func<Node> coinPrefab;

    /// <summary>Seconds of a coin's flight to its target.</summary>
    public float timeMove = 0.55f;

    /// <summary>How far, on each axis, a coin scatters from the start.</summary>
    public float valueRandom = 130;

    /// <summary>The shortest and the longest wait of a coin before it flies.</summary>
    public float randomX = 0.3f, randomY = 0.5f;

    /// <summary>Seconds of the scatter.</summary>
    public float timeTween = 0.3f;

    public float timePerCoin = 0.04f;
    public Vector3 scaleEnd = new(0.75f);

    /// <summary>Scatters coins around one node, flies them to another, and calls back when the last has landed.</summary>
    public void PlayEffectCoin(Node from, Node to, int num, Action? callback, ParticleSystem? effect = null) =>
        StartRoutine(FlyCoins(from, to, num, callback));

    private IEnumerator<Wait> FlyCoins(Node from, Node to, int num, Action? callback)
    {
        int landed = 0;
        for (int i = 0; i < num; i++)
        {
            var coin = from.AddChild(coinPrefab());
            coin.SiblingIndex = 0;
            coin.Position = from.Position;
            var scatter = new Vector3(Rng.Range(-valueRandom, valueRandom), Rng.Range(-valueRandom, valueRandom), 0);
            coin.MoveTo(from.Position + scatter, timeTween);
            yield return Wait.Seconds(timePerCoin);

            Tween.After(coin, Rng.Range(randomX, randomY), () =>
            {
                coin.ScaleTo(scaleEnd, timeMove);
                coin.MoveTo(to.Position, timeMove).Eased(Ease.InQuad).OnComplete(() => Land(coin, to, isFirst: landed++ == 0));
            });
        }

        while (landed < num)
            yield return Wait.NextFrame;
        callback?.Invoke();
    }

    private static void Land(Node coin, Node target, bool isFirst)
    {
        if (isFirst)
        {
            PlayerData.Instance.MatchCoins();
            SoundManager.Instance.PlaySound(KeySound.Coin_Match);
        }

        target.Get<CoinBarAnimation>()?.DoPunch();
        target.Find<ParticleSystem>()?.Play();
        coin.Destroy();
    }
}
