namespace Tenfold.Engine.Animation;

/// <summary>Tweens and callbacks on one time line. It takes over the tweens it is given, and only ever plays forward.</summary>
public sealed class Sequence(Node? owner = null) : Tween(owner, TweenKind.All, 0)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(After(null, 0, action));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.Length);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Show(float fraction)
    {
        double time = fraction < 1 ? fraction * Duration + Clock.Tolerance : Duration + 1;
        for (int i = 0; i < steps.Count && IsActive && time >= steps[i].Start; i++)
            steps[i].Tween.Seek(time - steps[i].Start);
    }

    private protected override void Wrap()
    {
        Show(1);
        RewindSteps();
    }

    private void RewindSteps()
    {
        foreach (var step in steps)
            step.Tween.Rewind();
    }
}
