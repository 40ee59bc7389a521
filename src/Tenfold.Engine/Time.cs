/*
 * Each read goes to the clock of whichever run is current at that moment, so no value is held
 * here, and setting the scale changes that run's clock.
 */
namespace Tenfold.Engine;

/// <summary>The current run's <see cref="Clock"/>, in seconds.</summary>
public static class Time
{
    public static float Delta => Run.Current.Clock.Delta;
    public static float UnscaledDelta => Run.Current.Clock.UnscaledDelta;
    public static float Game => (float)Run.Current.Clock.Game;
    public static float Real => (float)Run.Current.Clock.Real;
    public static long Frame => Run.Current.Clock.Frame;

    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }
}
