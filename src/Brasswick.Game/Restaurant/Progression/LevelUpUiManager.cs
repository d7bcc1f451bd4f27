using System.Collections;
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// The level-up panel: after the summary of a won day it shows each level the restaurant reached
/// since the last panel, one at a time, with the game paused: the level, its cash and ChefStar
/// reward and what it opened. Closing pays the reward into the restaurant's balances (the HUD pops
/// it up from their change event) and marks the level shown, so no level pays twice or is skipped;
/// a rewarded video doubles it first. The close button appears after a delay of real time, so the
/// panel can always be left, whatever the ads do. A part of the in-game screen.
/// </summary>
public sealed class LevelUpUiManager : Component
{
    /// <summary>Real seconds before the close button shows.</summary>
    public const float NoThanksDelay = 2f;

    public const string DoubledNotice = "2x Reward Has been Aded";

    private static LevelUpUiManager? instance;

    public Image? levelUpPanel;
    public Button? noThankxButton;
    public GameObject? levelUpVFX;
    public Canvas? canvas;
    public List<GameObject> unlockedBusines = new();
    public Text? currentLevelupText;
    public Text? BlitzRewardText;
    public Text? CashRewardText;
    public int currancyEarned;
    public int blitzEarned;
    public Button? doubleRewardButton;

    /// <summary>The heading over the slots; hidden for a level that opened nothing.</summary>
    public GameObject? unlockedHeading;

    /// <summary>Names of the restaurants reaching a level of this restaurant opens; none until the environments tell.</summary>
    public Func<int, IEnumerable<string>> restaurantsOpenedAt = _ => [];

    /// <summary>The level on show; 0 while the panel is closed.</summary>
    public int shownLevel;

    private Action? whenAllShown;
    private Coroutine? noThanksRoutine;
    private bool pausedGame;

    public static LevelUpUiManager? Instance => instance.Alive();

    public bool IsOpen => shownLevel > 0;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>
    /// Opens the panel of the next level due and returns true; <paramref name="whenDone"/> runs once
    /// the last due panel has closed. False, and nothing opened, when no level is due.
    /// </summary>
    public bool ShowDueLevelUp(Action whenDone)
    {
        if (IsOpen || Levels?.GetDueLevelUp() is not > 0)
        {
            return false;
        }

        whenAllShown = whenDone;
        ShowLevelUpPanel();
        return true;
    }

    /// <summary>Shows the panel of the next level due, paused, with the close button coming after its delay; nothing when none is due.</summary>
    public void ShowLevelUpPanel()
    {
        int level = Levels?.GetDueLevelUp() ?? 0;
        if (IsOpen || level <= 0)
        {
            return;
        }

        shownLevel = level;
        Ads?.RemoveApplovinBannarAd();
        UiHelpers.SetActive(noThankxButton?.GameObject, false);
        UiHelpers.SetActive(levelUpPanel?.GameObject, true);
        Levels?.PlayLevelUpSound();
        SetDataOnLevelUp();
        UiHelpers.SetActive(levelUpVFX, true);
        var controller = Controller;
        pausedGame = controller != null && Time.TimeScale > 0f;
        controller?.PauseGame();
        noThanksRoutine = StartCoroutine(ShowNoThanksLater());
        GameManager.CallFireBase("LevelUpPanel_" + Invariant(level));
    }

    /// <summary>Fills the panel for the level on show: its number, its reward and the slots of what it opened.</summary>
    public void SetDataOnLevelUp()
    {
        if (doubleRewardButton.IsAlive())
        {
            doubleRewardButton.Interactable = true;
        }

        var entry = Levels?.GetLevelData(shownLevel) ?? new LevelData { level = shownLevel };
        UiHelpers.SetText(currentLevelupText, new TextTemplate("LEVEL {0}", shownLevel));
        currancyEarned = Math.Max(0, entry.cashReward);
        blitzEarned = Math.Max(0, entry.blitzReward);
        ShowRewardTexts();
        var recipes = RecipeManager.Instance?.availableRecipes ?? new List<RecipeUnlockData>();
        var unlocked = LevelUnlocks.For(shownLevel, entry, recipes, restaurantsOpenedAt(shownLevel));
        for (int i = 0; i < unlockedBusines.Count; i++)
        {
            LevelUpSlot.Show(unlockedBusines[i], i < unlocked.Count ? unlocked[i] : null);
        }

        UiHelpers.SetActive(unlockedHeading, unlocked.Count > 0 && unlockedBusines.Count > 0);
    }

