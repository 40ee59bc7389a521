/*
 * Lets a component adjust ad log parameters; the base method returns its input unchanged.
 */
namespace Tenfold.Game.Analytics;

public abstract class CustomGetTrackingScript : Component
{
    public virtual IEnumerable<LogParameter> GetAdmobLog(int step, IEnumerable<LogParameter> input, AdTypeLog adType) => input;
}
