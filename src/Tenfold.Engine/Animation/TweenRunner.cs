/*
 * Steps top-level tweens by scaled or unscaled time, then drops the finished ones; nested tweens
 * are left to the sequence that seeks them.
 */
namespace Tenfold.Engine.Animation;

/// <summary>Advances a run's tweens in the order they were made, so that of two on one value the later wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(Clock clock)
    {
        // The count is fixed first, so a tween made by a callback here waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsNested)
                tween.Advance(tween.IsRealTime ? clock.UnscaledDelta : clock.Delta);
        }

        // A tween's constructor adds it before a sequence can claim it, so nested ones are weeded
        // out here.
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    public void Kill(Node target, TweenKind kinds, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!Matches(tweens[i], target, kinds))
                continue;

            if (complete)
                tweens[i].Complete();
            else
                tweens[i].Kill();
        }
    }

    private static bool Matches(Tween tween, Node target, TweenKind kinds) =>
        tween.Target == target && !tween.IsNested && (tween.Kind & kinds) != 0;
}
