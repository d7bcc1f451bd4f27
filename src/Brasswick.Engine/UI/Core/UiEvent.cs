namespace Brasswick.Engine.UI;

/// <summary>
/// A listener list for a widget event without arguments (a button's click). Listeners run in the
/// order they were added; one that throws is logged and the rest still run.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = new();

    /// <summary>Number of registered listeners.</summary>
    public int ListenerCount => listeners.Count;

    /// <summary>Adds a listener (the same one twice runs twice).</summary>
    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>Removes the last registration of <paramref name="listener"/>, if any.</summary>
    public void RemoveListener(Action listener)
    {
        int i = listeners.LastIndexOf(listener);
        if (i >= 0)
        {
            listeners.RemoveAt(i);
        }
    }

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls every listener registered when the call began.</summary>
    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception ex)
            {
                Log.Error("UI listener failed: {0}", ex);
            }
        }
    }
}
