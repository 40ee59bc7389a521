using Tenfold.Game.Meta.Islands;

namespace Tenfold.Game.Meta.Builder;

/// <summary>An area at 0 lies in the haze behind a padlock; at 1 it is open.</summary>
public sealed class AreaLock(IslandView island, Node padlock) : ProgressScript
{
    public override void TweenTo(float current)
    {
        island.SetHaze(1 - current);
        padlock.Active = current < 1;
    }
}
