using System.Diagnostics;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// Finds TrueType font files through fontconfig. The query runs `fc-match` directly (no shell) with a
/// fixed family pattern, and only an existing .ttf/.otf file is accepted.
/// </summary>
internal static class FontLocator
{
    /// <summary>The file fontconfig picks for <paramref name="pattern"/>, or null when it has none.</summary>
    public static string? FcMatch(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p == null)
            {
                return null;
            }

            string output = p.StandardOutput.ReadToEnd();
            return p.WaitForExit(5000) && p.ExitCode == 0 ? output.Trim() : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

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
