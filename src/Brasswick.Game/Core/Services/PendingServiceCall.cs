using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// One request to a task-based service that a step routine polls: it remembers the first answer,
/// and an answer that comes after the routine gave up on it changes nothing. A request that throws
/// counts as faulted.
/// </summary>
public sealed class PendingServiceCall
{
    public bool IsDone { get; private set; }

    public ServiceOutcome Outcome { get; private set; }

    public bool Succeeded => IsDone && Outcome == ServiceOutcome.Completed;

    /// <summary>Sends <paramref name="request"/> with this call's completion as its answer.</summary>
    public static PendingServiceCall Start(Action<Action<ServiceOutcome>> request, string what)
    {
        var call = new PendingServiceCall();
        try
        {
            request(call.Complete);
        }
        catch (Exception ex)
        {
            Log.Error("Exception occured: {0} ({1})", ex, what);
            call.Complete(ServiceOutcome.Faulted);
        }

        return call;
    }

    public void Complete(ServiceOutcome outcome)
    {
        if (!IsDone)
        {
            IsDone = true;
            Outcome = outcome;
        }
    }
}
