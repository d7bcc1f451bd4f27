using Brasswick.Engine.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// Makes labels translated: a label gets its <see cref="LocalizeText"/> (or, in the world,
/// <see cref="LocalizeTextMeshPro"/>) and its right-to-left fix, and the label may shrink to 60 %
/// of its size so that longer languages stay inside its box. The game's labels show
/// Arabic without diacritics (the renderer draws a mark beside its letter, not over it) and with
/// the same digits as the counters around them.
/// </summary>
public static class LocalizedLabels
{
    /// <summary>Marks the builder's label (its own text, or a button's caption) as translated.</summary>
    public static UiBuilder Localized(this UiBuilder builder)
    {
        var label = builder.Object.GetComponent<Text>() ?? builder.Object.GetComponentInChildren<Text>(true)
            ?? throw new InvalidOperationException($"'{builder.Object.Name}' has no text to translate.");
        Localize(label);
        return builder;
    }

    /// <summary>The label's translation component, added (with its fix and room to shrink) when it has none.</summary>
    public static LocalizedLabel Localize(Text label, bool inWorld = false)
    {
        if (label.GetComponent<LocalizedLabel>() is { } existing)
        {
            return existing;
        }

        if (label.GetComponent<ArabicFix>() == null)
        {
            var fix = inWorld ? label.GameObject.AddComponent<FixArabicTextMeshPro>() : label.GameObject.AddComponent<ArabicFix>();
            fix.showTashkeel = false;
            fix.useHinduNumbers = false;
        }

        if (!label.BestFit)
        {
            label.MaxFontSize = label.FontSize;
            label.MinFontSize = MathF.Max(10f, MathF.Round(label.FontSize * 0.6f));
            label.BestFit = true;
        }

        return inWorld ? label.GameObject.AddComponent<LocalizeTextMeshPro>() : label.GameObject.AddComponent<LocalizeText>();
    }

    /// <summary>The label's text set through its translation when it has one, else as given.</summary>
    public static void Set(Text label, string value)
    {
        if (label.GetComponent<LocalizedLabel>() is { } localized)
        {
            localized.UpdateText(value);
        }
        else
        {
            label.Content = value;
        }
    }

    /// <summary>A template on the label, which becomes translated if it was not.</summary>
    public static void Set(Text label, TextTemplate value) => Localize(label).UpdateText(value);
}
