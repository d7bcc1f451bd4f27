using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// One component's subscription to a live manager's events: taken when the component comes on, or
/// at its start when the manager wakes after it, and given back when the component goes off, so a
/// component never listens twice or to a manager that has gone.
/// </summary>
public sealed class ManagerListener<T>(Func<T?> live, Action<T> subscribe, Action<T> unsubscribe)
    where T : Component
{
    /// <summary>The manager listened to now, if any.</summary>
    public T? Source { get; private set; }

    /// <summary>Subscribes to the live manager unless already subscribed; the manager when this call subscribed, else null.</summary>
    public T? Listen()
    {
        var manager = live().Alive();
        if (Source != null || manager == null)
        {
            return null;
        }

        Source = manager;
        subscribe(manager);
        return manager;
    }

    public void Stop()
    {
        if (Source != null)
        {
            unsubscribe(Source);
            Source = null;
        }
    }
}
