/*
 * Runs the menu scene from its first frame to the hand-over to the restaurant. Start gives control
 * to the app manager's InitializeGameData routine, or calls OnStartGame at once when there is no
 * manager. A press on the rewarded-video button ends in OnSuccessRV or OnFailRV, which both report
 * through DisplayResponseText, unless the offline notice stops it first. The quality panel
 * translates between stored tiers, counted from 1, and toggle positions, counted from 0. Player
 * data and ads are looked up afresh at each use, so a missing manager only skips the steps that
 * need it.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// The menu scene's front end: it starts the app manager's start-up sequence when its scene starts,
/// sets up the menu's texts and moves on to the current restaurant. It also holds the menu's own
/// offers: the profile's rewarded cash and the first-run quality panel.
/// </summary>
public sealed partial class MainMenu : Component
{
    public static MainMenu? instance;

    public Text? CashText;
    public Text? rvRewardText;
    public Text? qltyInsText;
    public Text? playBtnText;
    public GameObject? qualityPanel;
    public GameObject? rvResponseContianer;
    public GameObject? signInBtn;
    public GameObject? accountChangePanel;
    public GameObject? authCancelPanel;
    public GameObject? rvBtn;
    public GameObject? AuthCancelPanelEnterBtn;
    /// <summary>
    /// Order matters: the toggle at index 0 stands for tier 1, index 1 for tier 2 and so on.
    /// </summary>
    public List<Toggle> qltyToggles = new();
    public int waitForEnableEnterAuthPanelBtn = 5;
    public bool CanShowAuthCancelPanel;
    public bool isAuthCancelPanelEnable;
    /// <summary>
    /// Seconds left before the enter button can be used; Update lowers it by the frame time only
    /// while isAuthCancelPanelEnable is set.
    /// </summary>
    public float waitTimerForEnterBtn;

    /// <summary>The menu's rewarded cash amount (the store's figure; 300 without remote configuration).</summary>
    public int rvCashAmount = 300;

    // The start-up waits on game time: a scene left paused (going home from the pause panel,
    // clearing the data from the settings) must not hold it.
    protected override void Awake()
    {
        Singleton.ClaimNewest(ref instance, this);
        Time.TimeScale = 1f;
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Start()
    {
        waitTimerForEnterBtn = waitForEnableEnterAuthPanelBtn;
        if (GameManager.instance.IsAlive())
        {
            StartCoroutine(GameManager.instance.InitializeGameData());
        }
        else
        {
            Log.Error("The menu scene has no app manager; going straight to the restaurant.");
            // OnStartGame tests for the manager again, so on this path it leaves out the loading
            // screen and still loads the scene.
            OnStartGame();
        }
    }

    public void InitializeMenu()
    {
        // A balance of 1200 reads "1200$"; with no profile the number is null and the label is
        // just "$".
        UiHelpers.SetText(CashText, Profile?.playerCash.ToString(System.Globalization.CultureInfo.InvariantCulture) + "$");
        UiHelpers.SetActive(rvResponseContianer, false);
        UpdateRVCashAmount(rvCashAmount);
        UiHelpers.SetActive(qualityPanel, false);
        UiHelpers.SetActive(accountChangePanel, false);
        UiHelpers.SetActive(authCancelPanel, false);
    }

    /// <summary>Leaves the menu for the current restaurant, behind the loading screen.</summary>
    public void OnStartGame()
    {
        UiHelpers.PlayButtonSound();
        Ads?.RemoveApplovinBannarAd();
        // From here on EnableServicesSignInBtn finds 1 and stops raising CanShowAuthCancelPanel.
        PreferenceStore.Shared.SetInt("IsAuthCancelShow", 1);
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance.EnableLoadingScreen(true, "Please Wait...");
        }

        RestaurantEnvironmentHandler.LoadCurrentScene();
        GameManager.CallFireBase("OnPlay");
        Ads?.ShowInterstitial();
    }

    /// <summary>
    /// Sets the field and the label together, because OnSuccessRV pays out the field: changing only
    /// one would promise a different sum from the one paid.
    /// </summary>
    public void UpdateRVCashAmount(int _amount)
    {
        rvCashAmount = _amount;
        UiHelpers.SetText(rvRewardText, "+" + _amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Shows the response line with a message for 2 s.</summary>
    public void DisplayResponseText(string _message)
    {
        UiHelpers.SetActive(rvResponseContianer, true);
        UiHelpers.SetText(rvResponseContianer?.GetComponentInChildren<Text>(true), _message);
        // Drops the hide still pending from an earlier message. Without this, a message shown 1.5
        // s after another would vanish after 0.5 s, when the first one's timer ran out.
        CancelInvoke(HideResponseText);
        Invoke(HideResponseText, 2f);
    }

    private void HideResponseText() => UiHelpers.SetActive(rvResponseContianer, false);

    public void OnPressRV()
    {
        UiHelpers.PlayButtonSound();
        GameManager.CallFireBase("MainScrn_RV");
        // Being offline ends the press here, with no response line and no failure event.
        if (OfflineNotice.ShowIfOffline())
        {
            return;
        }

        if (Ads == null)
        {
            // Takes the same path as an ad that fails, so the player gets a message and the
            // failure is counted.
            OnFailRV("Ad Not Available!");
            return;
        }

        Ads.ShowRewardedVideo(OnSuccessRV, OnFailRV);
    }

    private void OnSuccessRV(string _message)
    {
        if (PlayerDataManager.instance.IsAlive())
        {
            PlayerDataManager.instance.UpdateCash(rvCashAmount);
        }

        // Read back from the profile after the payment, so the label shows the stored balance and
        // not a sum worked out here.
        UiHelpers.SetText(CashText, Profile?.playerCash.ToString(System.Globalization.CultureInfo.InvariantCulture) + "$");
        DisplayResponseText(_message);
        GameManager.CallFireBase("successRVAd_main");
    }

    private void OnFailRV(string _message)
    {
        DisplayResponseText(_message);
        GameManager.CallFireBase("failRVAd_main");
    }

    public void DisplayInitialQualityPanel()
    {
        var profile = Profile;
        // With no profile to read, the panel recommends and preselects the High tier.
        int tier = profile?.selectedQualitySettings ?? QualityTiers.High;
        if (profile != null)
        {
            profile.qualityPnlDisplayed = true;
        }

        GameManager.CallFireBase("InitQltyPnlDsply");
        UiHelpers.SetActive(qualityPanel, true);
        UiHelpers.SetText(qltyInsText, new TextTemplate("We recommend the {0} quality settings for your device", QualityTiers.NameOf(tier)));
        for (int i = 0; i < qltyToggles.Count; i++)
        {
            // Tier 2 turns on the toggle at index 1 and turns the others off. Setting them without
            // notification keeps this preselection from running the toggles' change handlers as if
            // the player had chosen.
            qltyToggles[i].SetIsOnWithoutNotify(i == tier - 1);
        }
    }

    public void OnCloseQltyPnael()
    {
        UiHelpers.SetActive(qualityPanel, false);
        int index = qltyToggles.FindIndex(t => t.IsOn);
        if (index < 0)
        {
            // No toggle on: the stored tier stays.
            return;
        }

        GameManager.CallFireBase("InitQltyPnlCls_" + index);
        // The index is raised by one to compare it with the stored tier: index 1 against a stored
        // 2 changes nothing. With no profile the comparison is with null and counts as different,
        // so the choice is passed on. The manager receives the index itself, still counted from 0.
        if (index + 1 != Profile?.selectedQualitySettings && GameManager.instance.IsAlive())
        {
            GameManager.instance.OnChangeQualityFromInitialPanel(index);
        }
    }

    public void OnPressSettingBtn() => GameManager.instance.Alive()?.OnPressSettings();

    public void OnDiscordLinkPressed() => GameManager.instance.Alive()?.OnDiscordLinkPressed();

    public void OnPressPlay()
    {
    }

    public void CheckPlayerAccountUpdate()
    {
    }

    /// <summary>
    /// Looked up on each read and not cached, so callers must allow for null whenever the data
    /// manager is gone.
    /// </summary>
    private static PlayerData? Profile => PlayerDataManager.instance.Alive()?.playerData;

    private static AdsMediationManager? Ads => AdsMediationManager.instance.Alive();
}
