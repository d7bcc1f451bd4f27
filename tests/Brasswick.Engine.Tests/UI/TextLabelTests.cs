using Brasswick.Engine.UI;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.UI;

/// <summary>Text labels: wrapping, overflow, long words, best fit, alignment, tags and right-to-left text.</summary>
public class TextLabelTests
{
    // Fixed-width measuring: a character is half the size wide, a line 1.2 × size tall.
    private static (UiScene Scene, Text Label) Label(string content, float size, float width, float height)
    {
        var scene = new UiScene();
        var b = Ui.Text(content, size, width: width, height: height);
        Ui.Canvas().Add(b);
        scene.Ui.UpdateLayout();
        return (scene, b.Get<Text>());
    }

    [Fact]
    public void WrapsAtSpacesAndDropsLinesBelowTheRect()
    {
        var (scene, label) = Label("one two three four", 20, 80, 50);
        using var _ = scene;

        var lines = label.LayoutLines();

        Assert.Equal(new[] { "one two", "three" }, lines.Select(l => string.Concat(l.Segments.Select(s => s.Text))));
    }

    [Fact]
    public void OverflowModesKeepEverything()
    {
        var (scene, label) = Label("one two three four", 20, 80, 50);
        using var _ = scene;
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.VerticalOverflow = VerticalWrapMode.Overflow;

        var line = Assert.Single(label.LayoutLines());

        Assert.Equal(180, line.Width, 0.01f);
    }

    [Fact]
    public void AWordLongerThanTheRectIsBrokenBetweenLetters()
    {
        var (scene, label) = Label("abcdefghij", 20, 40, 200);
        using var _ = scene;

        Assert.Equal(new[] { "abcd", "efgh", "ij" }, label.LayoutLines().Select(l => l.Segments[0].Text));
    }

    [Theory]
    [InlineData("Hi", 50f)]
    [InlineData("A longer caption here", 19f)]
    public void BestFitPicksTheLargestSizeThatFits(string content, float expected)
    {
        var (scene, label) = Label(content, 30, 200, 60);
        using var _ = scene;
        label.BestFit = true;
        label.MinFontSize = 8;
        label.MaxFontSize = 60;
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;

        label.LayoutLines();

        Assert.Equal(expected, label.ResolvedFontSize);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 860, 490)]
    [InlineData(TextAnchor.MiddleCenter, 940, 528)]
    [InlineData(TextAnchor.LowerRight, 1020, 566)]
    public void AlignmentPlacesTheLineInsideTheRect(TextAnchor alignment, float x, float y)
    {
        // A 200 × 100 rect centred on 1920 × 1080 spans (860, 490) to (1060, 590); "abcd" at 20 is 40 × 24.
        var (scene, label) = Label("abcd", 20, 200, 100);
        using var _ = scene;
        label.Alignment = alignment;

        var call = Assert.Single(scene.Draw().Calls);

        Assert.Equal(("abcd", x, y), (call.Text, call.Rect.X, call.Rect.Y));
    }

    [Fact]
    public void ColourTagsAndBoldReachThePainterAndTextScalesWithTheScreen()
    {
        using var scene = new UiScene(1280, 720);
        Ui.Canvas().Add(Ui.Text("<color=#ff0000>Hot</color> <b>soup</b>", 30, width: 600));

        var calls = scene.Draw().Calls;

        Assert.Equal(new[] { "Hot", " ", "soup" }, calls.Select(c => c.Text));
        Assert.Equal(Color.Red, calls[0].Color);
        Assert.True(calls[2].Bold);
        Assert.All(calls, c => Assert.Equal(20f, c.FontSize, 0.01f));
    }

    [Fact]
    public void RightToLeftTextWrapsSoTheFirstWordsReadComeFirst()
    {
        // "aaa bbb ccc" stands for a shaped string in drawing order: reading starts at "ccc".
        var (scene, label) = Label("aaa bbb ccc", 20, 75, 200);
        using var _ = scene;
        label.RightToLeft = true;

        var lines = label.LayoutLines().Select(l => string.Concat(l.Segments.Select(s => s.Text))).ToArray();

        Assert.Equal(new[] { "bbb ccc", "aaa" }, lines);
    }

    [Fact]
    public void ArabicLabelsAreDrawnWithTheArabicFace()
    {
        using var scene = new UiScene();
        var b = Ui.Text(string.Empty);
        Ui.Canvas().Add(b);
        b.Get<Text>().ShowRightToLeft("مرحبا");

        var call = Assert.Single(scene.Draw().Calls);

        Assert.Equal(FontFace.Arabic, call.Face);
    }
}
