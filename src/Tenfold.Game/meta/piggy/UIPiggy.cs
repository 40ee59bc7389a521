/*
 * Shows the piggy bank's coins as a bar, a text and an animated pig. There are two builds: Create
 * makes a disc that opens the bank when tapped, and CreateBar makes a plain bar without a button.
 * Enabling either one sets the stored amount at once and picks a clip by game state. After that,
 * each OnUpdatePiggyAction moves the bar and the text to the new amount together.
 */
namespace Tenfold.Game.Meta.Piggy;

/// <summary>How full the piggy bank is: on Home, where it opens the bank, and after a win.</summary>
public sealed class UIPiggy : Component
{
    public required Label progressText;
    public required Slider progressBar;
    public required Rig anim;
    /// <summary>
    /// Null in the bar from CreateBar, which therefore opens nothing.
    /// </summary>
    public Button? button;

    private const int Capacity = GameDefine.PIGGY_COIN;

    /// <summary>
    /// The text count in progress, kept so that a new one can stop it.
    /// </summary>
    private Routine? counting;

    private static int PiggyCoins => PlayerData.Instance.savePlayerData.piggyCoin;

    public static UIPiggy Create()
    {
        var (disc, gauge) = GaugedDisc.Create("icons/piggy", Tone.Yellow);
        disc.Sound = KeySound.None;
        // The disc's still icon is hidden, and the figure takes its place and sibling index so
        // that it keeps the same layer within the face.
        disc.Icon.Active = false;
        var figure = disc.Face.AddChild(new PiggyFigure("icons/piggy") { Place = disc.Icon.Place, DefaultClip = PiggyFigure.IdleIcon });
        figure.SiblingIndex = disc.Icon.SiblingIndex;
        return disc.Attach(new UIPiggy { progressText = gauge.Label, progressBar = gauge, anim = figure, button = disc });
    }

    /// <summary>A bar for the top left corner. Like a coin bar, it has the target of flights as its second child.</summary>
    public static UIPiggy CreateBar()
    {
        var gauge = new ProgressBar(Tone.Yellow) { Place = At.Fill(70, 0, 0, 0) };
        var figure = new PiggyFigure("icons/piggy") { Place = At.Left(40, 8, 132, 132) };
        var bar = new RectNode("PiggyBar") { Place = At.TopLeft(220, 110, 340, 76), Children = [gauge, figure] };
        figure.Attach(new CoinBarAnimation { punchObject = bar });
        return bar.Attach(new UIPiggy { progressText = gauge.Label, progressBar = gauge, anim = figure });
    }

    public void TweenText(int from, int to, float duration)
    {
        // Two counts at once would write to the label in turn and make it flicker.
        counting?.Stop();
        counting = StartRoutine(IEIncreaseAnyProgress(from, to, duration));
    }

    protected override void OnCreate()
    {
        progressBar.Max = Capacity;
        button?.Clicked += () =>
        {
            SoundManager.Instance.PlaySound(KeySound.Click_Home);
            PopupManager.Instance.ShowPiggy();
        };
    }

    protected override void OnEnable()
    {
        // Catches up with changes made while the bar was disabled and not subscribed.
        UpdateData();
        if (GameManager.Instance.GameState == GameState.Home)
        {
            anim.Play(PiggyFigure.IdleIcon, loop: true);
        }
        else if (PopupManager.Instance.IsWinning)
        {
            // The pig stands still for the first second after a win, and then the coin drops in a
            // loop.
            anim.Stop();
            Tween.After(this, 1, () => anim.Play(PiggyFigure.DropCoin, loop: true));
        }

        PlayerData.Instance.OnUpdatePiggyAction += OnPiggyChanged;
    }

    protected override void OnDisable() => PlayerData.Instance.OnUpdatePiggyAction -= OnPiggyChanged;

    /// <summary>
    /// The text at rest. "Full" appears only here, so a running count shows numbers even at the top
    /// of its range.
    /// </summary>
    private static string RestingText(int coins) => coins >= Capacity ? "Full" : $"{coins}/{Capacity}";

    private void UpdateData()
    {
        // A tween left from an earlier change would go on and overwrite the value set next.
        progressBar.KillTweens();
        progressBar.Value = PiggyCoins;
        progressText.Text = RestingText((int)progressBar.Value);
    }

    private void OnPiggyChanged(object? sender, EventArgs e)
    {
        // Starts from where the bar is now rather than from the last target, so a change in
        // mid-flight goes on without a jump. The bar and the text both take 1 second.
        TweenText((int)progressBar.Value, PiggyCoins, 1);
        progressBar.ValueTo(PiggyCoins, 1);
    }

    private IEnumerator<Wait> IEIncreaseAnyProgress(int from, int to, float duration)
    {
        // Counts by elapsed time: from 40 to 50 over 1 second, the text shows 45 at half time. The
        // loop can end a frame short of the target, so the exact final text is written after it.
        for (float elapsed = 0; elapsed <= duration; elapsed += Time.Delta)
        {
            progressText.Text = $"{(int)MathF.Round(float.Lerp(from, to, Scalar.InverseLerp(0, duration, elapsed)))}/{Capacity}";
            yield return Wait.NextFrame;
        }

        progressText.Text = RestingText(to);
    }
}
