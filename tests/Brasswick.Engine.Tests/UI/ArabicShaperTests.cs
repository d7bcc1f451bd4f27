using Brasswick.Engine.UI;

namespace Brasswick.Engine.Tests.UI;

/// <summary>Arabic text: shaping, line-by-line reordering and the switch to the Arabic font.</summary>
public class ArabicShaperTests
{
    // Expected strings are in drawing order (left to right) and written as code points.
    [Theory]
    [InlineData("ب", true, false, "\uFE8F")] // isolated
    [InlineData("بب", true, false, "\uFE90\uFE91")] // initial + final
    [InlineData("بيت", true, false, "\uFE96\uFEF4\uFE91")] // initial, medial, final
    [InlineData("دار", true, false, "\uFEAD\uFE8D\uFEA9")] // right-joining letters never join forwards
    [InlineData("مرحبا", true, false, "\uFE8E\uFE92\uFEA3\uFEAE\uFEE3")] // a join broken after reh
    [InlineData("لا", true, false, "\uFEFB")] // lam-alef, isolated
    [InlineData("سلام", true, false, "\uFEE1\uFEFC\uFEB3")] // lam-alef, final; meem after alef is isolated
    [InlineData("لأن", true, false, "\uFEE5\uFEF7")] // lam-alef with hamza
    [InlineData("ماء", true, false, "\uFE80\uFE8E\uFEE3")] // hamza stands alone
    [InlineData("بَب", true, false, "\uFE90\uFE91\u064E")] // a diacritic stays with its letter and does not break the join
    [InlineData("بَب", false, false, "\uFE90\uFE91")] // diacritics dropped
    [InlineData("لَا", true, false, "\uFEFB\u064E")] // a diacritic between lam and alef still gives the ligature
    [InlineData("عمر 25", true, false, "25 \uFEAE\uFEE4\uFECB")] // a number keeps its order
    [InlineData("عمر 25", true, true, "\u0662\u0665 \uFEAE\uFEE4\uFECB")] // Hindu digits
    [InlineData("مرحبا Brasswick Chef", true, false, "Brasswick Chef \uFE8E\uFE92\uFEA3\uFEAE\uFEE3")] // Latin words keep reading order
    [InlineData("السعر 3.50 ب", true, false, "\uFE8F 3.50 \uFEAE\uFECC\uFEB4\uFEDF\uFE8D")] // a decimal number stays whole
    [InlineData("(ب)", true, false, "(\uFE8F)")] // brackets mirror in reversed text
    [InlineData("ب 3 Stars.", true, false, ".Stars 3 \uFE8F")] // a number and a Latin word keep their order from the right
    [InlineData("ب 01:59 و 2/3", true, false, "2/3 \uFEED 01:59 \uFE8F")] // one separator inside a number stays with its digits
    [InlineData("Level 5", true, true, "Level \u0665")] // no Arabic letters: only the digits change
    [InlineData("", true, true, "")]
    public void ShapesWordsForLeftToRightDrawing(string input, bool tashkeel, bool hindu, string expected) => Assert.Equal(Codes(expected), Codes(ArabicShaper.Shape(input, tashkeel, hindu)));

    [Theory]
    [InlineData("مرحبا Brasswick Chef")]
    [InlineData("عمر 25 سنة")]
    [InlineData("سلامٌ عليكم")]
    [InlineData("Level 5")]
    public void Shaping_shaped_text_changes_nothing(string input)
    {
        var once = ArabicShaper.Shape(input, true, true);

        Assert.Equal(Codes(once), Codes(ArabicShaper.Shape(once, true, true)));
    }

    [Fact]
    public void Each_line_is_reordered_on_its_own() => Assert.Equal(Codes("\uFE90\uFE91\n\uFEAD\uFE8D\uFEA9"), Codes(ArabicShaper.Shape("بب\nدار", true, false)));

    [Fact]
    public void Labels_switch_to_the_arabic_font_and_back()
    {
        using var scene = new UiScene();
        var label = Ui.Text("Play").Get<Text>();

        label.ShowRightToLeft("لا");
        Assert.Equal(("\uFEFB", FontFace.Arabic), (label.Content, label.Face));

        label.ShowLeftToRight("Play");
        Assert.Equal(("Play", FontFace.Default), (label.Content, label.Face));
    }

    private static string Codes(string s) => string.Join(' ', s.Select(c => c < 128 ? c.ToString() : $"U+{(int)c:X4}"));
}
