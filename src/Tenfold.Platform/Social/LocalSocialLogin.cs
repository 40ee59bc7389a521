/*
 * Plays a social network within the process: the session changes only in callbacks posted to the
 * run, and a login makes one only once Initialize has succeeded.
 */
using Tenfold.Platform.Device;

namespace Tenfold.Platform.Social;

/// <summary>Logs in a guest who belongs to this installation, unless the device is offline.</summary>
public sealed class LocalSocialLogin(Run run, Settings settings, IDevice device) : ISocialLogin
{
    private Action<bool>? gameShown;
    private int logins;

    public bool IsInitialized { get; private set; }

    public SocialSession? Session { get; private set; }

    public void Initialize(Action done, Action<bool> gameShown) => run.Post(() =>
    {
        this.gameShown = gameShown;
        IsInitialized = !settings.DependenciesUnavailable;
        done();
    });

    public void ActivateApp() => Log.Info("Social login: app activated");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialSession?> done)
    {
        Log.Info($"Social login: asking for {string.Join(", ", readPermissions)}");
        // The game hears that it is covered at once, and that it shows again in the posted step,
        // before done runs and whether or not the login worked.
        gameShown?.Invoke(false);
        run.Post(() =>
        {
            if (IsInitialized && !settings.Offline)
            {
                // The slice needs a device id of at least eight characters. The second login's
                // token is local-access-2.
                Session = new SocialSession($"guest-{device.DeviceId[..8]}", $"local-access-{++logins}");
            }

            gameShown?.Invoke(true);
            done(Session);
        });
    }

    public void LogOut() => run.Post(() => Session = null);
}
