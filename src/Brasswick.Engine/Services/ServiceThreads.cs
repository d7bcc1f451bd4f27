namespace Brasswick.Engine;

/// <summary>Helpers shared by the stand-ins: run work off the main thread and post the answer back.</summary>
internal static class ServiceThreads
{
    /// <summary>
    /// Runs <paramref name="work"/> on the thread pool (on the main thread at the next frame when the
    /// world runs local work inline) and posts its outcome to the main thread; an exception becomes
    /// <see cref="ServiceOutcome.Faulted"/>.
    /// </summary>
    public static void Run<T>(World? world, Func<T> work, Action<ServiceOutcome, T?, string?> done)
    {
        var target = world ?? World.Current;
        var queue = target?.MainThread;
        if (target is { RunsLocalWorkInline: true })
        {
            queue!.Post(() =>
            {
                var (outcome, value, error) = Attempt(work);
                done(outcome, value, error);
            });
            return;
        }

        _ = Task.Run(() =>
        {
            var (outcome, value, error) = Attempt(work);
            queue?.Post(() => done(outcome, value, error));
        });
    }

    /// <summary>Posts an answer that needs no work, so callers always get it on a later main-thread step.</summary>
    public static void Post(World? world, Action answer) => (world ?? World.Current)?.MainThread.Post(answer);

    private static (ServiceOutcome Outcome, T? Value, string? Error) Attempt<T>(Func<T> work)
    {
        try
        {
            return (ServiceOutcome.Completed, work(), null);
        }
        catch (OperationCanceledException ex)
        {
            return (ServiceOutcome.Cancelled, default, ex.Message);
        }
        catch (Exception ex)
        {
            return (ServiceOutcome.Faulted, default, ex.Message);
        }
    }
}
