/*
 * Feeds markup to RichTextParser.Parse and compares the returned runs in order. Describe flattens
 * each run to a text|colour|bold|size string, so a whole parse reads as a row of expected strings.
 * The cases cover nested and unclosed tags, tags that must stay literal, a time limit on
 * hostile-looking input and the plain mode, which bypasses tags.
 */
using Brasswick.Engine.UI;

namespace Brasswick.Engine.Tests.UI;

/// <summary>The rich-text parser: known tags, literal stray brackets and plain text.</summary>
public class RichTextTests
{
    // Each run is written text|colour|bold|size, colour as #rrggbb or "-" for the label's own.
    [Theory]
    [InlineData("plain", "plain|-|False|-")]
    [InlineData("a<b>b</b>c", "a|-|False|-", "b|-|True|-", "c|-|False|-")]
    [InlineData("<color=#ff0000>red</color> rest", "red|#ff0000|False|-", " rest|-|False|-")]
    [InlineData("<size=20>big <b>bold</b></size>", "big |-|False|20", "bold|-|True|20")]
    [InlineData("<color=#00ff00><b>x</b>y</color>", "x|#00ff00|True|-", "y|#00ff00|False|-")]
    [InlineData("<COLOR=#0000FF>up</COLOR>", "up|#0000ff|False|-")]
    [InlineData("unclosed <b>bold", "unclosed |-|False|-", "bold|-|True|-")]
    [InlineData("stray </b> close", "stray </b> close|-|False|-")]
    [InlineData("<i>unknown</i>", "<i>unknown</i>|-|False|-")]
    [InlineData("<color=red>named</color>", "<color=red>named</color>|-|False|-")]
    [InlineData("<size=-3>x", "<size=-3>x|-|False|-")]
    [InlineData("2 < 3 and 4 > 1", "2 < 3 and 4 > 1|-|False|-")]
    [InlineData("<b>a</color>b</b>", "a</color>b|-|True|-")]
    public void Parses_known_tags_and_keeps_everything_else_literal(string input, params string[] expected) => Assert.Equal(expected, RichTextParser.Parse(input).Select(Describe));

    [Fact]
    public async Task Text_full_of_stray_brackets_parses_quickly()
    {
        // The one valid tag comes after 200,000 brackets that open nothing, so the parser has to
        // give up on each of them and still recognise the tag at the end.
        var text = new string('<', 200_000) + "<b>x</b>";

        // A parse that re-scans from every bracket would take minutes here; a linear one, a blink.
        var runs = await Task.Run(() => RichTextParser.Parse(text)).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal("x|-|True|-", Describe(runs[^1]));
    }

    [Fact]
    public void Plain_text_keeps_tags_as_typed()
    {
        const string name = "<color=#ff0000>Chef</color><size=400>";

        var runs = RichTextParser.Parse(name, plain: true);

        Assert.Equal(new[] { name + "|-|False|-" }, runs.Select(Describe));
    }

    /// <summary>
    /// A null colour or size becomes "-". Colour channels are written as two lower-case hex digits,
    /// which is why the #0000FF input is expected back as #0000ff; alpha is left out.
    /// </summary>
    private static string Describe(TextRun r) =>
        $"{r.Text}|{(r.Color is { } c ? $"#{c.R8:x2}{c.G8:x2}{c.B8:x2}" : "-")}|{r.Bold}|{(r.Size is { } s ? s.ToString() : "-")}";
}
