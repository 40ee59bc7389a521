namespace Tenfold.Platform.Push;

/// <summary>Push messaging. A token addresses this installation, so it is never logged.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    void DeleteToken(Action<Task> done);

    void RequestToken(Action<Task> done);

    void Subscribe(string topic, Action<Task> done);

    void Unsubscribe(string topic, Action<Task> done);
}

public sealed record PushMessage(string From, string Text);
