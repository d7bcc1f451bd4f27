using System.Text;

namespace Brasswick.Engine.UI;

/// <summary>
/// A small visual reordering for one right-to-left line: runs of Latin words (with the spaces
/// between them) and numbers (with a separator inside them) stay in reading order, everything else
/// is reversed, and brackets in reversed parts are mirrored.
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
                Kind.Neutral => JoinsLeftToRight(clusters, kinds, i),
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

    /// <summary>
    /// A neutral between Latin letters stays with them, and one separator inside a number (3.50,
    /// 01:59) stays with its digits; any other neutral takes the line's right-to-left direction, so a
    /// number and a Latin word next to it ("3 ChefStars") keep their reading order from the right.
    /// </summary>
    private static bool JoinsLeftToRight(List<string> clusters, Kind[] kinds, int i)
    {
        if (Strong(kinds, i, -1) == Kind.LeftToRight && Strong(kinds, i, +1) == Kind.LeftToRight)
        {
            return true;
        }

        return i > 0 && i + 1 < kinds.Length && kinds[i - 1] == Kind.Number && kinds[i + 1] == Kind.Number && clusters[i] is "." or "," or ":" or "/";
    }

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
