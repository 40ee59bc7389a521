/*
 * Shows the day's remaining spins on a gauge and opens the spin popup when its button is clicked.
 * Each enable runs Init, which reads the count from PlayerData only the first time, then redraws
 * the gauge and restarts the idle animation. After that, ResetProgress is what rereads the count,
 * and ShowAddingText calls it while its "+1" label fades in. Wherever both are redrawn, the
 * maximum is set before the value, because the text prints both as the bar holds them.
 */
namespace Tenfold.Game.Meta.Spin;

/// <summary>The wheel's way in from Home, with the spins left today.</summary>
public sealed class UISpin : Component
{
    public const string IdleClip = "Idle2";

    public required Slider progressBar;
    public required Label progressText;
    public required Label addingText;
    public required Rig anim;
    public required Button openPopupBtn;
    public Vector2 startTextPos = new(0, -60);

    /// <summary>The spins left, as shown.</summary>
    public int currentProgress;

    private bool isInitialized;
    private Routine? idling;

    public static UISpin Create()
    {
        var (disc, gauge) = GaugedDisc.Create("icons/wheel", Tone.Purple);
        var adding = disc.Face.AddChild(new Headline("+1", 48) { Place = At.Centre(0, -60, 160, 64), Style = Lettering.Gold, Active = false });
        var turn = disc.Icon;
        var rig = disc.Face.AddChild(new Rig("SpinIdle")
        {
            Clips = [new Clip(IdleClip, new Track(turn, Channel.Angle, (0, 0), (0.5f, -30), (0.8f, -20), (1.2f, 0)), new Track(turn, Channel.Scale, (0, 1), (0.5f, 1.08f), (1.2f, 1)))],
        });
        return disc.Attach(new UISpin { progressBar = gauge, progressText = gauge.Label, addingText = adding, anim = rig, openPopupBtn = disc });
    }

    /// <summary>Once a run: a new day of the month brings the spins back, so a run past midnight keeps the old count.</summary>
    public void Init()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        // The day check runs before the count is read, so that the first count shown already takes
        // a new day into account.
        PlayerData.Instance.CheckNewDaySpin();
        currentProgress = PlayerData.Instance.GetTimesSpin();
        UpdateMaxProgress();
        UpdateProgress();
        // Remembers the resting place to which ShowAddingText returns the label after its slide.
        startTextPos = addingText.AnchoredPosition;
    }

    public void UpdateMaxProgress() => progressBar.Max = PlayerData.Instance.GetMaxSpinPerDay();

    public void UpdateProgress()
    {
        progressBar.Value = currentProgress;
        progressText.Text = $"{progressBar.Value}/{progressBar.Max}";
    }

    public void ResetProgress()
    {
        currentProgress = PlayerData.Instance.GetTimesSpin();
        UpdateMaxProgress();
        UpdateProgress();
    }

    public void PlayWidgetAnim()
    {
        // Stops the loop of an earlier call, so that two routines never restart the same clip
        // against each other.
        idling?.Stop();
        idling = StartRoutine(Idle());
    }

    public bool LevelPassed() => false;

    /// <summary>
    /// Takes about two seconds: the label fades in while it slides, the count is reread at 0.5 s,
    /// and at 1 s the popup opens if a spin is ready while the label fades out.
    /// </summary>
    public void ShowAddingText()
    {
        addingText.KillTweens();
        addingText.Active = true;
        addingText.Alpha = 0;
        addingText.FadeTo(1, 1).OnComplete(() =>
        {
            if (PlayerData.Instance.IsReadySpin())
                PopupManager.Instance.ShowSpin(isAuto: false);
            addingText.FadeTo(0, 1).OnComplete(() => addingText.AnchoredPosition = startTextPos);
        });
        addingText.SlideTo(new Vector2(0, -10), 1);
        Tween.After(this, 0.5f, ResetProgress);
    }

    protected override void OnCreate() => openPopupBtn.Clicked += () => PopupManager.Instance.ShowSpin(isAuto: false);

    protected override void OnEnable()
    {
        Init();
        addingText.Active = false;
        UpdateMaxProgress();
        UpdateProgress();
        PlayWidgetAnim();
    }

    protected override void OnDisable() => addingText.Active = false;

    private IEnumerator<Wait> Idle()
    {
        while (true)
        {
            anim.Play(IdleClip);
            // The wait covers the clip and a two-second rest, so the wheel swings, stands still,
            // then swings again.
            yield return Wait.Seconds(anim.DurationOf(IdleClip) + 2);
        }
    }
}
