using System.Text;

namespace Brasswick.Engine.UI;

/// <summary>A styled piece of one laid-out line, with its left offset in canvas units.</summary>
public readonly record struct TextSegment(string Text, float X, float Width, float Size, Color? Color, bool Bold);

/// <summary>One laid-out line: its segments, width and height in canvas units.</summary>
public sealed record TextLine(List<TextSegment> Segments, float Width, float Height);

/// <summary>
/// Breaks styled runs into lines: at line feeds always, and at spaces when a wrap width is given
/// (a word longer than the width is broken between characters). Right-to-left text, already in
/// drawing order, is filled from its right end so the first words read come on the first line.
/// </summary>
public static class TextLayout
{
    /// <summary>A word, a space or a line break, with the run style it came from.</summary>
    private readonly record struct Token(string Text, TextRun Style, bool IsSpace, bool IsBreak);

    /// <summary>Lays out runs at <paramref name="fontSize"/> (runs with their own size keep it), in canvas units.</summary>
    public static List<TextLine> Build(List<TextRun> runs, float fontSize, float? wrapWidth, ITextMeasurer measurer, FontFace face, float lineSpacing = 1f, bool rightToLeft = false)
    {
        var tokens = Tokenize(runs).ToList();
        var lines = Fill(rightToLeft ? ReverseParagraphs(tokens) : tokens, fontSize, wrapWidth, measurer, face, lineSpacing);
        return lines.Select(l => Arrange(l, rightToLeft)).ToList();
    }

    private static List<TextLine> Fill(List<Token> tokens, float fontSize, float? wrapWidth, ITextMeasurer measurer, FontFace face, float lineSpacing)
    {
        var lines = new List<TextLine>();
        var current = new List<TextSegment>();
        float x = 0;
        float lineSize = fontSize;

        void Break()
        {
            lines.Add(Finish(current, x, lineSize, measurer, face, lineSpacing));
            current = new List<TextSegment>();
            x = 0;
            lineSize = fontSize;
        }

        foreach (var token in tokens)
        {
            float size = token.Style.Size ?? fontSize;
            float w = token.IsBreak ? 0 : measurer.Measure(token.Text, size, token.Style.Bold, face).X;
            bool wraps = wrapWidth.HasValue && x > 0 && x + w > wrapWidth.Value + 0.01f;
            if (token.IsBreak || wraps)
            {
                Break();
                if (token.IsBreak || token.IsSpace)
                {
                    continue;
                }
            }

            foreach (var piece in BreakLongWord(token, w, size, wrapWidth, measurer, face))
            {
                if (piece.StartsNewLine && x > 0)
                {
                    Break();
                }

                current.Add(new TextSegment(piece.Text, x, piece.Width, size, token.Style.Color, token.Style.Bold));
                x += piece.Width;
                lineSize = MathF.Max(lineSize, size);
            }
        }

        Break();
        return lines;
    }

    private static TextLine Finish(List<TextSegment> segments, float width, float size, ITextMeasurer measurer, FontFace face, float lineSpacing)
    {
        // Trailing spaces do not count towards a line's width, so right and centre alignment look right.
        while (segments.Count > 0 && segments[^1].Text.Trim().Length == 0)
        {
            width -= segments[^1].Width;
            segments.RemoveAt(segments.Count - 1);
        }

        return new TextLine(segments, MathF.Max(0, width), measurer.Measure("A", size, false, face).Y * lineSpacing);
    }

    /// <summary>Puts a filled line back in drawing order, sets the offsets and joins same-style pieces.</summary>
    private static TextLine Arrange(TextLine line, bool rightToLeft)
    {
        var ordered = rightToLeft ? Enumerable.Reverse(line.Segments).ToList() : line.Segments;
        float x = 0;
        var placed = new List<TextSegment>(ordered.Count);
        foreach (var seg in ordered)
        {
            placed.Add(seg with { X = x });
            x += seg.Width;
        }

        return line with { Segments = Merge(placed) };
    }

    /// <summary>Reverses the tokens within each paragraph, keeping paragraphs in order.</summary>
    private static List<Token> ReverseParagraphs(List<Token> tokens)
    {
        var result = new List<Token>(tokens.Count);
        var paragraph = new List<Token>();
        foreach (var t in tokens)
        {
            if (t.IsBreak)
            {
                paragraph.Reverse();
                result.AddRange(paragraph);
                result.Add(t);
                paragraph.Clear();
            }
            else
            {
                paragraph.Add(t);
            }
        }

        paragraph.Reverse();
        result.AddRange(paragraph);
        return result;
    }

    /// <summary>Joins neighbouring segments of the same style so each line draws in few calls.</summary>
    private static List<TextSegment> Merge(List<TextSegment> segments)
    {
        var merged = new List<TextSegment>();
        foreach (var s in segments)
        {
            if (merged.Count > 0 && merged[^1] is var last && last.Size == s.Size && last.Color == s.Color && last.Bold == s.Bold)
            {
                merged[^1] = last with { Text = last.Text + s.Text, Width = last.Width + s.Width };
            }
            else
            {
                merged.Add(s);
            }
        }

        return merged;
    }

    private static IEnumerable<(string Text, float Width, bool StartsNewLine)> BreakLongWord(Token token, float w, float size, float? wrap, ITextMeasurer measurer, FontFace face)
    {
        if (!wrap.HasValue || w <= wrap.Value || token.IsSpace || token.Text.Length < 2)
        {
            yield return (token.Text, w, false);
            yield break;
        }

        var sb = new StringBuilder();
        bool first = true;
        foreach (char ch in token.Text)
        {
            string next = sb.ToString() + ch;
            if (sb.Length > 0 && measurer.Measure(next, size, token.Style.Bold, face).X > wrap.Value)
            {
                string done = sb.ToString();
                yield return (done, measurer.Measure(done, size, token.Style.Bold, face).X, !first);
                first = false;
                sb.Clear();
            }

            sb.Append(ch);
        }

        string rest = sb.ToString();
        yield return (rest, measurer.Measure(rest, size, token.Style.Bold, face).X, !first);
    }

    private static IEnumerable<Token> Tokenize(List<TextRun> runs)
    {
        foreach (var run in runs)
        {
            int i = 0;
            var text = run.Text.Replace("\r\n", "\n");
            while (i < text.Length)
            {
                if (text[i] == '\n')
                {
                    yield return new Token("\n", run, false, true);
                    i++;
                    continue;
                }

                bool space = text[i] == ' ';
                int j = i;
                while (j < text.Length && text[j] != '\n' && (text[j] == ' ') == space)
                {
                    j++;
                }

                yield return new Token(text[i..j], run, space, false);
                i = j;
            }
        }
    }
}
