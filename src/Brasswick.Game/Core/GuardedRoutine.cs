using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// Runs a step routine so that an exception inside it (or inside a routine it waits on) is logged
/// and ends only that step; the routine that waits on it carries on with its next step.
/// </summary>
public static class GuardedRoutine
{
    /// <summary>The routine, with every exception caught, logged under <paramref name="step"/> and turned into its end.</summary>
    public static IEnumerator Run(IEnumerator routine, string step)
    {
        while (true)
        {
            object? current;
            try
            {
                if (!routine.MoveNext())
                {
                    yield break;
                }

                current = routine.Current;
            }
            catch (Exception ex)
            {
                Log.Error("Exception occured: {0} ({1})", ex, step);
                yield break;
            }

            yield return current is IEnumerator nested ? Run(nested, step) : current;
        }
    }

    /// <summary>Runs one plain step; an exception is logged and false returned, so the caller goes on.</summary>
    public static bool Try(Action action, string step)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception ex)
        {
            Log.Error("Exception occured: {0} ({1})", ex, step);
            return false;
        }
    }
}
