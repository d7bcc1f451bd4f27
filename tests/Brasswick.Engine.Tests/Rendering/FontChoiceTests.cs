using Brasswick.Engine.Raylib;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Rendering;

/// <summary>How the UI font is chosen from what fontconfig answers, and the single warning when it falls back.</summary>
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
        string? Query(string pattern) => pattern.Contains("bold", StringComparison.Ordinal) ? bold : regular;
        var chosen = FontChooser.Choose(Query, _ => true, path => loads ? new Named(path) : (Named?)null, () => new Named("builtin"));

        Assert.Equal(expectRegular, chosen.Regular.Path);
        Assert.Equal(expectBold, chosen.Bold.Path);
        Assert.Equal(fallback, chosen.Fallback);
        Assert.Equal(fallback ? 1 : 0, log.Lines.Count(l => l.Level == LogLevel.Warning));
        _ = name;
    }

    [Fact]
    public void Glyph_set_covers_latin_and_arabic_text()
    {
        var set = GlyphRanges.CodePoints().ToHashSet();
        foreach (char c in "Größe Ł ž ٠١٩ ۰۹ ء ي ﻻ ﺍ ﷲ")
        {
            Assert.True(c == ' ' || set.Contains(c), $"U+{(int)c:X4} is missing");
        }

        Assert.Equal(set.Count, GlyphRanges.CodePoints().Length); // no code point twice
    }

    /// <summary>A font file found by the lookup, by its path.</summary>
    private readonly record struct Named(string Path);
}
