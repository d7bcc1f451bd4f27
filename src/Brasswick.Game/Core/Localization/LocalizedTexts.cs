namespace Brasswick.Game.Core;

/// <summary>One source text's row of the text table: its text in every language, in the table's column order.</summary>
public sealed class LocalizedTexts
{
    public List<string> texts = new();
}
