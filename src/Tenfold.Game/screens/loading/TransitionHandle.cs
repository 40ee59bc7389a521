namespace Tenfold.Game.Screens.Loading;

/// <summary>The curtain behind which screens change. Switched on, it fills its bar, gives tips and switches itself off.</summary>
public sealed partial class TransitionHandle : Component
{
    public static readonly IReadOnlyList<string> TIPS =
    [
        "Use Hammer booster to clear occupied slot",
        "The locked slot will be unlocked when you reach a certain point",
        "Coin can be used to buy booster",
        "Use booster to pass level faster",
    ];

    private const string Rowing = "animation";
    private const float TipFade = 0.3f;

    public required Rig hexaAnim;
    public required Slider progressBar;
    public required Label tips;

    private Routine? tipsRoutine;

    public void StartLoading()
    {
        Stop();
        progressBar.Value = 0;
        progressBar.ValueTo(1, GameDefine.TRANSITON_DURATION).OnComplete(() => Node.Active = false);
        hexaAnim.Play(Rowing, loop: true);
        tipsRoutine = StartRoutine(IeSetRandomTips());
    }

    public IEnumerator<Wait> IeSetRandomTips()
    {
        var random = Rng.Fork();
        foreach (string tip in TIPS.OrderBy(_ => random.Next()))
        {
            // One tip takes the last one's place at once, so only the fade in can be seen.
            tips.KillTweens();
            (tips.Text, tips.Color) = (tip, Color.White.WithAlpha(0));
            tips.ColorTo(Color.White, TipFade);
            yield return Wait.Seconds(1);
        }

        tips.ColorTo(Color.White.WithAlpha(0), TipFade);
    }

    protected override void OnEnable() => StartLoading();

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        tipsRoutine?.Stop();
        tips.KillTweens();

        // Left running, an earlier bar would close the next curtain too soon.
        progressBar.KillTweens();
    }
}
