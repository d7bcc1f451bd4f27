using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Core.Localization;

/// <summary>
/// A translatable label: code sets its source text through <see cref="UpdateText"/>, and it shows
/// the chosen language's text, or the source text where the table has none.
/// </summary>
public sealed class LocalizeText : Component
{
    public Text? text;
    public string textToDisplay = "";
    public bool isInitialized;

    public void UpdateText(string _text)
    {
        textToDisplay = _text;
        isInitialized = true;
        text ??= GetComponent<Text>();
        string translated = LocalizationManager.instance.Alive()?.LocalizeText(_text) ?? "";
        if (text.IsAlive())
        {
            text.Content = translated.Length > 0 ? translated : _text;
        }
    }

    public void OnUpdateLanguage() => UpdateText(textToDisplay);
}
