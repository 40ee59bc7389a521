namespace Tenfold.Game.Screens.Home;

/// <summary>Lets a widget shine for a while and rest for a while, for as long as it is shown.</summary>
public sealed class WidgetAnimControl : Component
{
    private const float ShineLoop = 1.333f;
    private const float IdleTime = 1.33f;

    private Rig? skeletonGraphic;
    private float _shinyDuration = 2;
    private bool _allowPlay;

    private Rig Skeleton => skeletonGraphic ??= Node.Get<Rig>()!;

    /// <summary>Gives a widget a bobbing icon and two glints.</summary>
    public static WidgetDisc Enliven(WidgetDisc widget)
    {
        var big = new Icon("fx/sparkle") { Place = At.Top(-40, 30, 72, 72) };
        var small = new Icon("fx/sparkle") { Place = At.Top(44, 92, 52, 52) };
        widget.Face.AddChild(new Rig
        {
            Place = At.Fill(),
            Children = [big, small],
            Components = [new WidgetAnimControl()],
            Clips =
            [
                new Clip(
                    "Shine",
                    new Track(widget.Icon, Channel.Y, (0, 0), (0.33f, 5), (0.66f, 0), (1, 5), (ShineLoop, 0)),
                    new Track(big, Channel.Scale, (0, 0), (0.3f, 1), (0.6f, 0)),
                    new Track(small, Channel.Scale, (0, 0), (0.66f, 0), (1, 1), (ShineLoop, 0))),
                new Clip(
                    "Idle",
                    new Track(widget.Icon, Channel.Scale, (0, 1), (0.66f, 1.02f), (1.33f, 1)),
                    new Track(big, Channel.Scale, (0, 0)),
                    new Track(small, Channel.Scale, (0, 0))),
            ],
        });
        return widget;
    }

    /// <summary>Plays a clip from the rest pose. The handler hears its next end.</summary>
    public static void PlayAnim(Rig skeleton, string name, bool loop, Action? onComplete)
    {
        skeleton.Play(name, loop);
        if (onComplete is not null)
            OnNextEnd(skeleton, name, onComplete);
    }

    /// <summary>The loop from a shine.</summary>
    public IEnumerator<Wait> PlayShiny() => Loop(isShining: true);

    /// <summary>The loop from a rest.</summary>
    public IEnumerator<Wait> PlayIdle() => Loop(isShining: false);

    protected override void OnEnable()
    {
        _allowPlay = true;
        StartRoutine(PlayShiny());
    }

    protected override void OnDisable() => _allowPlay = false;

    // One routine for the whole loop, since a widget on Home must not allocate while the player looks at it.
    private IEnumerator<Wait> Loop(bool isShining)
    {
        for (; _allowPlay; isShining = !isShining)
        {
            if (isShining)
            {
                PlayAnim(Skeleton, "Shine", loop: true, null);
                yield return Wait.Seconds(_shinyDuration);
            }
            else
            {
                _shinyDuration = Rng.Range(1, 3) * ShineLoop;
                PlayAnim(Skeleton, "Idle", loop: true, null);
                yield return Wait.Seconds(IdleTime);
            }
        }
    }

    // Apart, so that a clip played without a handler makes no closure.
    private static void OnNextEnd(Rig skeleton, string name, Action onComplete)
    {
        skeleton.Completed += Once;

        void Once(string ended)
        {
            skeleton.Completed -= Once;
            if (ended == name)
                onComplete();
        }
    }
}
