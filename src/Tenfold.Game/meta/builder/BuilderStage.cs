/*
 * Spreads an area's bricks over its pieces in order and animates the island. SetTarget must come
 * first, as it supplies the costs and the record that the counting reads. Add and DelayAdd raise
 * Current in that record; CurrentDisplay follows, at once or through the CatchUp routine, and
 * ShareOf turns it into a count for each piece. Whether the area is finished is judged by Current,
 * while the pieces go by CurrentDisplay.
 */
using Tenfold.Game.Meta.Islands;
using Tenfold.Game.Screens.Actions;

namespace Tenfold.Game.Meta.Builder;

/// <summary>
/// One area. Bricks go into the record at once, while the pieces show a count that trails it, so that the bricks seen flying
/// land before anything grows.
/// </summary>
public sealed partial class BuilderStage : Component
{
    public static readonly Vector3 DEFAULT_ROTATION = new(0, 70, 0);

    private static readonly Vector3 Swing = new(0, 10, 0);

    public required BuilderItem[] items;
    public ProgressScript[] bindProgress = [];
    public ProgressScript? bindState;
    public ActionScript[] actionOnFinishWhole = [];
    public AnimationObject? completeAnim;

    private ArrayInt _target = null!;
    private BuilderPlayerData _builderPlayerData = null!;
    private int _total;
    private int _index;
    private Vector2 _delay;
    /// <summary>
    /// Set while CatchUp runs; it keeps DelayAdd from starting a second routine.
    /// </summary>
    private bool _inAdding;
    /// <summary>
    /// Tells a running CatchUp that more bricks came, so that it starts a fresh ramp from the count
    /// now shown.
    /// </summary>
    private bool _renewAdd;
    private SelectState _state;

    /// <summary>
    /// Reads and writes the player's record directly; BuilderRoot does the saving.
    /// </summary>
    public int Current
    {
        get => _builderPlayerData.stages[_index];
        private set => _builderPlayerData.stages[_index] = value;
    }

    public int Total => _total;

    public int CurrentDisplay { get; private set; }

    public Sprite? Background { get; private set; }

    public int LightInsenity { get; private set; }

    /// <summary>
    /// Costs and items may differ in number; those past the shorter length are left out of the
    /// display.
    /// </summary>
    private int PieceCount => Math.Min(_target.values.Length, items.Length);

    public bool IsFinish() => Current >= _total;

    public bool IsUnlocked() => _state.HasFlag(SelectState.Unlocked);

    public void SetState(SelectState state) => _state = state;

    public void SetEnvironment(Sprite background, int light) => (Background, LightInsenity) = (background, light);

    public void SetTarget(ArrayInt target, int stageIndex, BuilderPlayerData playerData)
    {
        (_target, _index, _builderPlayerData) = (target, stageIndex, playerData);
        _total = target.Sum();
        CurrentDisplay = Current;
        foreach (var script in bindProgress)
        {
            script.CheckRegister();
            // The 1 avoids dividing by zero in an area without pieces.
            script.TweenTo((float)CurrentDisplay / Math.Max(_total, 1));
        }

        foreach (var item in items)
            item.Node.Active = false;
        SetUpPieces();
        for (int i = 0; i < PieceCount; i++)
            items[i].Node.Active = items[i].IsFinish() || items[i].IsInProgress;
    }

    /// <summary>Places bricks and shows them at once; answers how many there was room for.</summary>
    public int Add(int add)
    {
        // With 95 of 100 placed, an add of 10 places 5, and Build takes only those 5 from the
        // stock.
        int placed = Math.Min(_total - Current, add);
        CurrentDisplay = Current += placed;
        RefreshPieces();
        return placed;
    }

    /// <summary>As <see cref="Add"/>, but the pieces wait for x seconds of the delay and then catch up within y.</summary>
    public int DelayAdd(int add, Vector2 delay)
    {
        // CatchUp divides by y, and Build comes here only when it is above zero.
        _delay = delay;
        // Has to come before Current is raised, so that the catch-up starts from the old count.
        if (!_inAdding)
            CurrentDisplay = Current;

        int placed = Math.Min(_total - Current, add);
        _renewAdd = true;
        Current += placed;
        if (!_inAdding)
            StartRoutine(CatchUp());
        return placed;
    }

    /// <summary>The piece that the displayed count has reached, or -1 when it covers them all.</summary>
    public int CurrentInprogress()
    {
        for (int i = 0; i < _target.values.Length; i++)
        {
            // A piece that costs nothing is passed over, since 0 is not below 0.
            if (ShareOf(i) < _target.values[i])
                return i;
        }

        return -1;
    }

    /// <summary>The first unfinished piece, or else the last one.</summary>
    public int GetLastItemInProgress() =>
        Array.FindIndex(items, 0, PieceCount, item => !item.IsFinish()) is >= 0 and var index ? index : Math.Max(PieceCount - 1, 0);

