namespace Brasswick.Game.Core;

/// <summary>
/// The text table read from its tab-separated form: row 0 names the languages (a name holding
/// " -1" is right-to-left, the marker removed), every later row gives a source text in column 0
/// (also its text in language 0) and its translations in the columns after it. Rows end at line
/// feeds (a carriage return before one is dropped), a "\n" inside a cell is a line break, missing
/// columns are empty texts and the first row of a key (the lower-cased source text) wins.
/// </summary>
public sealed class LocalizationTable
{
    public const string RightToLeftMarker = " -1";

    private LocalizationTable(List<string> languages, List<string> arabicStyleLanguages, Dictionary<string, LocalizedTexts> localizedTexts)
    {
        this.languages = languages;
        this.arabicStyleLanguages = arabicStyleLanguages;
        this.localizedTexts = localizedTexts;
    }

    /// <summary>Language names, markers removed, in column order.</summary>
    public readonly List<string> languages;

    /// <summary>The names of the right-to-left languages.</summary>
    public readonly List<string> arabicStyleLanguages;

    /// <summary>Rows by key (the source text lower-cased, culture-invariant).</summary>
    public readonly Dictionary<string, LocalizedTexts> localizedTexts;

    /// <summary>What a reader of the table should know: repeated keys, short rows, empty translations (the table is used all the same).</summary>
    public List<string> Notes { get; } = new();

    /// <summary>The key of a source text: lower-cased the same way on every machine, whatever its language settings.</summary>
    public static string Key(string text) => text.ToLowerInvariant();

    /// <summary>
    /// Reads a table; null, with the reason in <paramref name="problem"/>, when it cannot be used:
    /// no row of texts, or a header whose names are empty or repeated.
    /// </summary>
    public static LocalizationTable? Parse(string content, out string? problem)
    {
        var rows = (content ?? "").Split('\n').Select(r => r.TrimEnd('\r')).ToList();
        var header = rows[0].Split('\t').Select(name => name.Replace(RightToLeftMarker, "", StringComparison.Ordinal)).ToList();
        var rightToLeft = rows[0].Split('\t').Where(n => n.Contains(RightToLeftMarker, StringComparison.Ordinal))
            .Select(n => n.Replace(RightToLeftMarker, "", StringComparison.Ordinal)).ToList();
        problem = HeaderProblem(header) ?? (rows.Skip(1).All(string.IsNullOrEmpty) ? "it has no row of texts" : null);
        if (problem != null)
        {
            return null;
        }

        var table = new LocalizationTable(header, rightToLeft, new Dictionary<string, LocalizedTexts>(StringComparer.Ordinal));
        for (int i = 1; i < rows.Count; i++)
        {
            // A line starting with "#" names the area of the rows below it.
            if (rows[i].Length > 0 && !rows[i].StartsWith('#'))
            {
                table.AddRow(rows[i].Split('\t'), i + 1);
            }
        }

        return table;
    }

    /// <summary>This table's rows first, then those of <paramref name="fallback"/> that it lacks; its own languages.</summary>
    public LocalizationTable Over(LocalizationTable fallback)
    {
        var merged = new Dictionary<string, LocalizedTexts>(localizedTexts, StringComparer.Ordinal);
        foreach (var (key, row) in fallback.localizedTexts)
        {
            if (!merged.ContainsKey(key))
            {
                merged[key] = new LocalizedTexts { texts = Enumerable.Range(0, languages.Count).Select(j => j < row.texts.Count ? row.texts[j] : "").ToList() };
            }
        }

        return new LocalizationTable(languages, arabicStyleLanguages, merged);
    }

    /// <summary>The same table without its right-to-left languages (for a machine with no font that can show them).</summary>
    public LocalizationTable WithoutRightToLeft()
    {
        var keep = Enumerable.Range(0, languages.Count).Where(j => j == 0 || !arabicStyleLanguages.Contains(languages[j])).ToList();
        var rows = localizedTexts.ToDictionary(e => e.Key, e => new LocalizedTexts { texts = keep.Select(j => e.Value.texts[j]).ToList() }, StringComparer.Ordinal);
        return new LocalizationTable(keep.Select(j => languages[j]).ToList(), [], rows);
    }

    /// <summary>Whether this table's languages begin with <paramref name="other"/>'s, in the same columns (so a stored language index keeps its meaning).</summary>
    public bool KeepsLanguagesOf(LocalizationTable other) =>
        other.languages.Count <= languages.Count && other.languages.SequenceEqual(languages.Take(other.languages.Count), StringComparer.Ordinal);

    private static string? HeaderProblem(List<string> names)
    {
        if (names.Any(string.IsNullOrWhiteSpace))
        {
            return "its first row has an empty language name";
        }

        return names.Distinct(StringComparer.Ordinal).Count() < names.Count ? "its first row names a language twice" : null;
    }

    private void AddRow(string[] columns, int line)
    {
        string source = Unescape(columns[0]);
        string key = Key(source);
        if (localizedTexts.ContainsKey(key))
        {
            Notes.Add($"line {line} '{source}': repeats an earlier row's text; the first row is used");
            return;
        }

        var row = new LocalizedTexts();
        for (int j = 0; j < languages.Count; j++)
        {
            row.texts.Add(j < columns.Length ? Unescape(columns[j]) : "");
        }

        if (columns.Length != languages.Count)
        {
            Notes.Add($"line {line} '{source}': has {columns.Length} columns for {languages.Count} languages");
        }
        else if (row.texts.Any(string.IsNullOrEmpty))
        {
            Notes.Add($"line {line} '{source}': has an empty text");
        }

        localizedTexts[key] = row;
    }

    private static string Unescape(string cell) => cell.Replace("\\n", "\n", StringComparison.Ordinal);
}
