/*
 * Answers whether FirebaseReady is set, and changes nothing itself.
 */
namespace Zelvo;

// PENDING
public static class ZelvoTrackingHelper
{
    public static bool TryToPostQueues() => ZelvoAnalyticTracker.FirebaseReady;
}
