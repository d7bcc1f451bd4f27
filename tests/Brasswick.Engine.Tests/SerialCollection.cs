namespace Brasswick.Engine.Tests;

/// <summary>
/// Tests of what a process has only once (the log file, the console, the real game under a display,
/// file-system modes), run alone while no other test runs.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SerialCollection
{
    public const string Name = "Serial";
}
