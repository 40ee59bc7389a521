namespace Tenfold.Platform.Social;

/// <summary>Logging in with an account of a social network.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>The logged-in user, or null.</summary>
    SocialSession? Session { get; }

    /// <param name="done">Called whether or not it worked: <see cref="IsInitialized"/> tells.</param>
    /// <param name="gameShown">Hears false when the service's own screen covers the game, and true when it has gone.</param>
    void Initialize(Action done, Action<bool> gameShown);

    void ActivateApp();

    /// <summary>The result is null when the user gave up or the login failed.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialSession?> done);

    /// <summary>Takes a while: <see cref="Session"/> is null once it is done.</summary>
    void LogOut();
}

/// <summary>Not a record, which would print the token.</summary>
public sealed class SocialSession(string userId, string accessToken)
{
    public string UserId { get; } = userId;

    public string AccessToken { get; } = accessToken;
}
