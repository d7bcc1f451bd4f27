/*
 * Tests font choice without touching the real system: fontconfig queries, file checks and font
 * loading are passed in as delegates that answer from each case's row. FontChooser.Choose is
 * tested for the UI faces and FontLocator.ResolveArabic for the Arabic ones. The remaining tests
 * check that the glyph set and the charset pattern cover the text that will be drawn, since a code
 * point left out of them could not be relied on to show.
 */
using Brasswick.Engine.Raylib;
using Brasswick.Engine.UI;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Rendering;

/// <summary>How the UI font and the font for Arabic text are chosen from what fontconfig answers, and the single warning when the UI font falls back.</summary>
public class FontChoiceTests
{
    private const string Regular = "/fonts/Sans.ttf";
    private const string Bold = "/fonts/Sans-Bold.ttf";

    public static TheoryData<string, string?, string?, bool, string, string, bool> Cases => new()
    {
        // case, fontconfig's regular answer, its bold answer, files load, expected regular, expected bold, fallback
        { "both faces", Regular, Bold, true, Regular, Bold, false },
        { "no bold face", Regular, null, true, Regular, Regular, false },
        { "fontconfig missing", null, null, true, "builtin", "builtin", true },
        { "relative path", "Sans.ttf", null, true, "builtin", "builtin", true },
        { "not a font file", "/fonts/readme.txt", null, true, "builtin", "builtin", true },
        { "file fails to load", Regular, Bold, false, "builtin", "builtin", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Picks_the_system_font_or_falls_back_with_one_warning(string name, string? regular, string? bold, bool loads, string expectRegular, string expectBold, bool fallback)
    {
        using var log = new LogCapture();
        // A pattern that mentions "bold" gets the bold answer and any other gets the regular one,
        // so the two lookups can fail separately.
        string? Query(string pattern) => pattern.Contains("bold", StringComparison.Ordinal) ? bold : regular;
        // The file check says yes to everything, so a fallback here comes from the form of the
        // path or from a failed load, not from a missing file.
        var chosen = FontChooser.Choose(Query, _ => true, path => loads ? new Named(path) : (Named?)null, () => new Named("builtin"));

        Assert.Equal(expectRegular, chosen.Regular.Path);
        Assert.Equal(expectBold, chosen.Bold.Path);
        Assert.Equal(fallback, chosen.Fallback);
        // A fallback replaces both faces but must still log a single warning.
        Assert.Equal(fallback ? 1 : 0, log.Lines.Count(l => l.Level == LogLevel.Warning));
        _ = name;
    }

    [Fact]
    public void Glyph_set_covers_latin_and_arabic_text()
    {
        var set = GlyphRanges.CodePoints().ToHashSet();
        foreach (char c in "Größe Ł ž ٠١٩ ۰۹ ء ي ﻻ ﺍ ﷲ")
        {
            // The sample characters all fit in one UTF-16 unit, so going char by char visits whole
            // code points. The spaces only separate them.
            Assert.True(c == ' ' || set.Contains(c), $"U+{(int)c:X4} is missing");
        }

        Assert.Equal(set.Count, GlyphRanges.CodePoints().Length); // no code point twice
    }

    private const string NotoArabic = "/fonts/NotoSansArabic.ttf";

    /// <summary>
    /// The pair falls back face by face: if only the bold lacks the letters, the regular serves for
    /// both. When fontconfig's answer is not among the covering files, one of those is picked
    /// regardless of list order, as Alpha.otf is listed second yet chosen. A .pcf file is not
    /// accepted, which gives null as if nothing covered the letters.
    /// </summary>
    public static TheoryData<string, string[], string?, string?, string?> ArabicCases => new()
    {
        // case, files that hold the Arabic letters, fontconfig's Arabic answer, expected regular, expected bold
        { "the UI font holds them", [Regular, Bold, NotoArabic], NotoArabic, Regular, Bold },
        { "the UI's bold face lacks them", [Regular, NotoArabic], NotoArabic, Regular, Regular },
        { "another font holds them", [NotoArabic, "/fonts/Other.ttf"], NotoArabic, NotoArabic, NotoArabic },
        { "fontconfig's answer lacks them", ["/fonts/Zeta.ttf", "/fonts/Alpha.otf"], Regular, "/fonts/Alpha.otf", "/fonts/Alpha.otf" },
        { "only a bitmap font holds them", ["/fonts/arabic.pcf"], null, null, null },
        { "none holds them", [], Regular, null, null },
    };

    [Theory]
    [MemberData(nameof(ArabicCases))]
    public void The_arabic_font_is_the_ui_font_when_it_holds_the_letters_else_another_that_does(string name, string[] covering, string? arabicAnswer, string? expectRegular, string? expectBold)
    {
        string? pattern = null;
        IReadOnlyList<string> List(string p)
        {
            pattern = p;
            return covering;
        }

        // Only the Arabic query gets the case's answer; other patterns get the regular UI font.
        string? Query(string p) => p.StartsWith("sans-serif:lang=ar", StringComparison.Ordinal) ? arabicAnswer : Regular;
        var files = FontLocator.ResolveArabic((Regular, Bold), FontLocator.CharsetPattern(ArabicLetters.ArabicOutput()), List, Query, _ => true);

        Assert.Equal(expectRegular, files?.Regular);
        Assert.Equal(expectBold, files?.Bold);
        Assert.StartsWith(":charset=", pattern, StringComparison.Ordinal);
        _ = name;
    }

    [Fact]
    public void The_charset_pattern_asks_for_every_glyph_the_arabic_shaper_writes_in_ranges()
    {
        // The input is unsorted and holds 0644 twice. The pattern sorts it, drops the repeat,
        // joins the run 0644, 0645, 0646 into one range and leaves 0627 and fefb single.
        Assert.Equal(":charset=0627 0644-0646 fefb", FontLocator.CharsetPattern("\u0646\u0644\u0645\u0627\uFEFB\u0644"));

        string pattern = FontLocator.CharsetPattern(ArabicLetters.ArabicOutput());
        // Checks the shaper's real output, because shaping replaces letters with presentation
        // forms that the source text does not contain.
        foreach (char c in ArabicShaper.Shape("لا إغلاق اليوم ٣ ؟", true, true).Where(c => c != ' '))
        {
            Assert.True(Covered(pattern, c), $"U+{(int)c:X4} is not asked for");
        }
    }

    private static bool Covered(string pattern, char c) => pattern[":charset=".Length..].Split(' ').Any(range =>
    {
        // "0644-0646" gives two ends, while a single "0627" gives one, which then serves as both
        // first and last.
        var ends = range.Split('-').Select(h => Convert.ToInt32(h, 16)).ToArray();
        return c >= ends[0] && c <= ends[^1];
    });

    /// <summary>A font file found by the lookup, by its path.</summary>
    private readonly record struct Named(string Path);
}
