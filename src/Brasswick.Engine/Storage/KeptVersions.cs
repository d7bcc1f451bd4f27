namespace Brasswick.Engine;

/// <summary>
/// The versions of a durable file on disk just before a write replaces it: the file and its backup.
/// Their hashes go into the new digest, so both still count as whole until the replace is done. One
/// that no longer matches the digest was damaged after the game wrote it; it is set aside first, so
/// the replace cannot rotate it over the good backup or delete the backup it damaged.
/// </summary>
internal static class KeptVersions
{
    /// <summary>The hashes of the file and backup that stay usable; throws when a damaged one cannot be set aside.</summary>
    public static List<string> Settle(string full)
    {
        var digest = FileDigest.Read(full);
        var kept = new List<string>(2);
        foreach (string path in new[] { full, DurableFile.BackupPathOf(full) })
        {
            string? hash = FileDigest.HashFile(path);
            if (hash == null)
            {
                continue;
            }

            if (digest != null && !digest.Contains(hash))
            {
                Log.Warning("{0} was changed after the game wrote it.", Path.GetFileName(path));
                AsideFiles.Move(path);
                continue;
            }

            kept.Add(hash);
        }

        return kept;
    }
}
