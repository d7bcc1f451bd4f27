using System.Security.Cryptography;
using System.Text;

namespace Brasswick.Engine;

/// <summary>
/// The small file beside a durable file ("&lt;name&gt;.digest"): one "sha256 &lt;hex&gt;" line for each
/// version of the file the game wrote and still keeps. A file whose hash is listed is exactly what
/// the game wrote; one that is not was changed afterwards. It is written (temporary file, flush,
/// rename) before the file it describes and lists the new version together with the ones on disk
/// at that moment, so a kill at any point leaves every version on disk listed.
/// </summary>
internal static class FileDigest
{
    public const string Suffix = ".digest";

    private const string LinePrefix = "sha256 ";

    public static string PathOf(string full) => full + Suffix;

    /// <summary>
    /// The hashes listed beside <paramref name="full"/>; null when there is no digest, or it cannot
    /// be read or understood: then the files are trusted as they are, as files written by another tool.
    /// </summary>
    public static HashSet<string>? Read(string full)
    {
        string path = PathOf(full);
        string text;
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            text = Encoding.UTF8.GetString(BoundedFile.ReadAllBytes(path, BoundedFile.SettingsMaxBytes));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The digest of {0} could not be read, so the file is taken as it is: {1}", Path.GetFileName(full), ex.Message);
            return null;
        }

        var hashes = new HashSet<string>(StringComparer.Ordinal);
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!line.StartsWith(LinePrefix, StringComparison.Ordinal) || line.Length != LinePrefix.Length + 64 || !line[LinePrefix.Length..].All(char.IsAsciiHexDigitLower))
            {
                Log.Warning("The digest of {0} is not one the game wrote, so the file is taken as it is.", Path.GetFileName(full));
                return null;
            }

            hashes.Add(line[LinePrefix.Length..]);
        }

        return hashes.Count > 0 ? hashes : null;
    }

    /// <summary>Replaces the digest of <paramref name="full"/> durably with <paramref name="hashes"/>; throws when the disk refuses.</summary>
    public static void Write(string full, IEnumerable<string> hashes)
    {
        string path = PathOf(full);
        byte[] bytes = Encoding.UTF8.GetBytes(string.Concat(hashes.Distinct(StringComparer.Ordinal).Select(h => LinePrefix + h + "\n")));
        TempFiles.MoveIntoPlace(TempFiles.WriteNew(path, s => s.Write(bytes)), path, overwrite: true);
    }

    public static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>The hash of a file's content; null when it is missing or cannot be read.</summary>
    public static string? HashFile(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return Convert.ToHexStringLower(SHA256.HashData(stream));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
