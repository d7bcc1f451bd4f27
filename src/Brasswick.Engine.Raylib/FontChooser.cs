namespace Brasswick.Engine.Raylib;

/// <summary>
/// Picks the UI fonts: the system's through fontconfig when they load, else the built-in one with a
/// single warning; and the fonts for Arabic text, which are the UI fonts themselves when they hold
/// the Arabic letters, another system font that does, or none (then right-to-left text cannot be shown).
/// </summary>
internal static class FontChooser
{
    public static (T Regular, T Bold, bool Fallback) Choose<T>(Func<string, string?> query, Func<string, bool> exists, Func<string, T?> load, Func<T> builtIn)
        where T : struct
    {
        var files = FontLocator.Resolve(query, exists);
        if (files is { } f && load(f.Regular) is { } regular)
        {
            var bold = f.Bold == f.Regular ? null : load(f.Bold);
            return (regular, bold ?? regular, false);
        }

        Log.Warning("No TrueType font could be loaded through fontconfig; using the built-in font (Latin only).");
        var b = builtIn();
        return (b, b, true);
    }

    /// <summary>
    /// The Arabic files beside the UI's (<paramref name="ui"/>, null when the built-in font stands in);
    /// null, with one warning, when no font holds every character the Arabic shaper writes.
    /// </summary>
    public static (string Regular, string Bold)? ChooseArabic((string Regular, string Bold)? ui, Func<string, IReadOnlyList<string>> list, Func<string, string?> query, Func<string, bool> exists)
    {
        var files = FontLocator.ResolveArabic(ui, FontLocator.CharsetPattern(UI.ArabicLetters.ArabicOutput()), list, query, exists);
        if (files == null)
        {
            Log.Warning("No installed font holds the Arabic letters; right-to-left languages are not offered.");
        }

        return files;
    }
}
