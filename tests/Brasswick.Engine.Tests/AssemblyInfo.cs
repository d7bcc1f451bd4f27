using System.Runtime.CompilerServices;

// Each test gets its own world state (see TestState), so test classes run in parallel; the ones
// that touch what a process has once (the log file, the real game under a display) are in the
// serial collection.

/// <summary>Runs before any test of this assembly.</summary>
internal static class TestAssemblyStart
{
#pragma warning disable CA2255 // A test assembly: the harness must isolate worlds before any test starts.
    [ModuleInitializer]
    internal static void Start() => Brasswick.Testing.TestState.IsolateTests();
#pragma warning restore CA2255
}
