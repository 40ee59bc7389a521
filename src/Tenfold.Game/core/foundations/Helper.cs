namespace Tenfold.Game.Core.Foundations;

// PENDING
public static partial class Helper
{
    public static void FadeObject(bool isFadeIn, RectNode canvasGroup, float duration, Action? action = null)
    {
        canvasGroup.Active |= isFadeIn;
        canvasGroup.Alpha = isFadeIn ? 0 : 1;
        canvasGroup.FadeTo(isFadeIn ? 1 : 0, duration).OnComplete(() => (canvasGroup.Active, canvasGroup.Alpha) = (isFadeIn, 1)).OnComplete(action);
    }

    public static void OnChanged(IEnumerable<ToggleScript> scripts, bool value) => scripts.ToList().ForEach(script => script.OnChanged(value));

    public static void OnChanged(IEnumerable<IndexBindingScript> scripts, int value) => scripts.ToList().ForEach(script => script.OnChanged(value));

    public static List<int> GetRandomListNumber(int x, int y, int cnt) => [.. Enumerable.Range(x, y - x + 1).OrderBy(_ => Rng.Value).Take(cnt)];
}
