using System.Text;

namespace Brasswick.Engine.UI;

/// <summary>
/// Prepares right-to-left Arabic text for a renderer that draws left to right without shaping:
/// letters are joined into their presentation forms (with lam-alef ligatures), diacritics are kept
/// or dropped, digits optionally become Arabic-Indic digits, and each line is put in visual order:
/// Arabic reads from the right while embedded Latin words and numbers keep their own order.
/// Text that already holds presentation forms is returned as it is, so shaping twice is harmless.
/// </summary>
public static class ArabicShaper
{
    /// <summary>The display form of <paramref name="text"/>; lines (split at line feeds) are shaped one by one.</summary>
    public static string Shape(string text, bool showTashkeel = true, bool useHinduNumbers = true)
    {
        if (string.IsNullOrEmpty(text) || text.Any(ArabicLetters.IsPresentationForm))
        {
            return text;
        }

        return string.Join('\n', text.Split('\n').Select(line => ShapeLine(line, showTashkeel, useHinduNumbers)));
    }

    private static string ShapeLine(string line, bool showTashkeel, bool useHinduNumbers)
    {
        var chars = showTashkeel ? line : new string(line.Where(c => !ArabicLetters.IsTashkeel(c)).ToArray());
        if (useHinduNumbers)
        {
            chars = new string(chars.Select(c => c is >= '0' and <= '9' ? (char)('\u0660' + (c - '0')) : c).ToArray());
        }

        if (!chars.Any(ArabicLetters.IsRightToLeft))
        {
            return chars;
        }

        return BidiLine.ToVisual(JoinLetters(chars));
    }

    /// <summary>Replaces each letter by its joining form, in logical order; returns clusters (a glyph and its diacritics).</summary>
    private static List<string> JoinLetters(string s)
    {
        var clusters = new List<string>();
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (ArabicLetters.IsTashkeel(c) && clusters.Count > 0)
            {
                clusters[^1] += c;
                continue;
            }

            if (!ArabicLetters.IsShapeable(c))
            {
                clusters.Add(c.ToString());
                continue;
            }

            int prev = Neighbour(s, i, -1);
            int next = Neighbour(s, i, +1);
            bool joinsPrev = prev >= 0 && ArabicLetters.JoinsNext(s[prev]) && ArabicLetters.JoinsPrevious(c);
            if (c == ArabicLetters.Lam && next >= 0 && ArabicLetters.IsAlefForLigature(s[next]))
            {
                i = AddLamAlef(s, i, next, joinsPrev, clusters);
                continue;
            }

            bool joinsNext = next >= 0 && ArabicLetters.JoinsNext(c) && ArabicLetters.JoinsPrevious(s[next]);
            clusters.Add(ArabicLetters.Shape(c, joinsPrev, joinsNext).ToString());
        }

        return clusters;
    }

    /// <summary>Adds the lam-alef glyph for the lam at <paramref name="lam"/>, followed by the diacritics of both; returns the last index used.</summary>
    private static int AddLamAlef(string s, int lam, int alef, bool joinsPrev, List<string> clusters)
    {
        var marks = new StringBuilder();
        marks.Append(s, lam + 1, alef - lam - 1);
        int end = alef + 1;
        while (end < s.Length && ArabicLetters.IsTashkeel(s[end]))
        {
            marks.Append(s[end++]);
        }

        clusters.Add(ArabicLetters.LamAlef(s[alef], joinsPrev) + marks.ToString());
        return end - 1;
    }

    /// <summary>Index of the nearest non-diacritic character before or after <paramref name="i"/>, or -1.</summary>
    private static int Neighbour(string s, int i, int step)
    {
        for (int j = i + step; j >= 0 && j < s.Length; j += step)
        {
            if (!ArabicLetters.IsTashkeel(s[j]))
            {
                return j;
            }
        }

        return -1;
    }
}
