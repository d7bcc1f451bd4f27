using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// Fetches the text table once from its configured https address through the HTTP service (60 s
/// timeout) and judges it before anything changes: a failed request, a table that does not read,
/// one over <see cref="MaxBytes"/>, or one whose languages do not begin with the shipped table's (a stored
/// language index would then name another language) is refused with a warning, and the table in
/// use stays. An accepted table's raw text is kept as "Localization" in the save folder.
/// </summary>
public sealed class TextTableDownload
{
    public const float TimeoutSeconds = 60f;
    public const int MaxBytes = 4 << 20;
    public const string StoredName = "Localization";

    public enum State
    {
        NotStarted,
        Running,
        Done,
        Failed,
    }

    public State state { get; private set; }

    /// <summary>The routine: GET, judge, then <paramref name="accept"/> with the table (or <paramref name="fail"/>).</summary>
    public IEnumerator Run(string address, Func<LocalizationTable?> shipped, Action<LocalizationTable> accept, Action fail)
    {
        state = State.Running;
        var request = Http.Get(address, TimeoutSeconds);
        yield return request;
        string? problem = request.Succeeded ? null : request.Error ?? request.Result.ToString();
        var table = problem == null ? Judge(request.Bytes, shipped(), out problem) : null;
        if (table == null)
        {
            Log.Warning("The text table from {0} is not used ({1}); the texts stay as they are.", Http.Redact(address), problem);
            state = State.Failed;
            fail();
            yield break;
        }

        Store(request.Text);
        state = State.Done;
        accept(table);
    }

    /// <summary>The table in <paramref name="body"/> when it may take the place of <paramref name="current"/> (the shipped table); else null and why.</summary>
    public static LocalizationTable? Judge(byte[] body, LocalizationTable? current, out string? problem)
    {
        if (body.Length > MaxBytes)
        {
            problem = $"it is larger than {MaxBytes} bytes";
            return null;
        }

        var table = LocalizationTable.Parse(System.Text.Encoding.UTF8.GetString(body), out problem);
        if (table != null && current != null && !table.KeepsLanguagesOf(current))
        {
            problem = "its languages are not " + string.Join(", ", current.languages) + " in that order";
            return null;
        }

        return table;
    }

    private static void Store(string text)
    {
        try
        {
            SerializationManager.Save(text, StoredName);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The fetched text table could not be kept in the save folder: {0}", ex.Message);
        }
    }
}
