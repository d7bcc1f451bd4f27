namespace Brasswick.Engine;

/// <summary>
/// Every static of the engine and the game that changes while a game runs (the current world, log
/// listeners, the random source, service back ends, application flags, station and chef state),
/// held as <see cref="WorldStatic{T}"/> slots in one place so one call puts them all back.
/// A game process has one state. With <see cref="IsolateFlows"/> on (the test harness), each
/// logical flow (one test and the tasks it starts) gets a fresh state on first use, so tests can
/// run in parallel without seeing each other's worlds.
/// </summary>
public sealed class WorldState
{
    private static readonly WorldState Process = new();
    private static readonly AsyncLocal<WorldState?> Flow = new();
    private readonly object gate = new();
    private object?[] values = new object?[16];

    /// <summary>Gives each logical flow its own state; set once, at start-up, by test assemblies only.</summary>
    public static bool IsolateFlows { get; set; }

    /// <summary>The state of the running game (or of this test).</summary>
    public static WorldState Current
    {
        get
        {
            if (!IsolateFlows)
            {
                return Process;
            }

            return Flow.Value ??= new WorldState();
        }
    }

    /// <summary>Puts every slot back to its first value: the harness calls it when a test's game ends.</summary>
    public void Reset() => Clear(_ => true);

    /// <summary>Clears the slots that belong to a loaded scene; the scene registry calls it on every load.</summary>
    public void ResetSceneStatics() => Clear(slot => slot.ClearedOnSceneLoad);

    internal WorldStatic<T>.Box Box<T>(WorldStatic<T> slot)
    {
        var current = values;
        if (slot.Index < current.Length && current[slot.Index] is WorldStatic<T>.Box box)
        {
            return box;
        }

        lock (gate)
        {
            if (slot.Index >= values.Length)
            {
                Array.Resize(ref values, Math.Max(values.Length * 2, slot.Index + 1));
            }

            if (values[slot.Index] is not WorldStatic<T>.Box made)
            {
                made = new WorldStatic<T>.Box(slot.Initial());
                values[slot.Index] = made;
            }

            return made;
        }
    }

    private void Clear(Func<IWorldStatic, bool> which)
    {
        lock (gate)
        {
            foreach (var slot in WorldStatics.All())
            {
                if (slot.Index < values.Length && which(slot))
                {
                    values[slot.Index] = null;
                }
            }
        }
    }
}
