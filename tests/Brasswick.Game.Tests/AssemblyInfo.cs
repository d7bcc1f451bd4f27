using System.Runtime.CompilerServices;

// Each test gets its own world state (see TestState), but the managers' `instance` fields are
// plain statics of the process, so game tests still run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

/// <summary>Runs before any test of this assembly.</summary>
internal static class TestAssemblyStart
{
#pragma warning disable CA2255 // A test assembly: the harness must isolate worlds before any test starts.
    [ModuleInitializer]
    internal static void Start() => Brasswick.Testing.TestState.IsolateTests();
#pragma warning restore CA2255
}
