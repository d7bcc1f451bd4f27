namespace Brasswick.Game.Core;

/// <summary>
/// What the launch's load of the save had to give up: the backup instead of the save, defaults for
/// records or members, or a fresh start. It keeps the problems (each once), where the damaged file's
/// copy went, and the one short notice the player sees once the restaurant screen is up.
/// </summary>
public sealed class SaveLoadReport
{
    public const string BackupNotice = "Your last save was damaged; the previous one was loaded.";
    public const string FreshStartNotice = "Your save could not be read; a new game was started.";
    public const string PartNotice = "Part of your save was damaged; the rest was loaded.";

    /// <summary>How far the load fell back, mildest first.</summary>
    public enum Fallback
    {
        None = 0,
        Defaults = 1,
        Backup = 2,
        FreshStart = 3,
    }

    public Fallback fallback;

    /// <summary>The file the records came from (the save or its backup); a damaged part of it is kept as a copy.</summary>
    public string? sourcePath;

    /// <summary>Where the damaged file was kept; null while none was kept.</summary>
    public string? keptCopyPath;
    public bool isNoticeShown;

    /// <summary>True once part of the file the records came from went unused; that file is then kept as a copy.</summary>
    public bool isSourceDamaged;

    private readonly HashSet<string> problems = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Problems => problems;

    /// <summary>The notice for the fallback; null when the load used everything.</summary>
    public string? NoticeText => fallback switch
    {
        Fallback.Defaults => PartNotice,
        Fallback.Backup => BackupNotice,
        Fallback.FreshStart => FreshStartNotice,
        _ => null,
    };

    /// <summary>Raises the fallback to at least <paramref name="to"/>; a milder one never lowers it.</summary>
    public void FellBack(Fallback to)
    {
        if (to > fallback)
        {
            fallback = to;
        }
    }

    /// <summary>Records a problem that cost a record or a member its saved value; false when it was known already.</summary>
    public bool AddDamage(string problem)
    {
        FellBack(Fallback.Defaults);
        return problems.Add(problem);
    }

    /// <summary>The notice, once: null after it was taken or when there is none.</summary>
    public string? TakeNotice()
    {
        if (isNoticeShown || NoticeText is not { } text)
        {
            return null;
        }

        isNoticeShown = true;
        return text;
    }
}
