using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Localization;

/// <summary>
/// Collects the texts a game shows that the shipped text table cannot translate, each with where
/// it was first seen: labels that show words but are no translated label, translated labels whose
/// source text (or template) has no row, and whatever the manager looked up without a row. Texts
/// without letters, language names (shown in their own language) and the pause button's glyph
/// need no row.
/// </summary>
internal sealed class UntranslatedTexts
{
    // Key caps and arrow glyphs, never translated.
    private static readonly HashSet<string> Glyphs = new(StringComparer.Ordinal) { "II", "U", "v" };
    private readonly SortedDictionary<string, string> found = new(StringComparer.Ordinal);
    private readonly LocalizationTable table = ShippedTextTable.Load() ?? throw new InvalidOperationException("The shipped text table does not read.");

    public bool HasRow(string text) => table.localizedTexts.ContainsKey(LocalizationTable.Key(text));

    /// <summary>Every label of the world, shown or hidden, at <paramref name="moment"/>.</summary>
    public void Survey(TestGame game, string moment)
    {
        foreach (var label in game.FindAll<Text>().Where(t => t.IsAlive()))
        {
            string where = moment + ": " + PathOf(label.GameObject);
            if (label.GetComponent<LocalizedLabel>() is { } localized)
            {
                Check(localized.Template.Template ?? "", where);
            }
            else if (Needed(label.Content) && !HasRow(label.Content))
            {
                found.TryAdd(label.Content, where + " (not a translated label)");
            }
        }

        var manager = LocalizationManager.instance;
        foreach (string text in manager?.MissingTexts ?? [])
        {
            Check(text, moment + ": looked up");
        }
    }

    /// <summary>A text the game shows (or may show) at <paramref name="where"/>.</summary>
    public void Check(string text, string where)
    {
        if (Needed(text) && !HasRow(text))
        {
            found.TryAdd(text, where);
        }
    }

    /// <summary>Nothing missing, or every missing text on a line of its own with where it was seen.</summary>
    public void AssertNoneMissing()
    {
        var lines = found.Select(f => $"  \"{f.Key.Replace("\n", "\\n", StringComparison.Ordinal)}\"   ({f.Value})");
        Assert.True(found.Count == 0, $"{found.Count} texts the game shows have no row in Data/{ShippedTextTable.FileName}:\n" + string.Join('\n', lines));
    }

    private bool Needed(string text) =>
        text.Any(char.IsLetter) && !Glyphs.Contains(text) && !table.languages.Contains(text, StringComparer.Ordinal);

    private static string PathOf(GameObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            names.Add(t.GameObject.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }
}
