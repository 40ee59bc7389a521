/*
 * Starts the social login for the kernel, and turns logins and logouts into callbacks. Register
 * activates a login service that is already initialized, or else initializes it and goes on in
 * OnServiceInitialized. Later results come back through OnLoginResult and AwaitLogout, and both
 * judge by Social.Session whether the player is logged in.
 */
using Tenfold.Game.Services.Ads;
using Tenfold.Platform;
using Tenfold.Platform.Social;

namespace Tenfold.Game.Services.Social;

/// <summary>Starts and wraps the social login. Access tokens go to the callbacks and to no log.</summary>
public sealed class FacebookController : BaseService
{
    private const int SecondsWithoutAdsAfterLogin = 10;

    /// <summary>Whether to check for a logged-in user even when the service was initialized before registration.</summary>
    public bool login;

    /// <summary>Hears the access token after that check, or the empty text.</summary>
    public Action<string>? loggedReadyCallback;

    public Action<string>? onLoggingCallback;
    public Action? loggedOutCallback;
    public Action<bool>? loggedEvent;

    private Routine? logoutWait;

    public SocialSession? _result { get; private set; }

    private static ISocialLogin Social => OutsideServices.Current.SocialLogin;

    public override void Register()
    {
        if (Social.IsInitialized)
            Activate(checkLoggedIn: login);
        else
            Social.Initialize(OnServiceInitialized, gameShown => Time.Scale = gameShown ? 1 : 0);
    }

    public void LoginWithFacebook()
    {
        Log.Info("LoginWithFacebook");
        AdsManager.AppLeaving = SecondsWithoutAdsAfterLogin;
        Social.LogIn(["public_profile"], OnLoginResult);
    }

    public void LogOut()
    {
        Log.Info("LogOut");
        if (Social.Session is null)
            return;

        Social.LogOut();
        // A second logout before the session is gone replaces the pending wait, so the logout
        // callbacks run once for both.
        logoutWait?.Stop();
        logoutWait = StartRoutine(AwaitLogout());
    }

    private void OnServiceInitialized()
    {
        if (Social.IsInitialized)
        {
            Activate(checkLoggedIn: true);
            return;
        }

        loggedReadyCallback?.Invoke("");
        Log.Warning("The social login failed to initialize.");
    }

    private void Activate(bool checkLoggedIn)
    {
        Social.ActivateApp();
        Initialized = true;
        if (checkLoggedIn)
            loggedReadyCallback?.Invoke(Social.Session?.AccessToken ?? "");
    }

    private void OnLoginResult(SocialSession? result)
    {
        // The session decides, not the result: without one, the login counts as cancelled and no
        // callback runs.
        if (Social.Session is not { } session)
        {
            UIDebugLog.Log("User cancelled login", false, LogType.Service);
            return;
        }

        loggedEvent?.Invoke(true);
        // Set before onLoggingCallback, whose handlers can then read it; loggedEvent handlers run
        // earlier and still see the previous result.
        _result = result;
        Log.Info(session.UserId);
        onLoggingCallback?.Invoke(session.AccessToken);
    }

    private IEnumerator<Wait> AwaitLogout()
    {
        // The session can outlast the LogOut call, so the callbacks wait until it is gone, checked
        // every 0.1 seconds.
        while (Social.Session is not null)
            yield return Wait.Seconds(0.1f);

        loggedEvent?.Invoke(false);
        loggedOutCallback?.Invoke();
    }
}
