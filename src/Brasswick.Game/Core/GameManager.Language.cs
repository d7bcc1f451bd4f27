using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// The language choice: the settings dropdown, filled once the language table has been read, the
/// first-run language panel and the notice for a table that could not be fetched. The profile keeps
/// the chosen index, and every index handed on lies within the list.
/// </summary>
public sealed partial class GameManager
{
    public Dropdown? availableLanguages;
    public GameObject? languageLoadingTxt;
    public GameObject? selectLanguagePanel;
    public Transform? languageBtnCntnr;
    public Template? languageBtnRef;
    public Sprite?[] initialLnguageBtnImgs = new Sprite?[2];
    public Color[] lngugBtnColors = [Color.Black, Color.White];

    /// <summary>Face colours of the first-run language buttons (0 normal, 1 selected), beside their pictures.</summary>
    public Color[] lngugBtnFaces = [Color.White, Color.Black];
    public Button? languageContinueBtn;
    public GameObject? noInternetPanel;
    public readonly List<Button> languageButtons = new();

    // The manager whose hooks point here; a new one (a fresh scene's) is hooked when it appears.
    private LocalizationManager? hookedLocalization;
    private PlayerDataManager? hookedProfile;

    private static readonly WorldStatic<bool> OffersLanguagePanel = new(() => true);

    /// <summary>Test seam: false lets a first run go by without the language panel, so screen tests start at once.</summary>
    internal static bool OfferLanguagePanelOnFirstRun
    {
        get => OffersLanguagePanel.Value;
        set => OffersLanguagePanel.Value = value;
    }

    /// <summary>Fills the dropdown with the table's languages, applies the profile's and, on a first run, offers the language panel.</summary>
    public void SetLocalizationDropdown()
    {
        var list = LocalizationManager.instance.Alive()?.GetLanguagesList();
        if (list == null)
        {
            return;
        }

        UiHelpers.SetActive(languageLoadingTxt, false);
        UiHelpers.SetActive(availableLanguages?.GameObject, true);
        var dropdown = availableLanguages.Alive();
        dropdown?.ClearOptions();
        dropdown?.AddOptions(list);
        var profile = Profile;
        int index = LanguageIndex(profile?.selectedLanguage ?? 0, list.Count);
        dropdown?.SetValueWithoutNotify(index);
        if (profile != null)
        {
            profile.selectedLanguage = index;
        }

        SetLocalization(true);
        ShapeLanguageCaption();
        // Before the profile is read, the flag and the choice would land on the default profile the
        // read replaces, and the panel would come back at every start; the read calls back here.
        bool profileRead = PlayerDataManager.instance.Alive()?.isDataInitialized == true;
        if (profile != null && profileRead && !profile.initialLocalizationSet && OfferLanguagePanelOnFirstRun)
        {
            profile.initialLocalizationSet = true;
            ShowInitialLanguagePanel(list, index);
        }
    }

    /// <summary>Hands the profile's language (kept within the list) to the localisation manager.</summary>
    public void SetLocalization(bool _sceneUpdated)
    {
        var manager = LocalizationManager.instance.Alive();
        var profile = Profile;
        if (manager == null || profile == null)
        {
            return;
        }

        profile.selectedLanguage = LanguageIndex(profile.selectedLanguage, manager.languages.Count);
        manager.OnUpdateLocalization(profile.selectedLanguage, _sceneUpdated);
    }

    /// <summary>The dropdown's handler: a different language is stored and applied.</summary>
    public void OnChangeLanguage(int index)
    {
        var profile = Profile;
        int count = availableLanguages.Alive()?.Options.Count ?? 0;
        if (profile == null || index == profile.selectedLanguage || index < 0 || index >= count)
        {
            return;
        }

        profile.selectedLanguage = index;
        SetLocalization(false);
        ShapeLanguageCaption();
    }

