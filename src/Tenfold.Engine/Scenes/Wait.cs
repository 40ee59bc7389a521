namespace Tenfold.Engine.Scenes;

/// <summary>What a routine yields: when to go on. Every wait but <see cref="EndOfFrame"/> lets the frame end first.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double due = 0, Func<bool>? condition = null) => (Kind, Due, Condition) = (kind, due, condition);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    private double Due { get; }

    private Func<bool>? Condition { get; }

    /// <summary>Game time, which stands still with the time scale.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Run.Current.Clock.Game + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Run.Current.Clock.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    internal bool IsOver(Clock clock) => Kind switch
    {
        WaitKind.GameTime => clock.Game >= Due - Clock.Tolerance,
        WaitKind.RealTime => clock.Real >= Due - Clock.Tolerance,
        WaitKind.Condition => Condition!(),
        _ => true,
    };
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
}
