/*
 * Checks how a Text component breaks, sizes, places and draws its content. Tests of line breaking
 * call LayoutLines directly and join the segments of each line, while those of position, colour
 * and typeface read the calls that UiScene.Draw records. Label supplies a scene with one laid-out
 * label, and its fixed-width measuring lets the expected numbers be worked out by hand. Properties
 * changed after Label returns take effect on the next layout or draw.
 */
using Brasswick.Engine.UI;

namespace Brasswick.Engine.Tests.UI;

/// <summary>Text labels: wrapping, overflow, long words, best fit, alignment, tags and right-to-left text.</summary>
public class TextLabelTests
{
    // Fixed-width measuring: a character is half the size wide, a line 1.2 × size tall.
    private static (UiScene Scene, Text Label) Label(string content, float size, float width, float height)
    {
        // The scene is handed to the caller, who has to dispose it; the tests do so through a
        // using declaration.
        var scene = new UiScene();
        var b = Ui.Text(content, size, width: width, height: height);
        Ui.Canvas().Add(b);
        scene.Ui.UpdateLayout();
        return (scene, b.Get<Text>());
    }

    [Fact]
    public void Wraps_at_spaces_and_drops_lines_below_the_rect()
    {
        var (scene, label) = Label("one two three four", 20, 80, 50);
        using var _ = scene;

        var lines = label.LayoutLines();

        Assert.Equal(new[] { "one two", "three" }, lines.Select(l => string.Concat(l.Segments.Select(s => s.Text))));
    }

    [Fact]
    public void Overflow_modes_keep_everything()
    {
        var (scene, label) = Label("one two three four", 20, 80, 50);
        using var _ = scene;
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.VerticalOverflow = VerticalWrapMode.Overflow;

        var line = Assert.Single(label.LayoutLines());

        // With wrapping off, all 18 characters stay on one line: 18 × 10 = 180, although the rect
        // is only 80 wide.
        Assert.Equal(180, line.Width, 0.01f);
    }

    [Fact]
    public void A_word_longer_than_the_rect_is_broken_between_letters()
    {
        // Four letters of 10 fill the width of 40, so the word breaks after every fourth letter
        // and the last two form a line of their own.
        var (scene, label) = Label("abcdefghij", 20, 40, 200);
        using var _ = scene;

        Assert.Equal(new[] { "abcd", "efgh", "ij" }, label.LayoutLines().Select(l => l.Segments[0].Text));
    }

    /// <summary>
    /// "Hi" is limited by height: 60 / 1.2 = 50, below the maximum of 60. The 21 characters of the
    /// longer caption are limited by width: 200 / (21 × 0.5) is about 19.05, so whole size 19 is
    /// chosen.
    /// </summary>
    [Theory]
    [InlineData("Hi", 50f)]
    [InlineData("A longer caption here", 19f)]
    public void BestFit_picks_the_LargestSize_that_fits(string content, float expected)
    {
        var (scene, label) = Label(content, 30, 200, 60);
        using var _ = scene;
        label.BestFit = true;
        label.MinFontSize = 8;
        label.MaxFontSize = 60;
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;

        // The lines are not needed here; the call makes the label fit its size before
        // ResolvedFontSize is read.
        label.LayoutLines();

        Assert.Equal(expected, label.ResolvedFontSize);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 860, 490)]
    [InlineData(TextAnchor.MiddleCenter, 940, 528)]
    [InlineData(TextAnchor.LowerRight, 1020, 566)]
    public void Alignment_places_the_line_inside_the_rect(TextAnchor alignment, float x, float y)
    {
        // A 200 × 100 rect centred on 1920 × 1080 spans (860, 490) to (1060, 590); "abcd" at 20 is 40 × 24.
        var (scene, label) = Label("abcd", 20, 200, 100);
        using var _ = scene;
        label.Alignment = alignment;

        // The free space is 160 × 76: upper left uses none of it, the middle half (860 + 80, 490 +
        // 38) and lower right all of it.
        var call = Assert.Single(scene.Draw().Calls);

        Assert.Equal(("abcd", x, y), (call.Text, call.Rect.X, call.Rect.Y));
    }

    [Fact]
    public void Colour_tags_and_bold_reach_the_painter_and_text_scales_with_the_screen()
    {
        using var scene = new UiScene(1280, 720);
        Ui.Canvas().Add(Ui.Text("<color=#ff0000>Hot</color> <b>soup</b>", 30, width: 600));

        var calls = scene.Draw().Calls;

        Assert.Equal(new[] { "Hot", " ", "soup" }, calls.Select(c => c.Text));
        Assert.Equal(Color.Red, calls[0].Color);
        Assert.True(calls[2].Bold);
        // 1280 is two thirds of the 1920 reference width, so size 30 is painted at 20. The space
        // between the two tags is a run of its own, hence three calls.
        Assert.All(calls, c => Assert.Equal(20f, c.FontSize, 0.01f));
    }

    [Fact]
    public void Right_to_left_text_wraps_so_the_first_words_read_come_first()
    {
        // "aaa bbb ccc" stands for a shaped string in drawing order: reading starts at "ccc".
        var (scene, label) = Label("aaa bbb ccc", 20, 75, 200);
        using var _ = scene;
        label.RightToLeft = true;

        var lines = label.LayoutLines().Select(l => string.Concat(l.Segments.Select(s => s.Text))).ToArray();

        Assert.Equal(new[] { "bbb ccc", "aaa" }, lines);
    }

    [Fact]
    public void Arabic_labels_are_drawn_with_the_arabic_face()
    {
        using var scene = new UiScene();
        var b = Ui.Text(string.Empty);
        Ui.Canvas().Add(b);
        b.Get<Text>().ShowRightToLeft("مرحبا");

        var call = Assert.Single(scene.Draw().Calls);

        Assert.Equal(FontFace.Arabic, call.Face);
    }
}
