using Brasswick.Engine.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// The right-to-left fix of a text in the world: shaped like <see cref="ArabicFix"/>, without a
/// font change (the renderer draws Arabic letters in the Arabic font by itself).
/// </summary>
public sealed class FixArabicTextMeshPro : ArabicFix
{
    public override void InitializeText() => isArabicFontApplied = false;

    public override void FixText()
    {
        if (Label is { } label && ShapesNow)
        {
            ShowShaped(label, ArabicShaper.Shape(label.Content, showTashkeel, useHinduNumbers), false);
        }
    }

    public override void FixText(string _text)
    {
        var label = Label;
        if (label == null)
        {
            return;
        }

        if (ShapesNow)
        {
            ShowShaped(label, ArabicShaper.Shape(_text, showTashkeel, useHinduNumbers), false);
            return;
        }

        if (isArabicFontApplied)
        {
            isArabicFontApplied = false;
            label.RightToLeft = false;
        }

        label.Content = _text;
    }
}
