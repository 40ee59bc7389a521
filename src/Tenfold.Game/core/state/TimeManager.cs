namespace Tenfold.Game.Core.State;

// PENDING
public sealed class TimeManager : SingletonBase<TimeManager>
{
    public DateTime GetCurrentDateTime() => DeviceClock.Now;
}
