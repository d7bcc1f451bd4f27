using System.Collections;

namespace Brasswick.Engine;

/// <summary>
/// Handle of a running step routine. Yield it from another routine to wait for it to end.
/// A routine is a stack of enumerators: a yielded <see cref="IEnumerator"/> runs nested, at once.
/// </summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component Owner { get; }

    /// <summary>True once the routine ran to its end, was stopped, threw, or lost its owner.</summary>
    public bool IsFinished { get; internal set; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal object? Waiting { get; set; }

    internal int YieldFrame { get; set; }
}
