using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.UI;

/// <summary>Pause, resume, settings, going home and the few minor buttons of the screen.</summary>
public sealed partial class UIController
{
    /// <summary>The time scale the pause panel found; resuming puts it back.</summary>
    public float timeScaleBeforePause = 1f;

    public void OnPressPause()
    {
        // Under a loading screen the panel would be hidden, and its pause would hold the scene
        // change's own wait: the game froze until a second, blind Esc.
        if (IsChangingScene())
        {
            return;
        }

        PlayButtonSound();
        SetActive(pausePanel, true);
        timeScaleBeforePause = Time.TimeScale;
        Time.TimeScale = 0f;
        GameManager.CallFireBase("OnPausePrs", "Setting", 1);
    }

    /// <summary>Closes the pause panel and restores the time scale it found, so a paused day under the recovery panel stays paused.</summary>
    public void OnPressResume()
    {
        PlayButtonSound();
        SetActive(pausePanel, false);
        Time.TimeScale = timeScaleBeforePause;
        var ads = Ads;
        if (ads != null && ads.CanShowInterstitial() && Controller != null)
        {
            Controller.ResetAdsTimer();
        }

        ads?.ShowInterstitial();
        GameManager.CallFireBase("OnResumePrs", "Setting", 1);
    }

    public void OnPressSetting() => PlayButtonSound();

    /// <summary>Saves (without the notice) and returns to the menu once every save in progress has ended.</summary>
    public void OnPressHome()
    {
        Time.TimeScale = 1f;
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance!.EnableLoadingScreen(true, "Saving Progress...");
        }

        Controller?.SaveData(true);
        PlayButtonSound();
        GameManager.CallFireBase("OnHomePrs", "EndPanel", 1);
        StartCoroutine(LoadHome());
    }

    private IEnumerator LoadHome()
    {
        yield return null;
        yield return WaitForSaves();
        SceneManager.LoadScene(0);
    }

    /// <summary>Waits in 0.1 s steps (real time, so a pause cannot hold it) until no save is in progress.</summary>
    private static IEnumerator WaitForSaves()
    {
        while (Controller != null && Controller.isSavingData)
        {
            yield return new WaitForSecondsRealtime(0.1f);
        }
    }

    public void OnPressPC()
    {
        PlayButtonSound();
        Ads?.RemoveApplovinBannarAd();
        GameManager.CallFireBase("Store_Button_Press");
    }

    public void OnPressCashContainer() => Ads?.RemoveApplovinBannarAd();

    public void EnableInappPanel()
    {
    }

    public void SaveGameData() => Controller?.SaveData(false);

    /// <summary>Developer button: credits the profile's cash and shows the pop-up; the restaurant's balance is untouched.</summary>
    public void AddCash()
    {
        if (!Application.IsDeveloper)
        {
            return;
        }

        var profile = PlayerDataManager.instance.IsAlive() ? PlayerDataManager.instance!.playerData : null;
        if (profile != null)
        {
            profile.playerCash = Math.Max(0, profile.playerCash + 1000);
        }

        UpdateCurrency(1000);
    }

    /// <summary>
    /// True while a panel is open that the kitchen waits behind: pause, the failed day's recovery,
    /// the recipe book and a recipe's steps. The day-start and day-end panels let the chef move.
    /// </summary>
    public bool HoldsKitchen() =>
        IsOpen(pausePanel) || IsOpen(dayRecoveryPanel) || IsOpen(recipeStepsInstructionBtnPanel) || IsOpen(recipeStepsInstructionPanel);

    private static bool IsOpen(GameObject? panel) => panel.IsAlive() && panel!.ActiveInHierarchy;

    /// <summary>A loading screen is up or a scene load is queued: the screen is on its way out.</summary>
    public bool IsChangingScene() =>
        (GameManager.instance.IsAlive() && GameManager.instance!.isLoadingScreenShown) || World.Scenes.IsLoadPending;

    private static AdsMediationManager? Ads => AdsMediationManager.instance.IsAlive() ? AdsMediationManager.instance : null;
}
