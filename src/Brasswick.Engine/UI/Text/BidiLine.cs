using System.Text;

namespace Brasswick.Engine.UI;

/// <summary>
/// A small visual reordering for one right-to-left line: runs of Latin letters and numbers (with
/// the spaces and separators between them) stay in reading order, everything else is reversed, and
/// brackets in reversed parts are mirrored.
/// </summary>
internal static class BidiLine
{
    /// <summary>The direction class of a run of characters.</summary>
    private enum Kind
    {
        RightToLeft,
        LeftToRight,
        Number,
        Neutral,
    }

    /// <summary>The clusters of one line, in logical order, joined in drawing order.</summary>
    public static string ToVisual(List<string> clusters)
    {
        var kinds = clusters.Select(Classify).ToArray();
        var ltr = new bool[clusters.Count];
        for (int i = 0; i < clusters.Count; i++)
        {
            ltr[i] = kinds[i] switch
            {
                Kind.LeftToRight or Kind.Number => true,
                Kind.Neutral => IsLtr(Strong(kinds, i, -1)) && IsLtr(Strong(kinds, i, +1)),
                _ => false,
            };
        }

        var blocks = new List<string>();
        for (int i = 0; i < clusters.Count;)
        {
            if (!ltr[i])
            {
                blocks.Add(Mirror(clusters[i]));
                i++;
                continue;
            }

            var run = new StringBuilder();
            while (i < clusters.Count && ltr[i])
            {
                run.Append(clusters[i++]);
            }

            blocks.Add(run.ToString());
        }

        blocks.Reverse();
        return string.Concat(blocks);
    }

    private static bool IsLtr(Kind? k) => k is Kind.LeftToRight or Kind.Number;

    private static Kind? Strong(Kind[] kinds, int i, int step)
    {
        for (int j = i + step; j >= 0 && j < kinds.Length; j += step)
        {
            if (kinds[j] != Kind.Neutral)
            {
                return kinds[j];
            }
        }

        return null;
    }

    private static Kind Classify(string cluster)
    {
        char c = cluster[0];
        if (char.IsAsciiDigit(c) || ArabicLetters.IsArabicIndicDigit(c))
        {
            return Kind.Number;
        }

        if (ArabicLetters.IsRightToLeft(c))
        {
            return Kind.RightToLeft;
        }

        return char.IsLetter(c) ? Kind.LeftToRight : Kind.Neutral;
    }

    private static string Mirror(string cluster) => cluster switch
    {
        "(" => ")",
        ")" => "(",
        "[" => "]",
        "]" => "[",
        "{" => "}",
        "}" => "{",
        "<" => ">",
        ">" => "<",
        "«" => "»",
        "»" => "«",
        _ => cluster,
    };
}
