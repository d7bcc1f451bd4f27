namespace Brasswick.Engine;

/// <summary>The desktop push stand-in: logs, and grants (or a scripted answer) permission.</summary>
public sealed class LoggedPush(PushPermission answer = PushPermission.Granted, World? world = null) : IPushService
{
    public PushPermission Permission { get; private set; } = PushPermission.NotDetermined;

    public event Action<string, string>? MessageReceived;

    public void RequestPermission(Action<PushPermission> done) => ServiceThreads.Post(world, () =>
    {
        Permission = answer;
        Log.Info("Push: permission {0}.", Permission);
        done(Permission);
    });

    public void SubscribeToTopic(string topic) => Log.Info("Push: subscribed to {0}.", topic);

    /// <summary>Delivers a message as if it had arrived (tests, developer tools).</summary>
    public void Deliver(string title, string body)
    {
        Log.Info("Push: message '{0}'.", title);
        MessageReceived?.Invoke(title, body);
    }
}
