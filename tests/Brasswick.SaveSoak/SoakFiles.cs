using System.Formats.Nrbf;
using Brasswick.Engine;

namespace Brasswick.SaveSoak;

/// <summary>What a kill left in a data folder: temporary files, and whole files that their digest would call damaged.</summary>
public static class SoakFiles
{
    /// <summary>Temporary files of durable writes anywhere under <paramref name="dataDir"/>.</summary>
    public static List<string> TempFiles(string dataDir) =>
        Directory.Exists(dataDir)
            ? Directory.EnumerateFiles(dataDir, "*", SearchOption.AllDirectories).Where(f => DurableFile.IsTempFileName(Path.GetFileName(f))).ToList()
            : [];

    public static int CountTempFiles(string dataDir) => TempFiles(dataDir).Count;

    /// <summary>
    /// Record files of the save folder (and their backups) that are whole, readable record streams
    /// but are not listed in their digest, so the next start would set them aside as damaged.
    /// </summary>
    public static List<string> WholeButNotListed(string saveFolder)
    {
        var flagged = new List<string>();
        if (!Directory.Exists(saveFolder))
        {
            return flagged;
        }

        foreach (string file in Directory.GetFiles(saveFolder, "*.meta"))
        {
            var (main, backup) = DurableFile.CheckDigest(file);
            if (main == DigestCheck.NotListed && IsWhole(file))
            {
                flagged.Add(file);
            }

            if (backup == DigestCheck.NotListed && IsWhole(DurableFile.BackupPathOf(file)))
            {
                flagged.Add(DurableFile.BackupPathOf(file));
            }
        }

        return flagged;
    }

    /// <summary>True when the file decodes as a complete record stream (the decoder never loads a type).</summary>
    private static bool IsWhole(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            NrbfDecoder.Decode(stream);
            return true;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // The decoder reports damage with several exception types.
            return false;
        }
    }
}
