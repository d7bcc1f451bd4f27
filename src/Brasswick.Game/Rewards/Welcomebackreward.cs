using System.Collections;
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// Greets a returning player on the menu with a cash reward for watching rewarded videos: after 6
/// hours away the offline reward, after 5 minutes the welcome-back reward, at most once an app run.
/// The reward goes into the profile wallet, never the restaurant's balances, and the panel shows the
/// wallet as it is paid. While the panel or its paid notice is up the start-up waits on the menu.
/// </summary>
public sealed class Welcomebackreward : Component
{
    public const double OfflineHours = 6;
    public const double WelcomeBackMinutes = 5;

    /// <summary>How long the paid notice stays up (game seconds), also the response line's time.</summary>
    public const float PaidNoticeSeconds = 2f;

    public enum RewardType
    {
        None = 0,
        WelcomeBack = 1,
        Offline = 2,
    }

    public static Welcomebackreward? instance;

    public int offlineRewardQuantity;
    public int welcomeBackRewardQuantity;
    public int welcomeBackRewardMinLimit = 100;
    public int welcomeBackRewardMaxLimit = 201;
    public int offlineRewardMinLimit = 300;
    public int offlineRewardMaxLimit = 501;
    public int adtoWatchWelcomeBack = 1;
    public int adtoWatchOffline = 2;
    public GameObject? welcomeBacPanel;
    public Text? welcomeBackPanelHeading;
    public Text? welcomeBackPanelRewardQuantity;
    public Text? adtoWatchQuantity;
    public GameObject? closebutton;
    public int totalAdWatched;
    public RewardType rewardType;

    /// <summary>The line under the panel that says the reward went into the wallet; up for 2 s after the payout.</summary>
    public GameObject? paidNotice;
    public Text? paidNoticeText;

    /// <summary>True once this offer has paid; a later success callback pays nothing.</summary>
    public bool isRewardPaid;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Start()
    {
        offlineRewardQuantity = GameRandom.Range(offlineRewardMinLimit, offlineRewardMaxLimit);
        welcomeBackRewardQuantity = GameRandom.Range(welcomeBackRewardMinLimit, welcomeBackRewardMaxLimit);
    }

    /// <summary>True while the offer panel or its paid notice shows: the start-up waits for the player.</summary>
    public bool IsHoldingStartup => (welcomeBacPanel.IsAlive() && welcomeBacPanel.ActiveSelf) || (paidNotice.IsAlive() && paidNotice.ActiveSelf);

    public void CheckForRewardPanel()
    {
        var profile = Profile;
        if ((GameManager.instance.Alive()?.welcomeBackRewardDisplayed ?? false) || profile == null)
        {
            return;
        }

        if (WelcomeBackStamp.Decode(profile.utcforwelcomebackreward) is not { } stamped)
        {
            SaveUTC();
            return;
        }

        var elapsed = WallClock.Now - stamped;
        Log.Info("Time diffrence in Hours:" + elapsed.TotalHours.ToString(CultureInfo.InvariantCulture) + "Hours");
        Log.Info("Time diffrence in Minutes:" + elapsed.TotalMinutes.ToString(CultureInfo.InvariantCulture) + "Minutes");
        if (elapsed.TotalHours >= OfflineHours)
        {
            rewardType = RewardType.Offline;
            ShowOfflineRewardPanel();
        }
        else if (elapsed.TotalMinutes >= WelcomeBackMinutes)
        {
            rewardType = RewardType.WelcomeBack;
            ShowWelcomeRewardPanel();
        }
        else
        {
            return;
        }

        SaveUTC();
    }

    public void ShowWelcomeRewardPanel() => ShowPanel("welcomerewardshow", "Welcome Back", welcomeBackRewardQuantity, adtoWatchWelcomeBack);

    public void ShowOfflineRewardPanel() => ShowPanel("offlinerewardshow", "Offline Reward", offlineRewardQuantity, adtoWatchOffline);

