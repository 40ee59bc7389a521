namespace Tenfold.Game.Core.Board;

/// <summary>Animates the badge on a locked slot: it fidgets now and then, and bursts open when the slot does.</summary>
public sealed partial class AnimSlot : Component
{
    private const string Idle = "Idle";
    private const string Fidget = "Idle2";
    private const string Open = "Open";

    public required Rig anim;

    public void PlayAnim(string name, bool loop)
    {
        anim.Stop();
        anim.Play(name, loop);
    }

    public float GetDuration(string name) => anim.DurationOf(name);

    public void PlayAnimBreak()
    {
        if (!Node.ActiveInHierarchy)
        {
            Node.Active = false;
            return;
        }

        StopAllRoutines();
        StartRoutine(Opening());
    }

    protected override void OnEnable()
    {
        // A pooled badge would otherwise still lie open.
        PlayAnim(Idle, loop: true);
        StartRoutine(Idling());
    }

    private IEnumerator<Wait> Idling()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(0f, 2f));
            PlayAnim(Fidget, loop: false);
            yield return Wait.Seconds(GetDuration(Fidget));
            PlayAnim(Idle, loop: true);
            yield return Wait.Seconds(5);
        }
    }

    private IEnumerator<Wait> Opening()
    {
        PlayAnim(Open, loop: false);
        yield return Wait.Seconds(GetDuration(Open));
        Node.Active = false;
    }
}
