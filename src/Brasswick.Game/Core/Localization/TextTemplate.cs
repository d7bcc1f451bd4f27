using System.Globalization;

namespace Brasswick.Game.Core;

/// <summary>
/// A text for the screen: a source text (a key of the text table) or a template with numbered
/// placeholders ("Take {0}", "Day {0}", "{0:00}:{1:00}") and its arguments. Each language's row
/// orders its own words around the placeholders; the arguments are filled in after the template
/// is translated, string arguments (names from the data) being looked up in the table too, and
/// numbers written the same way on every machine. A plain string converts to a template without
/// arguments.
/// </summary>
public readonly record struct TextTemplate(string Template, params object?[] Arguments)
{
    public static implicit operator TextTemplate(string? text) => new(text ?? "");

    public bool IsEmpty => string.IsNullOrEmpty(Template);

    /// <summary>The text in the source language (the template filled with its arguments as given).</summary>
    public string Source => Fill(s => s);

    /// <summary>
    /// The text with <paramref name="translate"/> applied to the template and to each string
    /// argument. A translated template whose placeholders do not fit the arguments falls back to
    /// the source template, so a faulty translation never shows braces or stops the game.
    /// </summary>
    public string Fill(Func<string, string> translate)
    {
        string template = Template ?? "";
        string pattern = translate(template);
        if (Arguments is not { Length: > 0 })
        {
            return pattern;
        }

        var args = Arguments.Select(a => a switch
        {
            string s => translate(s),
            TextTemplate t => t.Fill(translate),
            _ => a,
        }).ToArray();
        return TryFormat(pattern, args) ?? TryFormat(template, args) ?? template;
    }

    public override string ToString() => Source;

    private static string? TryFormat(string pattern, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, args);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
