using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// Shapes a screen label for a right-to-left language: while one is selected (or always, with
/// <see cref="ignoreSelectedLanguage"/>) the text's Arabic letters are joined, put in drawing order
/// and shown in the font that holds them; back in another language the label's own font returns.
/// The shaping is the engine's <see cref="ArabicShaper"/> (optional diacritics, optional
/// Eastern Arabic digits).
/// </summary>
public class ArabicFix : Component
{
    public bool showTashkeel = true;
    public bool useHinduNumbers = true;
    public bool ignoreSelectedLanguage;
    public FontFace defaultFont;
    public bool isArabicFontApplied;

    protected Text? Label => GetComponent<Text>();

    protected bool ShapesNow => ignoreSelectedLanguage || (LocalizationManager.instance.Alive()?.IsArabicStyleLanguage() ?? false);

    private bool defaultKnown;

    /// <summary>
    /// Takes the label's own font, unless the fix has already shown text: a label on a hidden panel
    /// may be written (and shaped) before it wakes, and its Arabic font must not become its own.
    /// </summary>
    public virtual void InitializeText()
    {
        if (defaultKnown)
        {
            return;
        }

        KnowDefault();
        isArabicFontApplied = false;
    }

    /// <summary>Shapes what the label shows now (in a right-to-left language), or gives it its own font back.</summary>
    public virtual void FixText()
    {
        var label = Label;
        if (label == null)
        {
            return;
        }

        if (ShapesNow)
        {
            ShowShaped(label, ArabicShaper.Shape(label.Content, showTashkeel, useHinduNumbers), true);
        }
        else
        {
            RestoreFont(label);
        }
    }

    /// <summary>Shows <paramref name="_text"/>, shaped in a right-to-left language.</summary>
    public virtual void FixText(string _text)
    {
        var label = Label;
        if (label == null)
        {
            return;
        }

        if (!ShapesNow)
        {
            RestoreFont(label);
            label.Content = _text;
            return;
        }

        string shaped = ArabicShaper.Shape(_text, showTashkeel, useHinduNumbers);
        if (shaped.Length == 0 && _text.Length > 0)
        {
            Log.Warning("Some Error In Arabic Fixer");
            label.Content = _text;
            return;
        }

        ShowShaped(label, shaped, true);
    }

    /// <summary>Shows shaped text, switching to the Arabic font when <paramref name="changeFont"/>.</summary>
    protected void ShowShaped(Text label, string shaped, bool changeFont)
    {
        KnowDefault();
        if (changeFont)
        {
            label.Face = LocalizationManager.instance.Alive()?.arabicSupportedFont ?? FontFace.Arabic;
        }

        isArabicFontApplied = true;
        label.RightToLeft = true;
        label.Content = shaped;
    }

    protected void RestoreFont(Text label)
    {
        KnowDefault();
        if (isArabicFontApplied)
        {
            isArabicFontApplied = false;
            label.Face = defaultFont;
            label.RightToLeft = false;
        }
    }

    private void KnowDefault()
    {
        if (!defaultKnown && Label is { } label)
        {
            defaultFont = label.Face;
            defaultKnown = true;
        }
    }
}
