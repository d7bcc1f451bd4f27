namespace Brasswick.Engine;

/// <summary>Helpers shared by the stand-ins: run work off the main thread and post the answer back.</summary>
internal static class ServiceThreads
{
    /// <summary>Runs <paramref name="work"/> on the thread pool and posts its outcome to the main thread; an exception becomes <see cref="ServiceOutcome.Faulted"/>.</summary>
    public static void Run<T>(World? world, Func<T> work, Action<ServiceOutcome, T?, string?> done)
    {
        var queue = (world ?? World.Current)?.MainThread;
        _ = Task.Run(() =>
        {
            ServiceOutcome outcome;
            T? value = default;
            string? error = null;
            try
            {
                value = work();
                outcome = ServiceOutcome.Completed;
            }
            catch (OperationCanceledException ex)
            {
                outcome = ServiceOutcome.Cancelled;
                error = ex.Message;
            }
            catch (Exception ex)
            {
                outcome = ServiceOutcome.Faulted;
                error = ex.Message;
            }

            if (queue != null)
            {
                queue.Post(() => done(outcome, value, error));
            }
        });
    }

    /// <summary>Posts an answer that needs no work, so callers always get it on a later main-thread step.</summary>
    public static void Post(World? world, Action answer) => (world ?? World.Current)?.MainThread.Post(answer);
}
