using Brasswick.Engine;

namespace Brasswick.Game.Core.Localization;

/// <summary>
/// The language table's manager, as far as the settings need it: the language list, the chosen
/// language, the right-to-left test and the two hooks the settings register. Until the table is
/// read it has no languages, so the settings keep showing that the list is still coming.
/// The first instance wins and survives scene loads.
/// </summary>
public sealed class LocalizationManager : Component
{
    public static LocalizationManager? instance;

    public List<string> languages = new();
    public List<string> arabicStyleLanguages = new();
    public int curSelectedLanguage;
    public string? selectedLanguage;
    public LocalizationDataStatus dataStatus = LocalizationDataStatus.waiting;
    public Action? uiUpdateAction;
    public Action? fetchingFailedAction;

    /// <summary>State of the language table.</summary>
    public enum LocalizationDataStatus
    {
        waiting = 0,
        fetching = 1,
        fetched = 2,
        failed = 3,
    }

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this))
        {
            World.DontDestroyOnLoad(GameObject);
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>The chosen language's text for a source text; empty when the table has none.</summary>
    public string LocalizeText(string _textToUpdate) => "";

    /// <summary>Selects a language by its column (an index past the list keeps the current one).</summary>
    public void OnUpdateLocalization(int _selectedLanguage, bool _sceneUpdated)
    {
        if (languages.Count == 0 || (_selectedLanguage == curSelectedLanguage && !_sceneUpdated))
        {
            return;
        }

        if (_selectedLanguage >= 0 && _selectedLanguage < languages.Count)
        {
            curSelectedLanguage = _selectedLanguage;
        }

        selectedLanguage = languages[curSelectedLanguage];
    }

    public bool IsArabicStyleLanguage() => selectedLanguage != null && arabicStyleLanguages.Contains(selectedLanguage);

    public bool IsLocalizationDataFethced() => dataStatus == LocalizationDataStatus.fetched;

    public List<string>? GetLanguagesList() => IsLocalizationDataFethced() ? languages : null;

    public void RegisterUIUpdateCallback(Action _action) => uiUpdateAction = _action;

    public void UnRegisterUIUpdateCallback() => uiUpdateAction = null;

    public void RegisterFailedCallback(Action _action) => fetchingFailedAction = _action;

    public void UnRegisterFailedAction() => fetchingFailedAction = null;
}
