using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>The panel after a failed day: two more minutes by a rewarded video or for free, or the day again.</summary>
public sealed class DayRecoveryPanel : Component
{
    public GameObject? dayRecoveryPanel;
    public Button? dayRecoveryRVBtn;
    public Button? dayRecoverySpecialBtn;

    /// <summary>Whether the connectivity probe reports internet; true while no probe exists.</summary>
    public Func<bool> isInternetAvailable = () => InternetConnectivity.instance.Alive()?.isInterNetAvailable() ?? true;

    /// <summary>Whether the ad layer can show a rewarded video now; false without one.</summary>
    public Func<bool> isRewardedVideoAvailable = () => Ads?.CanShowRewardedVideo() ?? false;

    public void EnableDayRecoveryPanel(bool _enable)
    {
        UiHelpers.SetActive(dayRecoveryPanel, _enable);
        if (!_enable)
        {
            return;
        }

        GameManager.CallFireBase("day_recovery_panel_shown");
        bool online = isInternetAvailable();
        GameManager.CallFireBase(online ? "day_recovery_panel_net_avl" : "day_recovery_panel_no_net");
        ShowRecoveryChoices();
    }

    public void OnPressDayRecoveryRV()
    {
        UiHelpers.PlayButtonSound();
        if (!isInternetAvailable())
        {
            GameManager.CallFireBase("day_recovery_no_net");
            return;
        }

        GameManager.CallFireBase("day_recovery_rv_pressed");
        var ads = Ads;
        if (ads == null)
        {
            OnFailDayRecoveryRV("Ad Not Available!");
            return;
        }

        ads.ShowRewardedVideo(OnSuccessDayRecoveryRV, OnFailDayRecoveryRV);
    }

    public void OnPressDayRecoverySpecial()
    {
        Controller?.ResumeGame();
        GameManager.CallFireBase("day_recovery_special_pressed");
        EnableDayRecoveryPanel(false);
        Day?.RecoverDay();
        UiHelpers.PlayButtonSound();
    }

    internal void HideAtStart() => UiHelpers.SetActive(dayRecoveryPanel, false);

    // A failed day always keeps a way on: the free recovery stands in whenever no video can be
    // shown (offline, no ad ready, ads off), and the keys press whichever of the two is offered.
    private void ShowRecoveryChoices()
    {
        bool video = isInternetAvailable() && isRewardedVideoAvailable();
        UiHelpers.SetActive(dayRecoverySpecialBtn?.GameObject, !video);
        UiHelpers.SetActive(dayRecoveryRVBtn?.GameObject, video);
        var modal = dayRecoveryPanel?.GetComponent<ModalPanel>();
        if (modal != null)
        {
            modal.defaultButton = video ? dayRecoveryRVBtn : dayRecoverySpecialBtn;
        }
    }

    private void OnSuccessDayRecoveryRV(string _message)
    {
        Controller?.ResumeGame();
        GameManager.CallFireBase("day_recovery_rv_success");
        EnableDayRecoveryPanel(false);
        Day?.RecoverDay();
    }

    // The panel stays open; the message tells the player why nothing happened, and when no video
    // can be shown any more the free recovery takes the video's place.
    private void OnFailDayRecoveryRV(string _message)
    {
        GameManager.CallFireBase("day_recovery_rv_fail");
        GetComponent<ScreenNotices>()?.DisplayInstructions(_message);
        ShowRecoveryChoices();
    }

    private static DayManager? Day => DayManager.instance.IsAlive() ? DayManager.instance : null;

    private static GameController? Controller => GameController.instance.IsAlive() ? GameController.instance : null;

    private static AdsMediationManager? Ads => AdsMediationManager.instance.IsAlive() ? AdsMediationManager.instance : null;
}
