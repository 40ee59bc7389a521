/*
 * Attaches a controller to a new node and forwards events to the attribution service, with an
 * empty dictionary for null values.
 */
using Tenfold.Platform;

namespace Tenfold.Game.Analytics;

// PENDING
public sealed class AppFlyerController : BaseService
{
    public static AppFlyerController Create() => new Node("Attribution").Attach(new AppFlyerController());

    public void SendEvent(string eventName, Dictionary<string, string>? eventValues = null) =>
        OutsideServices.Current.Attribution.SendEvent(eventName, eventValues ?? []);
}
