namespace Brasswick.Engine.Raylib;

/// <summary>Picks the UI fonts: the system's through fontconfig when they load, else the built-in one with a single warning.</summary>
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
}