    /// <summary>
    /// The index is 0 even in an area without pieces, so the lookup may find nothing and the node's
    /// own position is used.
    /// </summary>
    public Vector3 GetLastItemInProgressPos() => items.ElementAtOrDefault(GetLastItemInProgress())?.GetBuildPoint() ?? Node.Position;

    public void OnBrickHit()
    {
        items.ElementAtOrDefault(GetLastItemInProgress())?.OnBrickHit();
        BuilderRoot.Instance.SoundHouse();
    }

    public void OnAllFinish()
    {
        Log.Error("A whole building finished!");
        foreach (var item in items)
            item.OnAllFinish();
        actionOnFinishWhole.StartAll();
        SoundManager.Instance.PlaySound(KeySound.Build_Complete_Whole);
    }

    public void PlayCompleteAnim(Action callback)
    {
        // Without an animation the callback still has to run, because OnNextArea moves on from it.
        if (completeAnim is null)
            callback();
        else
            completeAnim.PlayAnim(callback);
    }

    public void SkipAnim() => completeAnim?.SkipAnim();

    /// <summary>Shows the first piece of an untouched area before its first brick.</summary>
    public void CheckAciveFirstItem()
    {
        if (items.Any(item => item.current > 0))
            return;

        Active(true);
        items.FirstOrDefault()?.Node.Active = true;
    }

    /// <summary>
    /// Drives only what bindState shows; whether bricks are accepted depends on the state given to
    /// SetState.
    /// </summary>
    public void Active(bool isActive) => bindState?.TweenTo(isActive ? 1f : 0f);

    public void RotateAround(bool isRotate)
    {
        Node.KillTweens();
        Node.LocalEuler = DEFAULT_ROTATION;
        if (!isRotate)
            return;

        // 10 degrees in 8 s and then 20 degrees in 16 s are both 1.25 degrees a second, so the
        // speed stays even from 70 up to 80 and then between 80 and 60.
        Turn(DEFAULT_ROTATION, DEFAULT_ROTATION + Swing, 8).OnComplete(() =>
            Turn(DEFAULT_ROTATION + Swing, DEFAULT_ROTATION - Swing, 16).Looped(Tween.Forever, LoopMode.Yoyo)
                .OnKill(() => Node.LocalEuler = DEFAULT_ROTATION));
    }

    // Being hidden ends the catch-up, and with the flag left set no later one would ever start.
    protected override void OnEnable()
    {
        if (!_inAdding)
            return;

        _inAdding = false;
        CurrentDisplay = Current;
        SetUpPieces();
    }

    private Tween Turn(Vector3 from, Vector3 to, float seconds) => Tween.Value(Node, 0, 1, seconds, t =>
    {
        if (IslandClock.Ticks)
            Node.LocalEuler = Vector3.Lerp(from, to, t);
    }).Eased(Ease.Linear);

    private IEnumerator<Wait> CatchUp()
    {
        _inAdding = true;
        yield return Wait.Seconds(_delay.X);
        var (t, start) = (0f, CurrentDisplay);
        while (CurrentDisplay < Current)
        {
            if (_renewAdd)
                (_renewAdd, t, start) = (false, 0, CurrentDisplay);

            t += Time.Delta;
            // Going from 0 to 40 within 0.4 s, the count is 10 after 0.1 s. If 20 more bricks
            // arrive then, a new ramp runs from 10 to 60 in a fresh 0.4 s. The cast drops
            // fractions, so Current is reached only when the full time is up.
            CurrentDisplay = (int)(start + (Current - start) * Scalar.Clamp01(t / _delay.Y));
            RefreshPieces();
            yield return Wait.NextFrame;
        }

        CurrentDisplay = Current;
        _inAdding = false;
    }

    private void SetUpPieces()
    {
        int inProgress = CurrentInprogress();
        for (int i = 0; i < PieceCount; i++)
            items[i].SetTarget(_target.values[i], ShareOf(i), i == inProgress);
    }

    private void RefreshPieces()
    {
        int inProgress = CurrentInprogress();
        for (int i = 0; i < PieceCount; i++)
        {
            items[i].SetCurrent(ShareOf(i), check: true);
            items[i].SetInprogress(i == inProgress);
        }
    }

    private int ShareOf(int piece)
    {
        // With costs of 10, 20 and 30 and 25 bricks shown, the pieces get 10, 15 and 0: the last
        // works out as 25 - 30 = -5 and is raised to 0.
        int left = CurrentDisplay;
        foreach (int earlier in _target.values.AsSpan(0, piece))
            left -= earlier;
        return Math.Clamp(left, 0, _target.values[piece]);
    }
}
