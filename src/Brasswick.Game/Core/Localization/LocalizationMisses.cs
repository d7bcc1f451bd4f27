using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The source texts looked up without a row in the text table: each is logged once, so a text
/// added to the game without its translations shows in the log (and the table tests list them).
/// Texts without letters (numbers, signs) need no row and are not counted.
/// </summary>
public sealed class LocalizationMisses
{
    /// <summary>Texts kept at most: a text composed afresh each time (a count in it) must not grow the list for ever.</summary>
    public const int Limit = 500;

    private readonly HashSet<string> seen = new(StringComparer.Ordinal);
    private readonly List<string> texts = new();

    public IReadOnlyCollection<string> Texts => texts;

    public void Note(string text)
    {
        if (texts.Count >= Limit || !text.Any(char.IsLetter) || !seen.Add(text))
        {
            return;
        }

        texts.Add(text);
        Log.Info("No translations for the text \"{0}\"; it is shown as written.", text);
        if (texts.Count == Limit)
        {
            Log.Warning("{0} texts without translations were met; further ones are not listed.", Limit);
        }
    }
}
