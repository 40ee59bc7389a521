namespace Tenfold.Game.Analytics;

// PENDING
public abstract class CustomGetTrackingScript : Component
{
    public virtual IEnumerable<LogParameter> GetAdmobLog(int step, IEnumerable<LogParameter> input, AdTypeLog adType) => input;
}
