/*
 * Builds the remote configuration from the authored table of defaults, and starts a new fetch when
 * the game pauses in a later period than the last fetch made here.
 */
namespace Tenfold.Game.Services.Remote;

/// <summary>The game's remote configuration. It fetches again on going to the background, once a period at most.</summary>
public sealed class RemoteConfigController : SharedRemoteConfigController
{
    private const int RefetchPeriodSeconds = 300;

    private int fetchTime;

    public static RemoteConfigController Create()
    {
        var table = Run.Content.Table("remote-defaults", RemoteJson.Default.RemoteDefaultsTable);
        return new RemoteConfigController
        {
            defaultRemoteDatabase = table.defaultRemoteDatabase,
            defaultConfigs2 = [.. table.defaultConfigs2],
        };
    }

    protected override void OnPause(bool paused)
    {
        // Counts whole periods of the clock, not time since the last fetch: at 299 s it is 0 and
        // nothing is fetched, at 300 s it is 1.
        int period = (int)(Time.Real / RefetchPeriodSeconds);
        if (paused && period > fetchTime && FireBaseController.DependencyStatusAvailable)
        {
            fetchTime = period;
            FetchDataAsync(first: !FireBaseController.FireBaseRemoteReady);
        }
    }
}
