using Brasswick.Engine;
using Brasswick.Game.Content;

namespace Brasswick.Game.Core;

/// <summary>
/// The text table shipped with the game (Data/localization.tsv): every text the game shows in
/// every language it offers. It is read when the localisation manager wakes; what a reader should
/// know about it (a repeated key, a short row) is logged with the file and line.
/// </summary>
public static class ShippedTextTable
{
    public const string FileName = "localization.tsv";

    public static string FilePath => Path.Combine(GameAssets.DataFolder, FileName);

    /// <summary>The shipped table, or null (logged) when the file is missing or unreadable.</summary>
    public static LocalizationTable? Load()
    {
        string text;
        try
        {
            text = BoundedFile.ReadAllText(FilePath, BoundedFile.ContentMaxBytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error("Data/{0}: the text table could not be read: {1}", FileName, ex.Message);
            return null;
        }

        var table = LocalizationTable.Parse(text, out string? problem);
        if (table == null)
        {
            Log.Error("Data/{0}: the text table cannot be used: {1}", FileName, problem);
            return null;
        }

        table.Notes.ForEach(note => Log.Warning("Data/{0}: {1}", FileName, note));
        return table;
    }
}
