/*
 * Turns the seconds left into a clock text and warnings. InitTime picks one of three bands by the
 * time given: calm, low or last seconds. Two routines carry the warnings between calls, one for
 * the ticking sound and one for the pulse, and a flag beside each keeps repeated calls from
 * starting it twice.
 */
namespace Tenfold.Game.Core.Play;

// The display and the warnings of a level timer. No level is timed, so nothing starts it.
public sealed partial class GameplayManager
{
    private const float LastSeconds = 10;
    private const float LowSeconds = 30;
    private const float Pulse = 0.25f;

    public required Label timeText;
    public required Rig clockAnim;
    public required Image warningTimePanel;
    public Color redColor = Palette.Of(Tone.Red).Base;
    public Color orangeColor = Palette.Of(Tone.Yellow).Base;

    public bool isStartCountTime;
    public bool isEffectGreenTimeText;

    private bool isStartWarning;
    private bool isTickWarning;
    private Routine? EWarning;
    private Routine? EWarningTick;

    private bool IsTimeRunning => IsPlaying && !isFreezing;

    /// <summary>
    /// Fractions are cut off and minutes do not roll over into hours: 75.9 gives 01:15 and 3600
    /// gives 60:00.
    /// </summary>
    public static string FormatTime(float seconds) => $"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}";

    /// <summary>Called at every placement, which is when a timed level would start its clock.</summary>
    public void StartCountTime()
    {
    }

    /// <summary>Shows and stores the time left, with the warnings that are due at it.</summary>
    public void InitTime(float seconds)
    {
        if (seconds < 0)
        {
            CheckLose();
            seconds = 0;
        }

        // Half a second of slack on both sides of 30 marks the moment of falling low: 30.2 sounds
        // the alarm, whereas a level entering at 20 only starts to tick.
        if (seconds > LowSeconds + 0.5f)
        {
            // StopWarningTime leaves the ticking alone, so it is ended here.
            Stop(ref EWarningTick);
            isTickWarning = false;
            StopWarningTime(isResetAll: true);
        }
        else if (isStartCountTime && seconds <= LastSeconds)
        {
            WarnOfLastSeconds();
        }
        else if (isStartCountTime)
        {
            WarnOfLowTime(hasJustFallenLow: seconds >= LowSeconds - 0.5f);
        }

        PlayerData.Instance.saveMapData.timeLimit = seconds;
        PlayerData.Instance.Save();
        timeText.Text = FormatTime(seconds);
    }

    /// <summary>
    /// Without isResetAll the clock keeps its animation.
    /// </summary>
    public void StopWarningTime(bool isResetAll)
    {
        Stop(ref EWarning);
        isStartWarning = false;
        if (isResetAll)
            clockAnim.Stop();
        // A pulse may be cut halfway, so its tweens go first and the colour and scale are then put
        // back by hand.
        timeText.KillTweens();
        timeText.Color = Color.White;
        timeText.LocalScale = Vector3.One;
    }

    private void WarnOfLastSeconds()
    {
        if (!isStartWarning)
        {
            isStartWarning = true;
            clockAnim.Play("Ring", loop: true);
            EWarning = StartRoutine(Ring());
        }

        timeText.Color = redColor;
        // Does nothing if the low-time ticking is still going, which then carries on unbroken.
        StartTicking(delay: 0);
    }

    private void WarnOfLowTime(bool hasJustFallenLow)
    {
        if (!isTickWarning)
        {
            if (hasJustFallenLow)
                SoundManager.Instance.PlaySound(KeySound.Warning_Time);
            clockAnim.Play("Idle", loop: true);
            StartTicking(hasJustFallenLow ? 0.5f : 0);
        }

        if (!isEffectGreenTimeText)
            timeText.Color = orangeColor;
    }

    private void StartTicking(float delay)
    {
        if (isTickWarning)
            return;
        isTickWarning = true;
        EWarningTick = StartRoutine(Tick(delay));
    }

    private IEnumerator<Wait> Tick(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // A pause or a freeze ends the ticking instead of suspending it. The flag is cleared
        // below, so the next InitTime within a warning band starts it afresh.
        while (isStartCountTime && IsTimeRunning)
        {
            SoundManager.Instance.PlaySound(KeySound.Tick_Time);
            yield return Wait.Seconds(1);
        }

        isTickWarning = false;
    }

    private IEnumerator<Wait> Ring()
    {
        // Unlike the ticking, this survives a pause and merely skips beats; it runs until
        // StopWarningTime stops it.
        while (true)
        {
            if (IsTimeRunning)
            {
                // Out and back takes two passes of 0.25 seconds, so a beat is over before the next
                // one a second later.
                warningTimePanel.ColorTo(warningTimePanel.Color.WithAlpha(0.6f), Pulse).Looped(2, LoopMode.Yoyo);
                timeText.ScaleTo(1.1f, Pulse).Looped(2, LoopMode.Yoyo);
            }

            yield return Wait.Seconds(1);
        }
    }
}
