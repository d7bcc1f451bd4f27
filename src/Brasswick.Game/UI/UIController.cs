using System.Collections;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// The in-game screen of a restaurant scene: it holds the screen's labels, panels and buttons and
/// offers the named operations through which the rest of the game shows things to the player.
/// The counters always show the restaurant's balances. The first instance wins; a later copy
/// destroys its own object.
/// </summary>
public sealed partial class UIController : Component
{
    public static UIController? instance;

    public Text? hoverItemNameText;
    public Text? instructionsText;
    public Text? CashText;
    public Text? CashTextAnimation;
    public Text? BlitzText;
    public Text? BlitzTextAnimation;
    public Text? levelText;
    public Image? xpBar;
    public Text? XPText;
    public Text? XPTextAnimation;
    public Text? dayDisplay;
    public Text? timeDisplay;
    public Text? adsTimerDisplay;
    public string[] daysOfWeek = ["Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday", "Sunday"];
    public Sprite?[] hoverInsImgs = [];
    public GameObject? savingNotification;
    public GameObject? contestBtn;
    public GameObject? playerToolsBtn;
    public GameObject? playerStoreBtn;
    public GameObject? notificationPopupPanel;
    public GameObject? pausePanel;
    public GameObject? gameProgressContainer;
    public GameObject? fpsModePanel;
    public GameObject? turnInternetOnPanel;
    public GameObject? timerCntnrBtn;
    public GameObject? timerIndicaterIcon;
    public GameObject? areaProgressCntnr;
    public GameObject? questInstructionCntnr;
    public Text? questHeadingTxt;
    public Text? questInstructionTxt;
    public GameObject? notEnoughCashPanel;
    public GameObject? tableStatsUpgradePanel;
    public bool isActivetableStatsUpgradePanel;
    public Coroutine? disableTimerContainerRoutine;
    public bool isPlayingCurrencyAnim;
    public bool isPlayingBlitzAnim;
    public bool isPlayingXPAnim;
    public string questAnimation = "";
    public bool isQuestRoutineCalled;

    /// <summary>The saving notice's last text and kind (the notice shows the text).</summary>
    public string savingProgressText = "";
    public GameController.SavingMsgType savingProgressType;

    /// <summary>True while the saving notice is slid in.</summary>
    public bool isSavingNoticeShown;

    protected override void Awake()
    {
        if (!Singleton.ClaimFirst(ref instance, this))
        {
            return;
        }

        SetActive(instructionsText?.Transform.Parent?.GameObject, false);
        SetActive(pausePanel, false);
        SetActive(timerCntnrBtn, false);
        SetActive(adsTimerDisplay?.Transform.Parent?.GameObject, false);
        SetActive(gameProgressContainer, false);
        SetActive(notEnoughCashPanel, false);
        SetActive(notificationPopupPanel, false);
        SetActive(areaProgressCntnr, false);
        SetActive(contestBtn, false);
        SetActive(tableStatsUpgradePanel, false);
        SetActive(fpsModePanel, true);
        HideDayPanelsAtStart();
        Log.Info("are cntnr disabled");
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>The screen's start-up routine; the game-scene start runs it to its end.</summary>
    public IEnumerator InitializeUIController()
    {
        yield return null;
        yield return InitializeVisualUpdatePanel();
        var restaurant = Restaurant;
        SetText(BlitzText, (restaurant?.chefStars ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(CashText, (restaurant?.inGameCash ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
        yield return null;
        UpdateQuorrinLevelAndXPBar();
    }

    /// <summary>Builds the visual-upgrade panel; that panel arrives with its own screen.</summary>
    public IEnumerator InitializeVisualUpdatePanel()
    {
        yield break;
    }

    public void OnChangeInteraction(int _index, bool _enable)
    {
    }

    private static RestaurantManager? Restaurant => RestaurantManager.instance.IsAlive() ? RestaurantManager.instance : null;

    private static DayManager? Day => DayManager.instance.IsAlive() ? DayManager.instance : null;

    private static GameController? Controller => GameController.instance.IsAlive() ? GameController.instance : null;

    internal static void SetActive(GameObject? obj, bool active)
    {
        if (obj.IsAlive())
        {
            obj!.SetActive(active);
        }
    }

    internal static void SetText(Text? label, string value)
    {
        if (label.IsAlive())
        {
            label!.Content = value;
        }
    }

    internal static void PlayButtonSound()
    {
        if (SoundController.instance.IsAlive())
        {
            SoundController.instance!.OnPlayInteractionSound();
        }
    }
}
