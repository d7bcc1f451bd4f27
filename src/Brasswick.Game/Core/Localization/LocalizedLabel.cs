using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// What a translated label does (<see cref="LocalizeText"/> on a screen text, <see cref="LocalizeTextMeshPro"/>
/// on a text in the world): it keeps the source text (or template) it was given, shows it in the
/// selected language and, through the label's <see cref="ArabicFix"/>, shaped for right-to-left
/// display once the placeholders are filled. A text that came from the table is drawn as plain
/// text, so tags in a fetched table are shown as typed. While on, the label is registered with the
/// manager for re-apply passes; coming on after a change it missed, it catches up by itself.
/// </summary>
public abstract class LocalizedLabel : Component
{
    public Text? text;

    /// <summary>The source text (the lookup key as written); for a template, the template.</summary>
    public string textToDisplay = "";
    public long callbackCounter;

    /// <summary>Code has set a source text (else the label's authored text is taken when it wakes).</summary>
    public bool isInitialized;

    private TextTemplate shown;
    private int appliedVersion = -1;
    private bool? authoredPlain;
    private string? appliedContent;

    /// <summary>The template shown (a source text is a template without arguments).</summary>
    public TextTemplate Template => shown;

    /// <summary>Sets what the label shows, translated: the operation every screen calls.</summary>
    public void UpdateText(string _text) => UpdateText(new TextTemplate(_text ?? ""));

    /// <summary>Sets a template and its arguments; each language orders its own words around them.</summary>
    public void UpdateText(TextTemplate _text)
    {
        // Screens write some labels every frame (the ad countdown, the hover name): the same text again costs nothing.
        if (isInitialized && IsShowing(_text))
        {
            return;
        }

        textToDisplay = _text.Template ?? "";
        shown = _text;
        isInitialized = true;
        Apply();
    }

    /// <summary>Re-applies the stored text in the language now selected.</summary>
    public virtual void OnUpdateLanguage() => Apply();

    protected override void Awake()
    {
        text ??= GetComponent<Text>();
        if (!isInitialized)
        {
            textToDisplay = text?.Content ?? "";
            shown = textToDisplay;
        }

        InitializeFix(GetComponent<ArabicFix>());
    }

    protected override void OnEnable()
    {
        var manager = LocalizationManager.instance.Alive();
        if (manager == null)
        {
            return;
        }

        callbackCounter = manager.RegisterCallback(OnUpdateLanguage);
        if (appliedVersion != manager.textVersion)
        {
            Apply();
        }
    }

    protected override void OnDisable()
    {
        LocalizationManager.instance.Alive()?.UnRegisterCallback(callbackCounter);
        callbackCounter = 0;
    }

    /// <summary>Prepares the label's right-to-left fix as it wakes.</summary>
    protected abstract void InitializeFix(ArabicFix? fix);

    private void Apply()
    {
        text ??= GetComponent<Text>();
        if (!text.IsAlive())
        {
            return;
        }

        var manager = LocalizationManager.instance.Alive();
        appliedVersion = manager?.textVersion ?? appliedVersion;
        string source = shown.Source;
        string chosen = manager != null ? manager.Format(shown) : source;
        authoredPlain ??= text.PlainText;
        text.PlainText = authoredPlain.Value || !string.Equals(chosen, source, StringComparison.Ordinal);
        if (GetComponent<ArabicFix>() is { } fix)
        {
            fix.FixText(chosen);
        }
        else
        {
            text.Content = chosen;
        }

        appliedContent = text.Content;
    }

    private bool IsShowing(TextTemplate next) =>
        string.Equals(next.Template, shown.Template, StringComparison.Ordinal)
        && (next.Arguments ?? []).SequenceEqual(shown.Arguments ?? [])
        && text.IsAlive() && ReferenceEquals(text.Content, appliedContent)
        && appliedVersion == (LocalizationManager.instance.Alive()?.textVersion ?? appliedVersion);
}
