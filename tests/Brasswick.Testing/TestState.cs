using Brasswick.Engine;

namespace Brasswick.Testing;

/// <summary>
/// Gives every test its own world state (current world, log listeners, random source, services),
/// so test classes can run in parallel. Runs when a test assembly loads this harness.
/// </summary>
public static class TestState
{
    /// <summary>Turns on one world state per logical flow; test assemblies call it from their module initialiser.</summary>
    public static void IsolateTests() => WorldState.IsolateFlows = true;
}
