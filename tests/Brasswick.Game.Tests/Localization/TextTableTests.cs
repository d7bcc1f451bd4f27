/*
 * Feeds small inline tables to LocalizationTable.Parse, then tries the methods that combine or
 * filter parsed tables, and last reads the table the game ships. Parse returns null and gives a
 * reason through its out parameter when it refuses a text, so the tests that expect a table
 * suppress the null warning and would stop with an exception on a refusal. A parsed row is found
 * by its lower-cased source, and its texts stand in the order of the language list with the source
 * first. The tests share no state.
 */
using System.Text.RegularExpressions;
using Brasswick.Game.Core;

namespace Brasswick.Game.Tests.Localization;

/// <summary>Reading the tab-separated text table, and the shipped table's own soundness.</summary>
public sealed partial class TextTableTests
{
    public static TheoryData<string, string, string[], string[]> Tables => new()
    {
        // case, table, languages, right-to-left languages
        { "marker removed", "English\tArabic -1\tFrench\nPlay\tالعب\tJouer", ["English", "Arabic", "French"], ["Arabic"] },
        { "every marker removed", "English\tArabic -1 -1\nPlay\tالعب", ["English", "Arabic"], ["Arabic"] },
        { "line ends of CR LF", "English\tFrench\r\nPlay\tJouer\r\nClose\tFermer\r\n", ["English", "French"], [] },
        { "one language", "English\nPlay", ["English"], [] },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_first_row_names_the_languages_and_marks_the_right_to_left_ones(string name, string text, string[] languages, string[] rightToLeft)
    {
        var table = LocalizationTable.Parse(text, out string? problem)!;

        Assert.Null(problem);
        Assert.Equal(languages, table.languages);
        Assert.Equal(rightToLeft, table.arabicStyleLanguages);
        // With CR LF input, a carriage return left over from splitting at LF would sit in the last
        // cell of a row, and in the key itself when the table has one column, so keys and texts
        // are both searched.
        Assert.DoesNotContain(table.localizedTexts.Keys, k => k.Contains('\r', StringComparison.Ordinal));
        Assert.DoesNotContain(table.localizedTexts.Values.SelectMany(r => r.texts), t => t.Contains('\r', StringComparison.Ordinal));
        _ = name;
    }

    [Fact]
    public void Rows_are_keyed_by_their_lower_cased_source_short_rows_have_empty_texts_and_the_first_row_of_a_key_wins()
    {
        // The doubled backslash puts a backslash and an n into the cell, not a line break. Parse
        // has to turn the pair into a real one, in the key as well as in the text.
        var table = LocalizationTable.Parse("English\tArabic -1\tFrench\nPlay\tالعب\nClose\tإغلاق\tFermer\nCLOSE\tX\tY\nTwo\\nlines\tA\tB", out _)!;

        // Play has two cells under three languages, so the missing French text is filled with an
        // empty string and every language index stays valid for the row.
        Assert.Equal(["Play", "العب", ""], table.localizedTexts["play"].texts);
        Assert.Equal(["Close", "إغلاق", "Fermer"], table.localizedTexts["close"].texts);
        Assert.Equal(["Two\nlines", "A", "B"], table.localizedTexts["two\nlines"].texts);
        // Four rows go in, but Close and CLOSE share the key "close", which leaves three.
        Assert.Equal(3, table.localizedTexts.Count);
        Assert.Equal(2, table.Notes.Count);
    }

    /// <summary>
    /// Blank lines after the first row do not count as rows. An empty text still has a first row,
    /// holding one empty name, so it is refused for the name and not for its missing texts.
    /// </summary>
    [Theory]
    [InlineData("English\tArabic -1\tFrench", "no row of texts")]
    [InlineData("English\tArabic -1\tFrench\n\n", "no row of texts")]
    [InlineData("", "empty language name")]
    [InlineData("English\t\tFrench\nPlay\tA\tB", "empty language name")]
    [InlineData("English\tFrench\tFrench\nPlay\tA\tB", "names a language twice")]
    public void A_table_without_texts_or_with_a_broken_first_row_is_refused(string text, string reason)
    {
        Assert.Null(LocalizationTable.Parse(text, out string? problem));
        Assert.Contains(reason, problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_table_over_another_keeps_its_own_rows_and_fills_in_the_rows_it_lacks()
    {
        var shipped = LocalizationTable.Parse("English\tFrench\nPlay\tJouer\nClose\tFermer", out _)!;
        var fetched = LocalizationTable.Parse("English\tFrench\tGerman\nPlay\tLancer\tSpielen", out _)!;

        var merged = fetched.Over(shipped);

        // Adding German after the shared columns is accepted, while the same two languages in
        // swapped order are not: a language is chosen by its column number, so a moved column
        // would change what a stored number means.
        Assert.True(fetched.KeepsLanguagesOf(shipped));
        Assert.False(shipped.KeepsLanguagesOf(LocalizationTable.Parse("French\tEnglish\nJouer\tPlay", out _)!));
        Assert.Equal(["Play", "Lancer", "Spielen"], merged.localizedTexts["play"].texts);
        // The Close row comes from the shipped table, which has no German column, so its third
        // text is empty.
        Assert.Equal(["Close", "Fermer", ""], merged.localizedTexts["close"].texts);
    }

    [Fact]
    public void Without_its_right_to_left_languages_a_table_keeps_the_others_in_their_order()
    {
        var table = LocalizationTable.Parse("English\tArabic -1\tFrench\nPlay\tالعب\tJouer", out _)!.WithoutRightToLeft();

        Assert.Equal(["English", "French"], table.languages);
        Assert.Empty(table.arabicStyleLanguages);
        // The Arabic cell leaves each row together with its language, which moves French from
        // index 2 to index 1.
        Assert.Equal(["Play", "Jouer"], table.localizedTexts["play"].texts);
    }

    [Fact]
    public void The_shipped_table_has_every_text_in_every_language_with_the_source_placeholders_and_arabic_last()
    {
        var table = ShippedTextTable.Load()!;
        // Starting from the parser's own notes makes an irregular row fail the test along with a
        // wrong placeholder.
        var problems = new List<string>(table.Notes);
        foreach (var row in table.localizedTexts.Values)
        {
            var placeholders = Placeholders(row.texts[0]);
            for (int j = 1; j < row.texts.Count; j++)
            {
                // Comparing sets lets a translation reorder or repeat a placeholder, but not drop
                // one or add another.
                if (!Placeholders(row.texts[j]).SetEquals(placeholders))
                {
                    problems.Add($"{table.languages[j]} of '{row.texts[0]}' has other placeholders: '{row.texts[j]}'");
                }
            }
        }

        Assert.Empty(problems);
        Assert.Equal(["English", "Français", "Español", "Deutsch", "Português", "العربية"], table.languages);
        Assert.Equal(["العربية"], table.arabicStyleLanguages);
    }

    private static HashSet<string> Placeholders(string text) => Placeholder().Matches(text).Select(m => m.Value).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Matches {0} and also {1:00}. The format is part of the match, so {0} and {0:00} count as
    /// different placeholders.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
