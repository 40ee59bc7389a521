/*
 * Imitates push messaging in memory, with one token at a time and a set of subscribed topics.
 * Requests go through Ask, which posts the change and then reports a finished or failed task.
 * Publish stands in for the server and reaches listeners only for subscribed topics.
 */
namespace Tenfold.Platform.Push;

/// <summary>Keeps a token and its topics, and delivers what is published to them.</summary>
public sealed class LocalPushMessaging(Run run, Settings settings) : IPushMessaging
{
    private readonly HashSet<string> topics = [];
    private int tokensIssued;
    private bool hasToken;

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public IReadOnlySet<string> Topics => topics;

    public void DeleteToken(Action<Task> done) => Ask("token deleted", done, () =>
    {
        hasToken = false;
        topics.Clear();
    });

    public void RequestToken(Action<Task> done) => Ask("token requested", done, () =>
    {
        // A token already held is kept and not announced again, though the request still succeeds.
        // After a deletion the count goes on: local-token-1 is followed by local-token-2.
        if (!hasToken)
        {
            hasToken = true;
            TokenReceived?.Invoke($"local-token-{++tokensIssued}");
        }
    });

    public void Subscribe(string topic, Action<Task> done) => Ask($"subscribed to {topic}", done, () => topics.Add(topic));

    public void Unsubscribe(string topic, Action<Task> done) => Ask($"unsubscribed from {topic}", done, () => topics.Remove(topic));

    /// <summary>Plays the server's part.</summary>
    public void Publish(string topic, string text) => run.Post(() =>
    {
        // Checked on delivery, so a topic dropped after Publish was called but before this runs
        // gets no message.
        if (topics.Contains(topic))
        {
            MessageReceived?.Invoke(new PushMessage($"/topics/{topic}", text));
        }
    });

    private void Ask(string what, Action<Task> done, Action change) => run.Post(() =>
    {
        if (settings.Offline)
        {
            done(Task.FromException(PlatformException.Offline()));
            return;
        }

        // Runs before done, so the callback sees the new state. When offline, neither the change
        // nor the log line happens.
        change();
        Log.Info($"Push messaging: {what}");
        done(Task.CompletedTask);
    });
}