    /// <summary>Closes the panel and pays its reward into the restaurant's balances, once; then the next due level, or back to the day.</summary>
    public void HideLevelUpPanel()
    {
        if (!IsOpen)
        {
            return;
        }

        int level = shownLevel;
        shownLevel = 0;
        StopNoThanks();
        UiHelpers.SetActive(levelUpPanel?.GameObject, false);
        UiHelpers.SetActive(levelUpVFX, false);
        unlockedBusines.ForEach(slot => UiHelpers.SetActive(slot, false));
        if (pausedGame)
        {
            Controller?.ResumeGame();
        }

        pausedGame = false;
        Levels?.MarkLevelUpShown(level);
        var restaurant = RestaurantManager.instance.Alive();
        restaurant?.AddCash(currancyEarned);
        restaurant?.AddChefStars(blitzEarned);
        UIController.instance.Alive()?.UpdateQuorrinLevelAndXPBar();
        Ads?.DisplayApplovinBannerAd();
        Controller?.SaveData(true);
        UiHelpers.PlayButtonSound();
        ShowNextOrFinish();
    }

    /// <summary>The double-reward button: asks for a rewarded video; the button waits for its answer.</summary>
    public void OnDoubleLevelUpReward()
    {
        if (!IsOpen)
        {
            return;
        }

        if (doubleRewardButton.IsAlive())
        {
            doubleRewardButton.Interactable = false;
        }

        var ads = Ads;
        if (ads == null)
        {
            OnAdFailed("Ad Not Available!");
            return;
        }

        ads.ShowRewardedVideo(OnAdSuccess, OnAdFailed);
    }

    /// <summary>The video paid out: the reward doubles and the panel closes with it (an answer after the panel closed pays nothing).</summary>
    public void OnAdSuccess(string msg)
    {
        if (!IsOpen)
        {
            return;
        }

        UIController.instance.Alive()?.DisplayInstructions(DoubledNotice);
        currancyEarned *= 2;
        blitzEarned *= 2;
        ShowRewardTexts();
        Ads?.DisplayApplovinBannerAd();
        HideLevelUpPanel();
    }

    public void OnAdFailed(string msg)
    {
        if (IsOpen && doubleRewardButton.IsAlive())
        {
            doubleRewardButton.Interactable = true;
        }

        UIController.instance.Alive()?.DisplayInstructions(msg);
        Ads?.DisplayApplovinBannerAd();
    }

    public void ShowNoThankx() => UiHelpers.SetActive(noThankxButton?.GameObject, true);

    private void ShowNextOrFinish()
    {
        if (Levels?.GetDueLevelUp() is > 0)
        {
            ShowLevelUpPanel();
            return;
        }

        var done = whenAllShown;
        whenAllShown = null;
        done?.Invoke();
    }

    private void ShowRewardTexts()
    {
        UiHelpers.SetText(CashRewardText, "$" + Invariant(currancyEarned));
        UiHelpers.SetText(BlitzRewardText, Invariant(blitzEarned));
    }

    // Real time: the game is paused under the panel, and the way out must never wait on it.
    private IEnumerator ShowNoThanksLater()
    {
        yield return new WaitForSecondsRealtime(NoThanksDelay);
        noThanksRoutine = null;
        ShowNoThankx();
    }

    private void StopNoThanks()
    {
        if (noThanksRoutine != null)
        {
            StopCoroutine(noThanksRoutine);
            noThanksRoutine = null;
        }

        UiHelpers.SetActive(noThankxButton?.GameObject, false);
    }

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static LevelManager? Levels => LevelManager.Instance;

    private static GameController? Controller => GameController.instance.Alive();

    private static AdsMediationManager? Ads => AdsMediationManager.instance.Alive();
}
