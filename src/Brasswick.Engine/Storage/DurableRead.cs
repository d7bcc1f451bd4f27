namespace Brasswick.Engine;

/// <summary>
/// What <see cref="DurableFile.Read{T}"/> found: the value and where it came from, the files that
/// were there but could not be used (damaged, changed since they were written, too large or
/// unreadable), and where the damaged ones were moved so that no later write can replace them.
/// </summary>
public sealed class DurableRead<T>
    where T : class
{
    internal DurableRead(T? value, DurableSource source, IReadOnlyList<string> failed, IReadOnlyList<string> setAside)
    {
        Value = value;
        Source = source;
        Failed = failed;
        SetAside = setAside;
    }

    /// <summary>The parsed value; null when <see cref="Source"/> is <see cref="DurableSource.None"/>.</summary>
    public T? Value { get; }

    /// <summary>The file the value came from (<see cref="DurableSource.None"/> when neither gave one).</summary>
    public DurableSource Source { get; }

    /// <summary>True when the backup gave the value: the latest save was missing or could not be used.</summary>
    public bool FromBackup => Source == DurableSource.Backup;

    /// <summary>Full paths of the files (the file, its backup) that existed but could not be used, in the order they were tried.</summary>
    public IReadOnlyList<string> Failed { get; }

    /// <summary>Full paths the damaged files were moved to (a file that could not be moved stays where it was and is only in <see cref="Failed"/>).</summary>
    public IReadOnlyList<string> SetAside { get; }

    /// <summary>True when something on disk could not be used, even if a value was found: the player may have lost the latest progress.</summary>
    public bool HadProblem => Failed.Count > 0;
}
