namespace Tenfold.Platform.RemoteConfig;

/// <summary>How the last fetch of the remote configuration went.</summary>
public sealed record FetchInfo(
    LastFetchStatus Status,
    FetchFailureReason FailureReason = FetchFailureReason.Invalid,
    DateTime FetchTime = default,
    DateTime ThrottledEndTime = default);

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailureReason
{
    Invalid,
    Throttled,
    Error,
}
