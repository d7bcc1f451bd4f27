namespace Brasswick.Engine.UI;

/// <summary>
/// The joining behaviour and presentation forms of the Arabic letters (Arabic Presentation Forms-B,
/// plus the Persian letters from Forms-A): isolated, final, initial and medial glyphs.
/// </summary>
internal static class ArabicLetters
{
    public const char Tatweel = '\u0640';
    public const char Lam = '\u0644';

    /// <summary>Glyphs per letter; right-joining letters have no initial or medial form ('\0').</summary>
    private static readonly Dictionary<char, (char Isolated, char Final, char Initial, char Medial)> Forms = Build();

    private static readonly Dictionary<char, (char Isolated, char Final)> LamAlefs = new()
    {
        ['\u0622'] = ('\uFEF5', '\uFEF6'),
        ['\u0623'] = ('\uFEF7', '\uFEF8'),
        ['\u0625'] = ('\uFEF9', '\uFEFA'),
        ['\u0627'] = ('\uFEFB', '\uFEFC'),
    };

    public static bool IsShapeable(char c) => Forms.ContainsKey(c) || c == Tatweel || c == '\u0621';

    /// <summary>Connects to the letter after it (dual-joining letters and the tatweel).</summary>
    public static bool JoinsNext(char c) => c == Tatweel || (Forms.TryGetValue(c, out var f) && f.Initial != '\0');

    /// <summary>Connects to the letter before it (every joining letter; not the hamza).</summary>
    public static bool JoinsPrevious(char c) => c == Tatweel || Forms.ContainsKey(c);

    public static bool IsTashkeel(char c) => c is (>= '\u064B' and <= '\u065F') or '\u0670' or (>= '\u06D6' and <= '\u06ED');

    /// <summary>Already shaped glyphs (presentation forms A and B).</summary>
    public static bool IsPresentationForm(char c) => c is (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');

    /// <summary>Letters and glyphs written right to left (Arabic block, supplements and presentation forms).</summary>
    public static bool IsRightToLeft(char c) =>
        (c is >= '\u0600' and <= '\u06FF' && !IsArabicIndicDigit(c)) || c is (>= '\u0750' and <= '\u077F') || IsPresentationForm(c);

    public static bool IsArabicIndicDigit(char c) => c is (>= '\u0660' and <= '\u0669') or (>= '\u06F0' and <= '\u06F9');

    public static char Shape(char c, bool joinsPrevious, bool joinsNext)
    {
        if (c == '\u0621')
        {
            return '\uFE80';
        }

        if (!Forms.TryGetValue(c, out var f))
        {
            return c;
        }

        if (f.Initial == '\0')
        {
            return joinsPrevious ? f.Final : f.Isolated;
        }

        return (joinsPrevious, joinsNext) switch
        {
            (true, true) => f.Medial,
            (true, false) => f.Final,
            (false, true) => f.Initial,
            _ => f.Isolated,
        };
    }

    public static bool IsAlefForLigature(char c) => LamAlefs.ContainsKey(c);

    /// <summary>
    /// Every character the shaper writes for Arabic text (the letters' joining forms, the hamza,
    /// the lam-alef ligatures, diacritics, Arabic-Indic digits and Arabic punctuation): a font
    /// that lacks one of them cannot show the game's Arabic. Persian letters are left out.
    /// </summary>
    public static IEnumerable<char> ArabicOutput()
    {
        var forms = Forms.Where(f => f.Key <= '\u064A').SelectMany(f => new[] { f.Value.Isolated, f.Value.Final, f.Value.Initial, f.Value.Medial });
        var ligatures = LamAlefs.Values.SelectMany(l => new[] { l.Isolated, l.Final });
        var marks = Enumerable.Range(0x064B, 8).Concat(Enumerable.Range(0x0660, 10)).Select(c => (char)c);
        return forms.Concat(ligatures).Concat(marks).Concat(['\uFE80', Tatweel, '\u060C', '\u061B', '\u061F'])
            .Where(c => c != '\0').Distinct().Order();
    }

    public static char LamAlef(char alef, bool joinsPrevious) => joinsPrevious ? LamAlefs[alef].Final : LamAlefs[alef].Isolated;

    private static Dictionary<char, (char, char, char, char)> Build()
    {
        var map = new Dictionary<char, (char, char, char, char)>();
        (char Letter, int First)[] dual =
        [
            ('\u0626', 0xFE89), ('\u0628', 0xFE8F), ('\u062A', 0xFE95), ('\u062B', 0xFE99), ('\u062C', 0xFE9D),
            ('\u062D', 0xFEA1), ('\u062E', 0xFEA5), ('\u0633', 0xFEB1), ('\u0634', 0xFEB5), ('\u0635', 0xFEB9),
            ('\u0636', 0xFEBD), ('\u0637', 0xFEC1), ('\u0638', 0xFEC5), ('\u0639', 0xFEC9), ('\u063A', 0xFECD),
            ('\u0641', 0xFED1), ('\u0642', 0xFED5), ('\u0643', 0xFED9), ('\u0644', 0xFEDD), ('\u0645', 0xFEE1),
            ('\u0646', 0xFEE5), ('\u0647', 0xFEE9), ('\u064A', 0xFEF1),
            ('\u067E', 0xFB56), ('\u0686', 0xFB7A), ('\u06A9', 0xFB8E), ('\u06AF', 0xFB92), ('\u06CC', 0xFBFC),
        ];
        (char Letter, int First)[] right =
        [
            ('\u0622', 0xFE81), ('\u0623', 0xFE83), ('\u0624', 0xFE85), ('\u0625', 0xFE87), ('\u0627', 0xFE8D),
            ('\u0629', 0xFE93), ('\u062F', 0xFEA9), ('\u0630', 0xFEAB), ('\u0631', 0xFEAD), ('\u0632', 0xFEAF),
            ('\u0648', 0xFEED), ('\u0649', 0xFEEF), ('\u0698', 0xFB8A),
        ];
        foreach (var (letter, first) in dual)
        {
            map[letter] = ((char)first, (char)(first + 1), (char)(first + 2), (char)(first + 3));
        }

        foreach (var (letter, first) in right)
        {
            map[letter] = ((char)first, (char)(first + 1), '\0', '\0');
        }

        return map;
    }
}
