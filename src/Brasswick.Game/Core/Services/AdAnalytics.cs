using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// Where the ad code's analytics events go: the game's analytics wrapper, and a recorder a test
/// may set to see them in order.
/// </summary>
public static class AdAnalytics
{
    public static Action<string>? Recorder
    {
        get => RecorderSlot.Value;
        set => RecorderSlot.Value = value;
    }

    private static readonly WorldStatic<Action<string>?> RecorderSlot = new(() => null);

    public static void Send(string eventName)
    {
        Recorder?.Invoke(eventName);
        GameManager.CallFireBase(eventName);
    }

    /// <summary>Sends only when the app manager exists, as the reward check's events do.</summary>
    public static void SendWithAppManager(string eventName)
    {
        if (GameManager.instance.IsAlive())
        {
            Send(eventName);
        }
    }
}
