/*
 * Runs a freeze as two routines started together: one holds the frozen state, the other drains the
 * fill on the HUD. While isFreezing is set, the level timer's warnings count time as stopped.
 * Either routine clears its own handle when it ends, and StopFreeze cuts both short.
 */
namespace Tenfold.Game.Core.Play;

// A freeze counts only the time in which play runs.
public sealed partial class GameplayManager
{
    public required FreezeController freezeController;

    public bool isFreezing;

    private Routine? IEFreeze;
    private Routine? IEFreezeFill;

    /// <summary>Starts a freeze, unless one is running.</summary>
    public bool CanFreeze()
    {
        // The two routines count differently, by seconds and by frames, so one can outlast the
        // other; both must be over.
        if (isFreezing || IEFreeze is not null || IEFreezeFill is not null)
            return false;

        IEFreeze = StartRoutine(WaitFreeze(GameDefine.TIME_FREEZE));
        IEFreezeFill = StartRoutine(WaitFreezeFill(GameDefine.TIME_FREEZE));
        return true;
    }

    public void StopFreeze()
    {
        Stop(ref IEFreeze);
        Stop(ref IEFreezeFill);
        SetFreezing(false);
        Hud.freezeFill.FillAmount = 0;
    }

    private IEnumerator<Wait> WaitFreeze(float time)
    {
        clockAnim.Stop();
        SetFreezing(true);
        while (time > 0)
        {
            // A second is charged before it is waited for, so a pause within it does not prolong
            // the freeze.
            if (IsPlaying)
                time--;
            yield return IsPlaying ? Wait.Seconds(1) : Wait.NextFrame;
        }

        IEFreeze = null;
        SetFreezing(false);
    }

    private IEnumerator<Wait> WaitFreezeFill(float time)
    {
        for (float remaining = time; remaining > 0; remaining -= IsPlaying ? Time.Delta : 0)
        {
            Hud.freezeFill.FillAmount = remaining / time;
            yield return Wait.NextFrame;
        }

        Hud.freezeFill.FillAmount = 0;
        IEFreezeFill = null;
    }

    private void SetFreezing(bool value)
    {
        isFreezing = value;
        freezeController.SetFreeze(value);
    }
}
