using System.Collections.Concurrent;

namespace Brasswick.Engine;

/// <summary>
/// Where task-based services post their results: any thread may <see cref="Post"/>; the actions
/// run on the main thread at frame step 5, in posting order.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action action) => queue.Enqueue(action);

    public int Pending => queue.Count;

    internal void RunAll()
    {
        int budget = queue.Count;
        while (budget-- > 0 && queue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception ex)
            {
                Log.Error("Main-thread callback failed: {0}", ex);
            }
        }
    }
}
