/*
 * Drives the Build screen: callers push stock, progress and stage values in, and the state of the
 * hold button goes out through build once a frame. OnEnable starts the polling, fills the gauge
 * from BuilderRoot and subscribes to its empty-stock event, which hides the screen; OnDisable
 * unsubscribes and logs the time spent. All fades go through Fade, whose isFadedIn also decides
 * whether a delayed Hide still switches the node off. The hint hand depends on isShowingTut and
 * elaspedTime, which OnUpdate, ShowTut and HideTut keep in step.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Screens;

namespace Tenfold.Game.Meta.Builder;

/// <summary>The Build screen: the hold button, the stock and the progress, and the ribbon and fireworks of a finished area.</summary>
public sealed partial class BuilderUI : Component
{
    /// <summary>
    /// The last level, itself included, at which the hand is shown: a player on level 3 still sees
    /// it, one on level 4 does not.
    /// </summary>
    private const int LastTutorialLevel = 3;
    private const float IdleSecondsForHand = 3;
    private const int Volleys = 3;

    public required OnImageHoldScript onImageHoldScript;
    public required SwiftButton[] swiftButtons;
    public required Button[] preButtons;
    public required Button[] nextButtons;
    public required Button skipBtn;
    public required Slider progressBar;

    /// <summary>The gauge of the brick stock.</summary>
    public required ProgressScript buildImage;

    public required Rig congratulationRibbon;
    public required Rig tutAnim;
    public required ParticleSystem[] fireworks;

    /// <summary>How far a firework may shift between volleys.</summary>
    public float radius;

    public IndexBindingScript[] currentStageBindings = [];
    public IndexBindingScript[] stockBindings = [];
    public ToggleScript[] fadeObjects = [];
    public ToggleScript[] fillables = [];
    public ToggleScript[] onFinish = [];
    public ToggleScript[] onMomentFinish = [];
    public ToggleScript[] onTap = [];
    public ToggleScript[] availables = [];
    public ToggleScript[] bindPre = [];
    public ToggleScript[] bindNext = [];

    /// <summary>Told every frame whether the button is held.</summary>
    public Action<bool>? build;

    /// <summary>
    /// Volleys fired so far in the present show. It is a field because each volley runs as a
    /// routine of its own.
    /// </summary>
    private int fireworksShootCount;
    private bool isShowingTut;
    private float elaspedTime;
    /// <summary>
    /// The game time at which the screen was enabled, from which OnDisable works out the time
    /// spent.
    /// </summary>
    private float timeTracking;
    /// <summary>
    /// The direction of the last fade asked for, set at once and not when the fade ends.
    /// </summary>
    private bool isFadedIn;

    public SwiftButton[] SwiftButtons => swiftButtons;

    public Button[] PreButton => preButtons;

    public Button[] NextButton => nextButtons;

    public ToggleScript[] BindPre => bindPre;

    public ToggleScript[] BindNext => bindNext;

    public ToggleScript[] Availables => availables;

    private bool IsHeld => onImageHoldScript.onHold.Value;

    private static bool IsNewPlayer => PlayerData.Instance.savePlayerData.currentLevel <= LastTutorialLevel;

    public void Show()
    {
        Node.Active = true;
        Fade(true);
    }

    public void Hide()
    {
        Fade(false);
        // The wait outlasts the 0.45 s fade set in Create. Reading isFadedIn only then lets a Show
        // made in the meantime win: after Hide at 0 s and Show at 0.3 s, the node stays active at
        // 0.7 s.
        Tween.After(this, 0.7f, () => Node.Active = isFadedIn);
    }

    public void OnNext() => Fade(true);

    public void OnFinishedMoment()
    {
        Helper.OnChanged(onMomentFinish, true);
        Fade(false);
        ResetElaspedTime();
    }

    public void ActiveSkipBtn(bool isActive) => Helper.OnChanged(onTap, isActive);

    public void ChangeStock(int stock)
    {
        Helper.OnChanged(stockBindings, stock);
        buildImage.TweenTo(stock);
    }

    /// <summary>
    /// Gives the same number as target and as value, so the gauge stands at full; ChangeStock later
    /// moves the value against this target.
    /// </summary>
    public void SetMaxStock(int stock)
    {
        buildImage.SetTarget(stock);
        buildImage.SetTo(stock);
    }

    public void SetTarget(int target, int current)
    {
        // The limit goes first, so that the new value is set against the new range and not the old
        // one.
        progressBar.Max = target;
        progressBar.Value = current;
    }

    public void TweenTo(int current) => progressBar.Value = current;

    public void CurrentChange(int current) => Helper.OnChanged(currentStageBindings, current);

    public void OnFillable(bool b) => Helper.OnChanged(fillables, b);

    public void SetFinish(bool b) => Helper.OnChanged(onFinish, b);

    public void ResetElaspedTime() => elaspedTime = 0;

    public void PlayCongratulationAnim()
    {
        congratulationRibbon.Active = true;
        // Stopping first makes a repeated call begin again with Appear instead of carrying on in
        // Idle.
        congratulationRibbon.Stop();
        congratulationRibbon.Play("Appear");
        congratulationRibbon.Queue("Idle", loop: true);
    }

    public void HideCongratulationAnim() => congratulationRibbon.Active = false;

    /// <summary>
    /// Fires one volley in random order, shifts the fireworks for the next and starts that one,
    /// until Volleys is reached. With five fireworks a staggered volley takes about 5 × 0.2 + 0.4 =
    /// 1.4 s, one fired together 0.4 s. Only the first volley follows the argument; the later ones
    /// are staggered.
    /// </summary>
    public IEnumerator<Wait> PlayFireWorks(bool isFireSameTime)
    {
        foreach (int index in Helper.CreateRandomList(fireworks.Length))
        {
            fireworks[index].Play();
            if (!isFireSameTime)
                yield return Wait.Seconds(0.2f);
        }

        fireworksShootCount++;
        yield return Wait.Seconds(0.4f);
        foreach (var firework in fireworks)
            firework.LocalPosition += new Vector3(Rng.Range(-radius, radius), Rng.Range(-radius, radius), 0);

        if (fireworksShootCount < Volleys)
            StartRoutine(PlayFireWorks(isFireSameTime: false));
        else
            fireworksShootCount = 0;
    }

    protected override void OnCreate() => skipBtn.Clicked += () =>
    {
        BuilderRoot.Instance.SkipAnimComplete();
        ActiveSkipBtn(false);
    };

    protected override void OnEnable()
    {
        ActiveSkipBtn(false);
        StartRoutine(PollButton());
        SetMaxStock(BuilderRoot.Instance.CurrentStock());
        Log.Info("Check tut");
        // A new player sees the hand as soon as the screen opens, without the idle wait.
        if (IsNewPlayer)
            ShowTut();
        BuilderRoot.Instance.OnEmptyStockAction += OnEmptyStock;
        timeTracking = Time.Game;
    }

    protected override void OnUpdate()
    {
        // Holding hides the hand and keeps the idle time at zero. The time runs only while the
        // button is free, the hand is hidden and the stage is unfinished, so the hand comes back
        // after three idle seconds in a row.
        if (IsHeld)
        {
            HideTut();
            ResetElaspedTime();
        }
        else if (!isShowingTut && IsNewPlayer && !BuilderRoot.Instance.IsCurrentStageFinish())
        {
            elaspedTime += Time.Delta;
            if (elaspedTime >= IdleSecondsForHand)
                ShowTut();
        }
    }

    protected override void OnDisable()
    {
        ActiveSkipBtn(false);
        BuilderRoot.Instance.OnEmptyStockAction -= OnEmptyStock;
        HideTut();
        ZelvoTracking.LogSpentTime("build", "build", "home", Time.Game - timeTracking);
        // Restarts Home's own time count, so that it begins when this screen closes.
        UIManager.Instance?.UIHome.timeTracking = Time.Game;
    }

    // A fade always starts from its far end, so fading out twice would flash the controls back on.
    private void Fade(bool isIn)
    {
        if (isIn || isFadedIn)
            Helper.OnChanged(fadeObjects, isIn);
        isFadedIn = isIn;
    }

    private void OnEmptyStock(object? sender, EventArgs e) => Hide();

    private IEnumerator<Wait> PollButton()
    {
        while (true)
        {
            // Waiting first puts the first report one frame after the screen is enabled. The loop
            // has no end of its own, and build is looked up anew each frame, so it may be set or
            // cleared at any time.
            yield return Wait.NextFrame;
            build?.Invoke(IsHeld);
        }
    }

    private void ShowTut()
    {
        Log.Info("Show tut");
        // The flag and the node change in one statement, here and in HideTut, so OnUpdate can rely
        // on the flag alone.
        tutAnim.Active = isShowingTut = true;
        tutAnim.Play("animation", loop: true);
        ResetElaspedTime();
    }

    private void HideTut() => tutAnim.Active = isShowingTut = false;
}
