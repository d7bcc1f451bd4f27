using System.Globalization;
using System.Text;

namespace Brasswick.Engine.UI;

/// <summary>A piece of text with one style: colour (null = the label's), bold, size (null = the label's).</summary>
public readonly record struct TextRun(string Text, Color? Color, bool Bold, float? Size);

/// <summary>
/// Splits text with <c>&lt;color=#rrggbb[aa]&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;size=N&gt;</c> tags (and their
/// closing tags, nestable) into styled runs. Anything that is not a well-formed known tag, including
/// a closing tag with nothing open, is kept as literal text. Plain mode keeps every character.
/// </summary>
public static class RichTextParser
{
    /// <summary>The tag state in force while parsing: colour, bold and size.</summary>
    private readonly record struct Style(Color? Color, bool Bold, float? Size);

    /// <summary>The runs of <paramref name="text"/>; with <paramref name="plain"/> one run holding the text verbatim.</summary>
    public static List<TextRun> Parse(string text, bool plain = false)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text))
        {
            return runs;
        }

        if (plain)
        {
            runs.Add(new TextRun(text, null, false, null));
            return runs;
        }

        var stack = new List<(string Tag, Style Style)>();
        var style = new Style(null, false, null);
        var sb = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            var before = style;
            if (text[i] == '<' && TryTag(text, i, out int end, out string name, out string? arg, out bool closing)
                && Apply(stack, ref style, name, arg, closing))
            {
                Flush(runs, sb, before);
                i = end + 1;
                continue;
            }

            sb.Append(text[i]);
            i++;
        }

        Flush(runs, sb, style);
        return runs;
    }

    /// <summary>The text with every recognised tag removed.</summary>
    public static string StripTags(string text) => string.Concat(Parse(text).Select(r => r.Text));

    /// <summary>Text collected so far was written under the style current before the tag just read.</summary>
    private static void Flush(List<TextRun> runs, StringBuilder sb, Style before)
    {
        if (sb.Length > 0)
        {
            runs.Add(new TextRun(sb.ToString(), before.Color, before.Bold, before.Size));
            sb.Clear();
        }
    }

    private static bool TryTag(string text, int start, out int end, out string name, out string? arg, out bool closing)
    {
        name = string.Empty;
        arg = null;
        closing = false;
        // Known tags are short; looking no further keeps text full of stray '<' linear to parse.
        const int longestTag = 32;
        int window = Math.Min(longestTag, text.Length - start - 1);
        end = text.IndexOf('>', start + 1, window);
        int nextOpen = text.IndexOf('<', start + 1, window);
        if (end < 0 || (nextOpen >= 0 && nextOpen < end))
        {
            return false;
        }

        var body = text.Substring(start + 1, end - start - 1);
        closing = body.StartsWith('/');
        if (closing)
        {
            body = body[1..];
        }

        int eq = body.IndexOf('=');
        name = (eq < 0 ? body : body[..eq]).ToLowerInvariant();
        arg = eq < 0 ? null : body[(eq + 1)..].Trim('"', '\'');
        return name is "color" or "b" or "size";
    }

    private static bool Apply(List<(string Tag, Style Style)> stack, ref Style style, string name, string? arg, bool closing)
    {
        if (closing)
        {
            if (arg != null || stack.Count == 0 || stack[^1].Tag != name)
            {
                return false;
            }

            style = stack[^1].Style;
            stack.RemoveAt(stack.Count - 1);
            return true;
        }

        Style next;
        switch (name)
        {
            case "b" when arg == null:
                next = style with { Bold = true };
                break;
            case "color" when arg != null && Color.TryParseHex(arg, out var c) && arg.StartsWith('#'):
                next = style with { Color = c };
                break;
            case "size" when arg != null && float.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && s > 0:
                next = style with { Size = s };
                break;
            default:
                return false;
        }

        stack.Add((name, style));
        style = next;
        return true;
    }
}
