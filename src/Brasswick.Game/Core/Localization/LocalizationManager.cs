using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The kept localisation manager: it holds the text table (the one shipped with the game, or one
/// fetched once from the configured https address), answers lookups for the selected language by
/// the lower-cased source text, and on a language change re-applies every registered label, 20 a
/// frame (<see cref="TextRefreshPass"/>). Right-to-left languages are offered only when a font can
/// show them. The first instance wins and survives scene loads; a later copy destroys itself.
/// </summary>
public sealed class LocalizationManager : Component
{
    /// <summary>The state of the table in use.</summary>
    public enum LocalizationDataStatus
    {
        waiting = 0,
        fetching = 1,
        fetched = 2,
        failed = 3,
    }

    public static LocalizationManager? instance;

    /// <summary>Where the table is fetched from: the "localizationDataUrl" setting (https only); empty keeps the shipped table.</summary>
    public string localizationDataUrl = "";
    public FontFace arabicSupportedFont = FontFace.Arabic;
    public List<string> languages = new();
    public List<string> arabicStyleLanguages = new();
    public Dictionary<string, LocalizedTexts> localizedTexts = new();
    public Dictionary<long, Action?> textUpdateCallbacks = new();
    public Action? uiUpdateAction;
    public Action? fetchingFailedAction;
    public int curSelectedLanguage;
    public string? selectedLanguage;
    public LocalizationDataStatus dataStatus;
    public long updateCallbackCounter;
    public bool isUpdatingTexts;

    /// <summary>Goes up whenever what a label shows may change (a language, a table); labels coming on catch up with it.</summary>
    public int textVersion;

    private readonly TextTableDownload download = new();
    private readonly LocalizationMisses misses = new();
    private LocalizationTable? shipped;
    private int? requestedDuringPass;

    /// <summary>Where the fetch from <see cref="localizationDataUrl"/> stands (not started, running, done or refused).</summary>
    public TextTableDownload.State DownloadState => download.state;

    /// <summary>Source texts with letters that were looked up without a row in the table, in the order first met.</summary>
    public IReadOnlyCollection<string> MissingTexts => misses.Texts;

    protected override void Awake()
    {
        if (!Singleton.ClaimFirst(ref instance, this))
        {
            return;
        }

        World.DontDestroyOnLoad(GameObject);
        localizationDataUrl = DesktopServices.Current?.Settings.localizationDataUrl ?? "";
        shipped = ShippedTextTable.Load();
        if (shipped != null)
        {
            Use(shipped);
        }
    }

    protected override void Start()
    {
        if (instance != this)
        {
            return;
        }

        InitializeLocalization();
        StartCoroutine(LanguageOfProfile.ApplyWhenLoaded(this));
    }

    protected override void Update()
    {
        if (DeveloperKeys.GetKeyDown("F9") && languages.Count > 0)
        {
            LanguageOfProfile.Store((curSelectedLanguage + 1) % languages.Count);
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Starts fetching the table from <see cref="localizationDataUrl"/>, once; without an address the shipped table is all there is.</summary>
    public void InitializeLocalization()
    {
        try
        {
            if (download.state is TextTableDownload.State.Running or TextTableDownload.State.Done)
            {
                return;
            }

            if (localizationDataUrl.Length == 0)
            {
                FailWithoutTable();
                return;
            }

            if (dataStatus != LocalizationDataStatus.fetched)
            {
                dataStatus = LocalizationDataStatus.fetching;
            }

            StartCoroutine(download.Run(localizationDataUrl, () => shipped, OnTableFetched, FailWithoutTable));
        }
        catch (Exception ex)
        {
            Log.Error("Exception occured: {0}", ex);
        }
    }

    /// <summary>Reads a table's text and, when it reads, puts it in use (the shipped rows fill its gaps); a table that does not read changes nothing.</summary>
    public void SortLanguagesData(string _text, bool _apply)
    {
        var table = LocalizationTable.Parse(_text, out string? problem);
        if (table == null)
        {
            Log.Warning("The text table is not used: {0}", problem);
            FailWithoutTable();
            return;
        }

        OnTableFetched(table);
        if (_apply)
        {
            uiUpdateAction?.Invoke();
        }
    }

    /// <summary>The selected language's text for a source text; empty when the table has none (the caller then shows the source text).</summary>
    public string LocalizeText(string _textToUpdate)
    {
        if (string.IsNullOrEmpty(_textToUpdate))
        {
            return "";
        }

        string text = curSelectedLanguage > 0
            ? _textToUpdate.Replace("<color=#00ff00>", "", StringComparison.Ordinal).Replace("</color>", "", StringComparison.Ordinal)
            : _textToUpdate;
        if (localizedTexts.TryGetValue(LocalizationTable.Key(text), out var row))
        {
            return curSelectedLanguage < row.texts.Count ? row.texts[curSelectedLanguage] : "";
        }

        misses.Note(text);
        return "";
    }

    /// <summary>A template in the selected language with its arguments filled in (not yet shaped for right-to-left display).</summary>
    public string Format(TextTemplate _text) => _text.Fill(Translate);

    /// <summary>The selected language's text, or the source text when the table has none.</summary>
    public string Translate(string _text) => LocalizeText(_text) is { Length: > 0 } found ? found : _text;

    /// <summary>
    /// Selects a language by its column and re-applies every label. An index outside the languages
    /// keeps the current one; a change asked for while a pass runs follows when it ends.
    /// </summary>
    public void OnUpdateLocalization(int _selectedLanguage, bool _sceneUpdated)
    {
        if (languages.Count == 0)
        {
            return;
        }

        if (isUpdatingTexts)
        {
            requestedDuringPass = _selectedLanguage;
            return;
        }

        int index = _selectedLanguage >= 0 && _selectedLanguage < languages.Count ? _selectedLanguage : Math.Clamp(curSelectedLanguage, 0, languages.Count - 1);
        if (index == curSelectedLanguage && !_sceneUpdated)
        {
            return;
        }

        curSelectedLanguage = index;
        selectedLanguage = languages[index];
        textVersion++;
        StartCoroutine(TextRefreshPass.Run(this));
    }

    /// <summary>A stored language index made safe for the languages offered: one outside them is the source language.</summary>
    public int ClampLanguageIndex(int _index) => _index >= 0 && _index < languages.Count ? _index : 0;

    public bool IsArabicStyleLanguage() => selectedLanguage != null && arabicStyleLanguages.Contains(selectedLanguage, StringComparer.Ordinal);

    public bool IsLocalizationDataFethced() => dataStatus == LocalizationDataStatus.fetched;

    public List<string>? GetLanguagesList() => IsLocalizationDataFethced() ? languages : null;

    public long RegisterCallback(Action _callback)
    {
        updateCallbackCounter++;
        textUpdateCallbacks[updateCallbackCounter] = _callback;
        return updateCallbackCounter;
    }

    public void UnRegisterCallback(long _counter) => textUpdateCallbacks.Remove(_counter);

    /// <summary>Sets the hook run once a table is in use; when one already is, it runs at once (the shipped table is read before anyone can register).</summary>
    public void RegisterUIUpdateCallback(Action _action)
    {
        uiUpdateAction = _action;
        if (IsLocalizationDataFethced())
        {
            _action();
        }
    }

    public void UnRegisterUIUpdateCallback() => uiUpdateAction = null;

    /// <summary>Sets the hook run when no table can be had; when that is already so, it runs at once.</summary>
    public void RegisterFailedCallback(Action _action)
    {
        fetchingFailedAction = _action;
        if (dataStatus == LocalizationDataStatus.failed)
        {
            _action();
        }
    }

    public void UnRegisterFailedAction() => fetchingFailedAction = null;

    internal void OnRefreshPassEnded()
    {
        if (requestedDuringPass is { } next)
        {
            requestedDuringPass = null;
            OnUpdateLocalization(next, false);
        }
    }

    private void OnTableFetched(LocalizationTable fetched)
    {
        var before = languages.ToList();
        Use(shipped != null && fetched.KeepsLanguagesOf(shipped) ? fetched.Over(shipped) : fetched);
        if (!before.SequenceEqual(languages, StringComparer.Ordinal))
        {
            uiUpdateAction?.Invoke();
        }

        OnUpdateLocalization(curSelectedLanguage, true);
    }

    private void Use(LocalizationTable table)
    {
        var shown = TextMeasurers.Current.Covers(arabicSupportedFont) ? table : table.WithoutRightToLeft();
        languages = shown.languages;
        arabicStyleLanguages = shown.arabicStyleLanguages;
        localizedTexts = shown.localizedTexts;
        curSelectedLanguage = Math.Clamp(curSelectedLanguage, 0, languages.Count - 1);
        selectedLanguage = languages[curSelectedLanguage];
        dataStatus = LocalizationDataStatus.fetched;
        textVersion++;
    }

    // A failure matters only while no table is in use: the shipped one keeps the game readable.
    private void FailWithoutTable()
    {
        if (dataStatus == LocalizationDataStatus.fetched)
        {
            return;
        }

        dataStatus = LocalizationDataStatus.failed;
        fetchingFailedAction?.Invoke();
    }
}
