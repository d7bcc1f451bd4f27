namespace Brasswick.Engine;

/// <summary>Push notifications as the game uses them: permission, topics and a received-message event.</summary>
public interface IPushService
{
    PushPermission Permission { get; }

    /// <summary>Asks for permission; <paramref name="done"/> runs on the main thread.</summary>
    void RequestPermission(Action<PushPermission> done);

    void SubscribeToTopic(string topic);

    /// <summary>A message arrived (title, body); raised on the main thread.</summary>
    event Action<string, string>? MessageReceived;
}