    public void OnContinueInitialLanguagePanel()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(selectLanguagePanel, false);
        SetLocalization(false);
        availableLanguages.Alive()?.SetValueWithoutNotify(Profile?.selectedLanguage ?? 0);
        Invoke(OnChangeLocalizationLanguage, 0.5f);
        CallFireBase("InintLngPnlCls");
    }

    /// <summary>Re-shapes the dropdown's caption for the chosen language once the table has been read.</summary>
    public void OnChangeLocalizationLanguage()
    {
        if (LocalizationManager.instance.Alive()?.IsLocalizationDataFethced() == true)
        {
            ShapeLanguageCaption();
        }
    }

    public void OnLanguageFetchingFailed() => UiHelpers.SetActive(noInternetPanel, true);

    public void OnContinueFailedFetching()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(noInternetPanel, false);
        CallFireBase("Lclztn_FlPnl");
    }

    /// <summary>A first-run language button: it becomes the profile's language and the one lit up.</summary>
    public void OnPressInitialLanguageButton(int index)
    {
        UiHelpers.PlayButtonSound();
        if (Profile is { } profile && index >= 0 && index < languageButtons.Count)
        {
            profile.selectedLanguage = index;
        }

        LightLanguageButton(Profile?.selectedLanguage ?? 0);
        EnableContinue();
    }

    /// <summary>An index outside the list (either end) falls back to the first language.</summary>
    public static int LanguageIndex(int index, int count) => index >= 0 && index < count ? index : 0;

    // The hooks go to whichever manager is live; one that has already read its table fills the list at once.
    private void HookLocalization()
    {
        var manager = LocalizationManager.instance.Alive();
        if (manager == null || ReferenceEquals(manager, hookedLocalization))
        {
            return;
        }

        hookedLocalization = manager;
        manager.RegisterUIUpdateCallback(SetLocalizationDropdown);
        manager.RegisterFailedCallback(OnLanguageFetchingFailed);
        if (manager.IsLocalizationDataFethced())
        {
            SetLocalizationDropdown();
        }
    }

    // The profile's language applies (and a first run's panel shows) once the profile is read.
    private void HookProfile()
    {
        var manager = PlayerDataManager.instance.Alive();
        if (ReferenceEquals(manager, hookedProfile))
        {
            return;
        }

        UnhookProfile();
        hookedProfile = manager;
        if (manager != null)
        {
            manager.profileLoaded += OnProfileLoaded;
        }
    }

    private void UnhookProfile()
    {
        if (hookedProfile != null)
        {
            hookedProfile.profileLoaded -= OnProfileLoaded;
            hookedProfile = null;
        }
    }

    private void OnProfileLoaded()
    {
        if (LocalizationManager.instance.Alive()?.IsLocalizationDataFethced() == true)
        {
            SetLocalizationDropdown();
        }
    }

    private void HideLanguagePanelsAtStart()
    {
        UiHelpers.SetActive(selectLanguagePanel, false);
        UiHelpers.SetActive(noInternetPanel, false);
        bool listed = LocalizationManager.instance.Alive()?.GetLanguagesList() != null;
        UiHelpers.SetActive(languageLoadingTxt, !listed);
        UiHelpers.SetActive(availableLanguages?.GameObject, listed);
    }

    private void ShowInitialLanguagePanel(List<string> list, int selected)
    {
        CallFireBase("InitLngPnlDsply");
        foreach (var old in languageButtons)
        {
            Destroy(old.Alive()?.GameObject);
        }

        languageButtons.Clear();
        for (int i = 0; i < list.Count && languageBtnRef != null; i++)
        {
            var obj = GameObject.Instantiate(languageBtnRef, languageBtnCntnr);
            obj.Transform.LocalScale = System.Numerics.Vector3.One;
            obj.GetComponentInChildren<LocalizeText>(true)?.UpdateText(list[i]);
            var button = obj.GetComponent<Button>();
            if (button != null)
            {
                int index = i;
                button.OnClick.AddListener(() => OnPressInitialLanguageButton(index));
                languageButtons.Add(button);
            }
        }

        LightLanguageButton(selected);
        EnableContinue();
        UiHelpers.SetActive(selectLanguagePanel, true);
    }

    private void EnableContinue()
    {
        if (languageContinueBtn.IsAlive())
        {
            languageContinueBtn.Interactable = true;
        }
    }

    private void LightLanguageButton(int selected)
    {
        for (int i = 0; i < languageButtons.Count; i++)
        {
            int look = i == selected ? 1 : 0;
            var face = languageButtons[i].GetComponent<Image>();
            if (face != null)
            {
                face.Sprite = initialLnguageBtnImgs[look] ?? face.Sprite;
                face.Color = lngugBtnFaces[look];
            }

            var label = languageButtons[i].GetComponentInChildren<Text>(true);
            if (label != null)
            {
                label.Color = lngugBtnColors[look];
            }
        }
    }

    private void ShapeLanguageCaption()
    {
        var manager = LocalizationManager.instance.Alive();
        var dropdown = availableLanguages.Alive();
        var caption = dropdown?.CaptionText;
        if (manager == null || dropdown == null || caption == null || dropdown.Options.Count == 0)
        {
            return;
        }

        string name = manager.selectedLanguage ?? dropdown.Options[dropdown.Value];
        if (manager.IsArabicStyleLanguage())
        {
            caption.ShowRightToLeft(name);
        }
        else
        {
            caption.ShowLeftToRight(name);
        }
    }

    private static PlayerData? Profile => PlayerDataManager.instance.Alive()?.playerData;
}