    public void OnWatchAdClick()
    {
        GameManager.CallFireBase(rewardType == RewardType.Offline ? "watchadclickoffine" : "watchadclickwelcome");
        if (OfflineNotice.ShowIfOffline())
        {
            return;
        }

        var ads = AdsMediationManager.instance.Alive();
        if (ads == null)
        {
            OnWatchFailureRV("Ad Not Available!");
            return;
        }

        ads.ShowRewardedVideo(OnWatchSuccessRV, OnWatchFailureRV);
    }

    public void OnWatchSuccessRV(string message)
    {
        totalAdWatched++;
        if (rewardType == RewardType.None || isRewardPaid || IsDestroyed)
        {
            return;
        }

        int remaining = (rewardType == RewardType.Offline ? adtoWatchOffline : adtoWatchWelcomeBack) - totalAdWatched;
        if (remaining > 0)
        {
            UiHelpers.SetText(adtoWatchQuantity, remaining.ToString(CultureInfo.InvariantCulture));
            return;
        }

        Pay(rewardType == RewardType.Offline ? offlineRewardQuantity : welcomeBackRewardQuantity, message);
        GameManager.CallFireBase(rewardType == RewardType.Offline ? "claimedofflinereward" : "claimedwelcomebackreward");
    }

    public void OnWatchFailureRV(string message)
    {
        GameManager.CallFireBase(rewardType == RewardType.Offline ? "failetowatchofflinereward" : "failetowatchwelcomebackreward");
        ShowResponse(message);
    }

    /// <summary>Hides the panel and moves the stamp to now.</summary>
    public void HideWelcomeBackPanel()
    {
        UiHelpers.SetActive(welcomeBacPanel, false);
        SaveUTC();
    }

    /// <summary>The close button: reports the close, then hides the panel.</summary>
    public void closeFirebaseWelcomebackPanel() =>
        GameManager.CallFireBase(rewardType == RewardType.Offline ? "offlinerewardpanelclosed" : "welcomerewardpanelclosed");

    /// <summary>The close button's whole action.</summary>
    public void OnPressClose()
    {
        UiHelpers.PlayButtonSound();
        closeFirebaseWelcomebackPanel();
        HideWelcomeBackPanel();
    }

    public void SaveUTC() => WelcomeBackStamp.Write(Profile);

    public void DisableRvResponseText() => UiHelpers.SetActive(MainMenu.instance.Alive()?.rvResponseContianer, false);

    private void ShowPanel(string analyticsEvent, string heading, int amount, int videos)
    {
        GameManager.CallFireBase(analyticsEvent);
        UiHelpers.SetActive(welcomeBacPanel, true);
        UiHelpers.SetActive(paidNotice, false);
        UiHelpers.SetText(welcomeBackPanelHeading, heading);
        UiHelpers.SetText(welcomeBackPanelRewardQuantity, "$" + amount.ToString(CultureInfo.InvariantCulture));
        UiHelpers.SetText(adtoWatchQuantity, videos.ToString(CultureInfo.InvariantCulture));
        UiHelpers.SetActive(closebutton, false);
        StartCoroutine(ShowCloseButton());
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance.welcomeBackRewardDisplayed = true;
        }
    }

    private IEnumerator ShowCloseButton()
    {
        yield return new WaitForSeconds(2f);
        UiHelpers.SetActive(closebutton, true);
    }

    private void Pay(int amount, string message)
    {
        isRewardPaid = true;
        var profile = PlayerDataManager.instance.Alive();
        profile?.UpdateCash(amount);
        var menu = MainMenu.instance.Alive();
        UiHelpers.SetText(menu?.CashText, profile?.playerData.playerCash.ToString(CultureInfo.InvariantCulture) ?? "");
        ShowResponse(message);
        HideWelcomeBackPanel();
        UiHelpers.SetActive(paidNotice, true);
        UiHelpers.SetText(paidNoticeText, WalletLabel.PaidNotice(amount));
        Invoke(HidePaidNotice, PaidNoticeSeconds);
    }

    private static void ShowResponse(string message) => MainMenu.instance.Alive()?.DisplayResponseText(message);

    private void HidePaidNotice() => UiHelpers.SetActive(paidNotice, false);

    private static PlayerData? Profile
    {
        get
        {
            var manager = PlayerDataManager.instance.Alive();
            return manager != null && manager.isDataInitialized ? manager.playerData : null;
        }
    }
}
