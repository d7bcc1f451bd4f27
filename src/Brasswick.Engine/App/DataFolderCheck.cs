namespace Brasswick.Engine;

/// <summary>
/// The start-up look at the data folder, before anything is read or written there: removes the
/// temporary files interrupted writes left, makes sure the game can write (a folder that is a file,
/// read-only or on a full disk is reported in a sentence for the player) and opens the log. The
/// game runs on either way; saving then fails with its own notice and is tried again later.
/// </summary>
public static class DataFolderCheck
{
    /// <summary>The log file's name in the data folder (the previous run's is kept beside it).</summary>
    public const string LogFileName = "brasswick-chef.log";

    /// <summary>What is wrong with the data folder, for the player; null when the game can write there. Set by <see cref="Prepare"/>.</summary>
    public static string? Problem
    {
        get => ProblemSlot.Value;
        private set => ProblemSlot.Value = value;
    }

    private static readonly WorldStatic<string?> ProblemSlot = new(() => default);

    /// <summary>Called once by the host at start-up, after the data path is set; returns <see cref="Problem"/>. Never throws.</summary>
    public static string? Prepare(string folder)
    {
        // Removed first: on a full disk they may be what fills it.
        DurableFile.CleanTempFiles(folder);
        DurableFile.CleanTempFiles(Path.Combine(folder, StorageFolders.ConfigFolderName));
        Problem = Probe(folder);
        if (Problem == null)
        {
            Log.OpenFile(Path.Combine(folder, LogFileName));
        }
        else
        {
            Log.CloseFile();
            Log.Error("{0}", Problem);
        }

        return Problem;
    }

    /// <summary>Creates the folder when missing and writes a byte there; the problem as a sentence, or null when it worked.</summary>
    public static string? Probe(string folder)
    {
        if (File.Exists(folder))
        {
            return $"Progress cannot be saved: the data folder {folder} is a file, not a folder. Move that file away, or start the game with --data-dir FOLDER.";
        }

        string probe = Path.Combine(folder, $".write-check.{Guid.NewGuid():N}.tmp");
        try
        {
            Directory.CreateDirectory(folder);
            using var stream = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.WriteByte(0);
            stream.Flush(flushToDisk: true);
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return ReadOnly(folder);
        }
        catch (IOException ex)
        {
            return Describe(folder, ex);
        }
        finally
        {
            TempFiles.TryDelete(probe);
        }
    }

    private static string ReadOnly(string folder) =>
        $"Progress cannot be saved: the data folder {folder} is read-only. Make it writable, or start the game with --data-dir FOLDER.";

    private static string Describe(string folder, IOException ex)
    {
        // On Linux and macOS the exception carries the C error number; on Windows the system error code.
        int code = ex.HResult & 0xFFFF;
        bool windows = OperatingSystem.IsWindows();
        if (windows ? code is 39 or 112 : code == 28)
        {
            return $"Progress cannot be saved: the disk holding the data folder {folder} is full. Free some space; the game tries again at every save.";
        }

        return !windows && code == 30
            ? ReadOnly(folder)
            : $"Progress cannot be saved: the data folder {folder} cannot be used ({ex.Message}). Start the game with --data-dir FOLDER to use another one.";
    }
}
