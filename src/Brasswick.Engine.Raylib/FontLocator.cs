using System.Diagnostics;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// Finds TrueType font files through fontconfig. The queries run `fc-match` and `fc-list` directly
/// (no shell) with fixed patterns, and only an existing .ttf/.otf file is accepted.
/// </summary>
internal static class FontLocator
{
    /// <summary>The file fontconfig picks for <paramref name="pattern"/>, or null when it has none.</summary>
    public static string? FcMatch(string pattern) => Run("fc-match", "%{file}", pattern)?.Trim();

    /// <summary>Every font file fontconfig lists for <paramref name="pattern"/> (only fonts that hold all of a pattern's characters are listed).</summary>
    public static IReadOnlyList<string> FcList(string pattern) =>
        Run("fc-list", "%{file}\n", pattern)?.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [];

    /// <summary>
    /// The regular and bold files for the UI font. <paramref name="query"/> answers a fontconfig pattern
    /// (null for none); a missing bold face falls back to the regular one. Null when nothing usable exists.
    /// </summary>
    public static (string Regular, string Bold)? Resolve(Func<string, string?> query, Func<string, bool> exists)
    {
        string? regular = Usable(query("DejaVu Sans"), exists) ?? Usable(query("sans-serif"), exists);
        if (regular == null)
        {
            return null;
        }

        string bold = Usable(query("DejaVu Sans:bold"), exists) ?? regular;
        return (regular, bold);
    }

    /// <summary>
    /// The regular and bold files for Arabic text: the UI font's own when it holds every character
    /// of <paramref name="charsetPattern"/>, else fontconfig's Arabic sans-serif, else any listed
    /// font that holds them. <paramref name="list"/> answers which files hold a pattern's characters.
    /// Null when no font can show the game's Arabic.
    /// </summary>
    public static (string Regular, string Bold)? ResolveArabic((string Regular, string Bold)? ui, string charsetPattern, Func<string, IReadOnlyList<string>> list, Func<string, string?> query, Func<string, bool> exists)
    {
        var covering = list(charsetPattern).Select(f => Usable(f, exists)).OfType<string>().ToHashSet(StringComparer.Ordinal);
        string? Covering(string? path) => path != null && covering.Contains(path) ? path : null;
        string? regular = Covering(ui?.Regular) ?? Covering(query("sans-serif:lang=ar")) ?? covering.Order(StringComparer.Ordinal).FirstOrDefault();
        if (regular == null)
        {
            return null;
        }

        string bold = regular == ui?.Regular ? Covering(ui?.Bold) ?? regular : Covering(query("sans-serif:lang=ar:bold")) ?? regular;
        return (regular, bold);
    }

    /// <summary>A fontconfig pattern that only fonts holding every one of <paramref name="characters"/> match.</summary>
    public static string CharsetPattern(IEnumerable<char> characters)
    {
        var ranges = new List<string>();
        var sorted = characters.Distinct().Order().ToList();
        for (int i = 0; i < sorted.Count;)
        {
            int j = i;
            while (j + 1 < sorted.Count && sorted[j + 1] == sorted[j] + 1)
            {
                j++;
            }

            ranges.Add(i == j ? $"{(int)sorted[i]:x4}" : $"{(int)sorted[i]:x4}-{(int)sorted[j]:x4}");
            i = j + 1;
        }

        return ":charset=" + string.Join(' ', ranges);
    }

    private static string? Run(string tool, string format, string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add(format);
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p == null)
            {
                return null;
            }

            string output = p.StandardOutput.ReadToEnd();
            return p.WaitForExit(5000) && p.ExitCode == 0 ? output : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    private static string? Usable(string? path, Func<string, bool> exists)
    {
        if (string.IsNullOrWhiteSpace(path) || !Path.IsPathRooted(path))
        {
            return null;
        }

        string ext = Path.GetExtension(path).ToLowerInvariant();
        return ext is ".ttf" or ".otf" && exists(path) ? path : null;
    }
}
