namespace Brasswick.Engine.Raylib;

/// <summary>The code points the UI font is rasterised with: Latin-1, Latin Extended-A and the Arabic blocks the game's text uses.</summary>
internal static class GlyphRanges
{
    public static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x007E), // Basic Latin
        (0x00A0, 0x00FF), // Latin-1 Supplement
        (0x0100, 0x017F), // Latin Extended-A
        (0x0600, 0x06FF), // Arabic, with the Arabic-Indic and extended Arabic-Indic digits
        (0xFB50, 0xFDFF), // Arabic Presentation Forms-A
        (0xFE70, 0xFEFF), // Arabic Presentation Forms-B
    ];

    public static int[] CodePoints() => Ranges.SelectMany(r => Enumerable.Range(r.First, r.Last - r.First + 1)).ToArray();
}
