using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core.Services;
using Brasswick.Game.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// The settings panel: opening and closing it (the game waits while it is open and gets back the
/// time scale it had), the sound, music and vibration switches, the sensitivity slider, the quality
/// choice and the links. The stored switches are applied when the kept manager starts.
/// </summary>
public sealed partial class GameManager
{
    public const string SensitivityKey = "Sensitivity";
    public const float DefaultSensitivity = 8f;

    public GameObject? SettingPanel;
    public Text? versionText;
    public Image? soundBtn;
    public Image? musicBtn;
    public Image? hapticBtn;
    public Sprite?[] soundBtnSprites = new Sprite?[2];
    public Sprite?[] musicBtnSprites = new Sprite?[2];
    public Sprite?[] hapticBtnSprites = new Sprite?[2];
    public int soundCounter = 1;
    public int musicCounter = 1;
    public int vibrationCounter = 1;
    public Slider? sensitivitySlider;
    public Text? sensitivityValueText;
    public Dropdown? avlQualityStngs;
    public AudioClip? uiButtonSound;
    public int selectedDeliveryMode;

    /// <summary>Shown while the tier chosen needs edge smoothing other than the window opened with.</summary>
    public GameObject? qualityRestartNote;

    /// <summary>The privacy page and the community invite (settings: "privacyPolicyLink", "communityInviteLink").</summary>
    public string privacyPolicyLink = "";
    public string communityInviteLink = "";
    public Button? privacyBtn;
    public Button? communityBtn;

    /// <summary>The time scale the settings panel found when it opened; closing it puts that back.</summary>
    public float timeScaleBeforeSettings = 1f;

    private readonly SoundPreferences preferenceWrites = new();

    public bool IsSettingsOpen => SettingPanel.IsAlive() && SettingPanel.ActiveSelf;

    /// <summary>Opens the settings panel over whatever runs; the game waits until it closes.</summary>
    public void OnPressSettings()
    {
        if (IsSettingsOpen)
        {
            return;
        }

        // Taken first, so an interstitial asked for below finds the game already waiting.
        timeScaleBeforeSettings = Time.TimeScale;
        Time.TimeScale = 0f;
        UiHelpers.SetText(versionText, new TextTemplate("v {0}", Application.Version));
        UiHelpers.SetText(clearDataStatusText, "");
        EnableLink(privacyBtn, privacyPolicyLink);
        EnableLink(communityBtn, communityInviteLink);
        UiHelpers.SetActive(SettingPanel, true);
        UiHelpers.PlayButtonSound();
        Ads?.RemoveApplovinBannarAd();
        CallFireBase("OnSettingPrs");
        OfferInterstitial();
        Invoke(OnChangeLocalizationLanguage, 0.1f);
    }

    /// <summary>Closes the panel and gives the game back the time scale it had: a paused game stays paused.</summary>
    public void OnCloseSetting()
    {
        if (!IsSettingsOpen || isClearingData)
        {
            return;
        }

        UiHelpers.SetActive(clearDataConfirmPanel, false);
        Time.TimeScale = timeScaleBeforeSettings;
        UiHelpers.SetActive(SettingPanel, false);
        UiHelpers.PlayButtonSound();
        Ads?.DisplayApplovinBannerAd();
        OfferInterstitial();
    }

    public void OnChangeSound()
    {
        soundCounter = 1 - soundCounter;
        SettingSwitch.ShowPicture(soundBtn, soundBtnSprites, soundCounter);
        SoundController.instance.Alive()?.OnSoundChanged(soundCounter);
        AfterSoundSwitch();
    }

    public void OnChangeMusic()
    {
        musicCounter = 1 - musicCounter;
        SettingSwitch.ShowPicture(musicBtn, musicBtnSprites, musicCounter);
        SoundController.instance.Alive()?.OnMusicChanged(musicCounter);
        AfterSoundSwitch();
    }

    public void OnChangeVibration()
    {
        vibrationCounter = 1 - vibrationCounter;
        SettingSwitch.ShowPicture(hapticBtn, hapticBtnSprites, vibrationCounter);
        SoundController.instance.Alive()?.OnHapticVibrationChanged(vibrationCounter);
        UiHelpers.PlayButtonSound();
    }

    /// <summary>Stores the slider's sensitivity and hands it to the third-person controls of the scene.</summary>
    public void OnUpdateSlider()
    {
        float value = sensitivitySlider.Alive()?.Value ?? DefaultSensitivity;
        preferenceWrites.StoreSlider(SensitivityKey, value);
        ShowSensitivity(value);
        GameController.instance.Alive()?.UpdatePlayerSensitivity(value);
    }

