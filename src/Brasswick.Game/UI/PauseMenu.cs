using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;

using Brasswick.Game.Rewards;

namespace Brasswick.Game.UI;

/// <summary>Pause, resume, settings, going home and the few minor buttons of the screen.</summary>
public sealed class PauseMenu : Component
{
    public GameObject? pausePanel;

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

        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(pausePanel, true);
        timeScaleBeforePause = Time.TimeScale;
        Time.TimeScale = 0f;
        GameManager.CallFireBase("OnPausePrs", "Setting", 1);
    }

    /// <summary>Closes the pause panel and restores the time scale it found, so a paused day under the recovery panel stays paused.</summary>
    public void OnPressResume()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(pausePanel, false);
        Time.TimeScale = timeScaleBeforePause;
        var ads = Ads;
        if (ads != null && ads.CanShowInterstitial() && Controller != null)
        {
            Controller.ResetAdsTimer();
        }

        ads?.ShowInterstitial();
        GameManager.CallFireBase("OnResumePrs", "Setting", 1);
    }

    /// <summary>Opens the settings panel over the pause panel; closing it comes back here, still paused.</summary>
    public void OnPressSetting()
    {
        UiHelpers.PlayButtonSound();
        GameManager.instance.Alive()?.OnPressSettings();
    }

    /// <summary>
    /// Saves (without the notice) and returns to the menu once every save in progress has ended. The
    /// game keeps the time scale it has until the scene changes (a paused day does not run on under
    /// the loading screen); the menu starts at full speed.
    /// </summary>
    public void OnPressHome()
    {
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance.EnableLoadingScreen(true, "Saving Progress...");
        }

        Controller?.SaveData(true);
        UiHelpers.PlayButtonSound();
        GameManager.CallFireBase("OnHomePrs", "EndPanel", 1);
        StartCoroutine(LoadHome());
    }

    public void OnPressPC()
    {
        UiHelpers.PlayButtonSound();
        Ads?.RemoveApplovinBannarAd();
        GameManager.CallFireBase("Store_Button_Press");
    }

    /// <summary>The cash chip: the store on its cash tab.</summary>
    public void OnPressCashContainer() => OpenStore(IAPUiManager.CashTab);

    /// <summary>The ChefStar chip: the store on its ChefStar tab.</summary>
    public void OnPressChefStarContainer() => OpenStore(IAPUiManager.ChefStarTab);

    // Not while the scene is on its way out: the store would open over the loading screen.
    private void OpenStore(int tab)
    {
        if (IsChangingScene())
        {
            return;
        }

        Ads?.RemoveApplovinBannarAd();
        IAPUiManager.Instance.Alive()?.OpenOnTab(tab);
    }

    public void SaveGameData() => Controller?.SaveData(false);

    /// <summary>Developer button: credits the profile's cash and shows the pop-up; the restaurant's balance is untouched.</summary>
    public void AddCash()
    {
        if (!Application.IsDeveloper)
        {
            return;
        }

        var profile = PlayerDataManager.instance.IsAlive() ? PlayerDataManager.instance.playerData : null;
        if (profile != null)
        {
            profile.playerCash = Math.Max(0, profile.playerCash + 1000);
        }

        GetComponent<HudCounters>()?.UpdateCurrency(1000);
    }

    /// <summary>A loading screen is up or a scene load is queued: the screen is on its way out.</summary>
    public bool IsChangingScene() =>
        (GameManager.instance.IsAlive() && GameManager.instance.isLoadingScreenShown) || World.Scenes.IsLoadPending;

    /// <summary>Waits in 0.1 s steps (real time, so a pause cannot hold it) until no save is in progress.</summary>
    internal static IEnumerator WaitForSaves()
    {
        while (Controller != null && Controller.isSavingData)
        {
            yield return new WaitForSecondsRealtime(0.1f);
        }
    }

    internal void HideAtStart() => UiHelpers.SetActive(pausePanel, false);

    private IEnumerator LoadHome()
    {
        yield return null;
        yield return WaitForSaves();
        SceneManager.LoadScene(0);
    }

    private static GameController? Controller => GameController.instance.IsAlive() ? GameController.instance : null;

    private static AdsMediationManager? Ads => AdsMediationManager.instance.IsAlive() ? AdsMediationManager.instance : null;
}
