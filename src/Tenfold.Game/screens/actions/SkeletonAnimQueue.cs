namespace Tenfold.Game.Screens.Actions;

/// <summary>One clip of a <see cref="SkeletonAnimQueue"/>. A looping one ends the queue.</summary>
public sealed record AnimTrack(string animationName, float delay = 0, bool loop = false);

/// <summary>Plays clips one after another on the rig that it is attached to, whenever that becomes active.</summary>
public sealed class SkeletonAnimQueue : Component
{
    public List<AnimTrack>? animTracks;
    public bool reInit = true;

    private Rig? skeletonGraphic;
    private int trackIndex;
    private Tween? pending;
    private bool awaitsEnd;

    public void PlayQueue()
    {
        if (skeletonGraphic is not { } rig || animTracks is null || trackIndex >= animTracks.Count)
            return;

        var track = animTracks[trackIndex];
        if (track.delay > 0)
            rig.Alpha = 0;

        awaitsEnd = false;
        pending?.Kill();
        pending = Tween.After(this, track.delay, () =>
        {
            rig.Stop();
            rig.Alpha = 1;
            rig.Play(track.animationName, track.loop);
            awaitsEnd = !track.loop;
        });
    }

    protected override void OnCreate()
    {
        skeletonGraphic = Node as Rig;
        skeletonGraphic?.Completed += _ => Advance();
    }

    protected override void OnEnable()
    {
        if (reInit)
        {
            trackIndex = 0;
            skeletonGraphic?.Stop();
        }

        PlayQueue();
    }

    private void Advance()
    {
        if (!awaitsEnd)
            return;

        awaitsEnd = false;
        trackIndex++;
        PlayQueue();
    }
}