    /// <summary>The first-run quality panel's choice; the dropdown then shows the tier taken.</summary>
    public void OnChangeQualityFromInitialPanel(int index) => UpdateQualitySettings(index);

    public void OnPrivacyPress()
    {
        OpenLink(privacyPolicyLink);
        UiHelpers.PlayButtonSound();
    }

    public void OnDiscordLinkPressed()
    {
        OpenLink(communityInviteLink);
        UiHelpers.PlayButtonSound();
    }

    /// <summary>Opens an http or https address in the browser; anything else is refused and logged.</summary>
    public void OpenLink(string url)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Warning("URL is empty!");
            return;
        }

        UrlOpener.Open(url);
    }

    public void UpdateDeliveryModeVal(int _value)
    {
    }

    /// <summary>
    /// The stored switches and sensitivity, shown on the panel and handed to the sound controller in
    /// the order music, sound, vibration. A stored switch other than 1 counts as off.
    /// </summary>
    public void ApplyStoredSettings()
    {
        var store = PreferenceStore.Shared;
        UiHelpers.SetText(versionText, new TextTemplate("v {0}", Application.Version));
        soundCounter = store.GetInt(SoundController.SoundKey, 1) == 1 ? 1 : 0;
        musicCounter = store.GetInt(SoundController.MusicKey, 1) == 1 ? 1 : 0;
        vibrationCounter = store.GetInt(SoundController.VibrationKey, 1) == 1 ? 1 : 0;
        SettingSwitch.ShowPicture(soundBtn, soundBtnSprites, soundCounter);
        SettingSwitch.ShowPicture(musicBtn, musicBtnSprites, musicCounter);
        SettingSwitch.ShowPicture(hapticBtn, hapticBtnSprites, vibrationCounter);
        float sensitivity = store.GetFloat(SensitivityKey, DefaultSensitivity);
        sensitivitySlider.Alive()?.SetValueWithoutNotify(sensitivity);
        ShowSensitivity(sensitivitySlider.Alive()?.Value ?? sensitivity);
        var sound = SoundController.instance.Alive();
        sound?.OnMusicChanged(musicCounter);
        sound?.OnSoundChanged(soundCounter);
        sound?.OnHapticVibrationChanged(vibrationCounter);
    }

    private void HideSettingsAtStart()
    {
        UiHelpers.SetActive(SettingPanel, false);
        UiHelpers.SetActive(clearDataConfirmPanel, false);
        var settings = DesktopServices.Current?.Settings;
        privacyPolicyLink = privacyPolicyLink.Length > 0 ? privacyPolicyLink : settings?.privacyPolicyLink ?? "";
        communityInviteLink = communityInviteLink.Length > 0 ? communityInviteLink : settings?.communityInviteLink ?? "";
    }

    /// <summary>The dropdown follows the tier applied; the note shows while edge smoothing waits for the next start.</summary>
    private void ShowQualityChoice(int tier)
    {
        if (QualityTiers.IsTier(tier))
        {
            avlQualityStngs.Alive()?.SetValueWithoutNotify(tier - 1);
            bool restart = QualityTiers.Rendering(tier).Multisampling != RenderScene.For(World).MultisamplingInUse;
            UiHelpers.SetActive(qualityRestartNote, restart);
        }

        QualityApplied?.Invoke(tier);
    }

    // A link that is not configured (or not an http(s) address) leaves its button greyed out.
    private static void EnableLink(Button? button, string link)
    {
        if (button.IsAlive())
        {
            button.Interactable = UrlOpener.IsAllowed(link, out _);
        }
    }

    private void ShowSensitivity(float value) =>
        UiHelpers.SetText(sensitivityValueText, value.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));

    private void AfterSoundSwitch()
    {
        UiHelpers.PlayButtonSound();
        GamePlaySound.instance.Alive()?.OnChangeMusicGamePlay();
    }

    // The in-game countdown line hides while an interstitial may come; the ad itself keeps its own gap.
    private static void OfferInterstitial()
    {
        var ads = Ads;
        if (ads != null && ads.CanShowInterstitial() && GameController.instance.IsAlive())
        {
            GameController.instance.ResetAdsTimer();
        }

        ads?.ShowInterstitial();
    }

    private static AdsMediationManager? Ads => AdsMediationManager.instance.Alive();
}
