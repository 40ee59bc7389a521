namespace Tenfold.Game.Meta.Builder;

public sealed partial class BuilderRoot
{
    private readonly float[] _actionDelay = [-1, -1, -1, -1, -1];
    private readonly Action?[] _delayAction = new Action?[5];

    /// <summary>
    /// Runs an action a delay after its slot was first asked for, once for every ask until then. Asks that come every frame
    /// do not hold it back, so that a long hold's bricks are saved as it goes and a game killed in the middle of one loses
    /// only the last moment of it.
    /// </summary>
    public void ActionDelay(Action action, int index, float delay)
    {
        if (_delayAction[index] is not null)
            return;

        _actionDelay[index] = delay;
        _delayAction[index] = action;
        StartRoutine(CountDown(index));
    }

    public IEnumerator<Wait> IeExecuteInNextFrame(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }

    // The countdowns end with this node, and the game may never come back from the background, so what is pending runs now.
    protected override void OnDisable() => RunDelayedActions();

    protected override void OnPause(bool paused) => RunDelayedActions();

    protected override void OnFocus(bool focused) => RunDelayedActions();

    private IEnumerator<Wait> CountDown(int index)
    {
        while ((_actionDelay[index] -= Time.Delta) > 0)
            yield return Wait.NextFrame;
        RunDelayedAction(index);
    }

    private void RunDelayedActions()
    {
        for (int index = 0; index < _delayAction.Length; index++)
            RunDelayedAction(index);
    }

    private void RunDelayedAction(int index)
    {
        _actionDelay[index] = -1;
        var action = _delayAction[index];
        _delayAction[index] = null;
        action?.Invoke();
    }

    private void Later(float seconds, Action action) => StartRoutine(Helper.WaitAndPerformAction(seconds, action));
}
