/*
 * Gives the rest of the game a single object to call for the restaurant screen, and passes nearly
 * every call and widget on to a component that does the work. Each part is reached through a
 * property that finds or adds the component on first use and then keeps it. Awake claims the
 * static instance, touches every part so that it exists, and sets which panels start hidden.
 * InitializeUIController must then be run as a routine to build the upgrade cards and show the
 * first balances and level. Only a few buttons and panels, the store opening and the HoldsKitchen
 * test are handled here directly.
 */
using System.Collections;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.UI;

/// <summary>
/// The in-game screen of a restaurant scene and the one door the rest of the game uses to show
/// things to the player. The work is done by its parts, components on the same object (counters,
/// day panels, recovery panel, order cards, recipe panels, notices, banners, pause, the upgrade
/// panels and the not-enough offers); the screen keeps the named operations and the names of the widgets, and forwards
/// both to the part that owns them. The first instance wins; a later copy destroys its own object.
/// </summary>
public sealed class UIController : Component
{
    /// <summary>
    /// Claimed in Awake and released in OnDestroy. It is null until a screen has woken, so callers
    /// running earlier, or in a scene without this screen, have to allow for that.
    /// </summary>
    public static UIController? instance;

    public GameObject? contestBtn;

    /// <summary>The click that world props (the till's notes) play when touched; none plays the sound player's own button click.</summary>
    public AudioClip? uiButtonSound;
    /// <summary>
    /// The widgets from here to areaProgressCntnr, like contestBtn above, are real fields of the
    /// screen; the widget names further down are properties whose values live in the parts.
    /// </summary>
    public GameObject? playerToolsBtn;
    public GameObject? playerStoreBtn;
    public GameObject? notificationPopupPanel;
    public GameObject? gameProgressContainer;
    public GameObject? fpsModePanel;
    public GameObject? areaProgressCntnr;

    /// <summary>
    /// Caches behind the properties below, filled by Part on first use. Read the properties and not
    /// these fields: a field is null until its property has been read once. A filled cache is not
    /// looked up again, so a part should not be removed from the object or replaced while the
    /// screen lives.
    /// </summary>
    private HudCounters? counters;
    private ScreenNotices? notices;
    private HudBanners? banners;
    private PauseMenu? pause;
    private StatsUpgradePanel? statsPanel;
    private VisualUpgradePanel? visualUpgrades;
    private NotEnoughPanels? notEnough;
    private RewardedOfferPanels? offerPanels;
    private DayPanels? dayPanels;
    private DayRecoveryPanel? dayRecovery;
    private OrderCards? orderCards;
    private RecipePanels? recipePanels;
    private RideBoosterHud? rideHud;

    /// <summary>
    /// Reading one of these properties can change the object: Part returns the cached component,
    /// else takes the one already on this object, else adds a new one. The first read of Counters
    /// on a bare object therefore adds a HudCounters, and the second returns the same one. A new
    /// part needs a field, a property and a line in Awake, or it will not exist until something
    /// first asks for it.
    /// </summary>
    public HudCounters Counters => Part(ref counters);
    public ScreenNotices Notices => Part(ref notices);
    public HudBanners Banners => Part(ref banners);
    public PauseMenu Pause => Part(ref pause);
    public StatsUpgradePanel StatsPanel => Part(ref statsPanel);
    public VisualUpgradePanel VisualUpgrades => Part(ref visualUpgrades);
    public NotEnoughPanels NotEnough => Part(ref notEnough);
    public RewardedOfferPanels OfferPanels => Part(ref offerPanels);
    public DayPanels DayPanels => Part(ref dayPanels);
    public DayRecoveryPanel DayRecovery => Part(ref dayRecovery);
    public OrderCards OrderCards => Part(ref orderCards);
    public RecipePanels RecipePanels => Part(ref recipePanels);
    public RideBoosterHud RideHud => Part(ref rideHud);

    // The widgets by their names, each owned by its part.
    public Text? CashText { get => Counters.CashText; set => Counters.CashText = value; }
    /// <summary>
    /// Neither getter nor setter keeps a copy here, so a value written through the screen and one
    /// written on the part are the same value. Even reading a widget creates its part if it is
    /// missing, which lets a scene assign widgets in any order, also before Awake has run.
    /// </summary>
    public Text? CashTextAnimation { get => Counters.CashTextAnimation; set => Counters.CashTextAnimation = value; }
    public Text? BlitzText { get => Counters.BlitzText; set => Counters.BlitzText = value; }
    public Text? BlitzTextAnimation { get => Counters.BlitzTextAnimation; set => Counters.BlitzTextAnimation = value; }
    public Text? levelText { get => Counters.levelText; set => Counters.levelText = value; }
    public Image? xpBar { get => Counters.xpBar; set => Counters.xpBar = value; }
    public Text? XPText { get => Counters.XPText; set => Counters.XPText = value; }
    public Text? XPTextAnimation { get => Counters.XPTextAnimation; set => Counters.XPTextAnimation = value; }
    public bool isPlayingCurrencyAnim { get => Counters.isPlayingCurrencyAnim; set => Counters.isPlayingCurrencyAnim = value; }
    public bool isPlayingBlitzAnim { get => Counters.isPlayingBlitzAnim; set => Counters.isPlayingBlitzAnim = value; }
    public bool isPlayingXPAnim { get => Counters.isPlayingXPAnim; set => Counters.isPlayingXPAnim = value; }
    public Text? hoverItemNameText { get => Notices.hoverItemNameText; set => Notices.hoverItemNameText = value; }
    public Text? instructionsText { get => Notices.instructionsText; set => Notices.instructionsText = value; }
    public Text? dayDisplay { get => Notices.dayDisplay; set => Notices.dayDisplay = value; }
    public Text? timeDisplay { get => Notices.timeDisplay; set => Notices.timeDisplay = value; }
    public Text? adsTimerDisplay { get => Notices.adsTimerDisplay; set => Notices.adsTimerDisplay = value; }
    public string[] daysOfWeek { get => Notices.daysOfWeek; set => Notices.daysOfWeek = value; }
    public Sprite?[] hoverInsImgs { get => Notices.hoverInsImgs; set => Notices.hoverInsImgs = value; }
    public GameObject? savingNotification { get => Notices.savingNotification; set => Notices.savingNotification = value; }
    public GameObject? turnInternetOnPanel { get => Notices.turnInternetOnPanel; set => Notices.turnInternetOnPanel = value; }
    public string savingProgressText { get => Notices.savingProgressText; set => Notices.savingProgressText = value; }
    public GameController.SavingMsgType savingProgressType { get => Notices.savingProgressType; set => Notices.savingProgressType = value; }
    public bool isSavingNoticeShown { get => Notices.isSavingNoticeShown; set => Notices.isSavingNoticeShown = value; }
    public GameObject? timerCntnrBtn { get => Banners.timerCntnrBtn; set => Banners.timerCntnrBtn = value; }
    public GameObject? timerIndicaterIcon { get => Banners.timerIndicaterIcon; set => Banners.timerIndicaterIcon = value; }
    public GameObject? questInstructionCntnr { get => Banners.questInstructionCntnr; set => Banners.questInstructionCntnr = value; }
    public Text? questHeadingTxt { get => Banners.questHeadingTxt; set => Banners.questHeadingTxt = value; }
    public Text? questInstructionTxt { get => Banners.questInstructionTxt; set => Banners.questInstructionTxt = value; }
    public Coroutine? disableTimerContainerRoutine { get => Banners.disableTimerContainerRoutine; set => Banners.disableTimerContainerRoutine = value; }
    public string questAnimation { get => Banners.questAnimation; set => Banners.questAnimation = value; }
    public bool isQuestRoutineCalled { get => Banners.isQuestRoutineCalled; set => Banners.isQuestRoutineCalled = value; }
    public GameObject? vehicleButton { get => RideHud.vehicleButton; set => RideHud.vehicleButton = value; }
    public GameObject? playerVehicleTimerContainer { get => RideHud.playerVehicleTimerContainer; set => RideHud.playerVehicleTimerContainer = value; }
    public Text? playerVechicleTimerText { get => RideHud.playerVechicleTimerText; set => RideHud.playerVechicleTimerText = value; }
    public GameObject? SpeedBoostTimerContainer { get => RideHud.SpeedBoostTimerContainer; set => RideHud.SpeedBoostTimerContainer = value; }
    public Text? SpeedBoosterTimerText { get => RideHud.SpeedBoosterTimerText; set => RideHud.SpeedBoosterTimerText = value; }
    public GameObject? xpbooster2xicon { get => RideHud.xpbooster2xicon; set => RideHud.xpbooster2xicon = value; }
    public GameObject? pausePanel { get => Pause.pausePanel; set => Pause.pausePanel = value; }
    public float timeScaleBeforePause { get => Pause.timeScaleBeforePause; set => Pause.timeScaleBeforePause = value; }
    public GameObject? notEnoughCashPanel { get => NotEnough.notEnoughCashPanel; set => NotEnough.notEnoughCashPanel = value; }
    public bool isNotEnoughCashPanelShown { get => NotEnough.isNotEnoughCashPanelShown; set => NotEnough.isNotEnoughCashPanelShown = value; }
    public GameObject? tableStatsUpgradePanel { get => StatsPanel.tableStatsUpgradePanel; set => StatsPanel.tableStatsUpgradePanel = value; }
    /// <summary>
    /// HoldsKitchen does not look at this flag but at whether tableStatsUpgradePanel is really
    /// active, so setting the flag alone does not make the kitchen wait.
    /// </summary>
    public bool isActivetableStatsUpgradePanel { get => StatsPanel.isActivetableStatsUpgradePanel; set => StatsPanel.isActivetableStatsUpgradePanel = value; }
    public KitchenTable? statsPanelTable { get => StatsPanel.statsPanelTable; set => StatsPanel.statsPanelTable = value; }
    public GameObject? itemVisualUpdatePanel { get => VisualUpgrades.itemVisualUpdatePanel; set => VisualUpgrades.itemVisualUpdatePanel = value; }
    public Transform? itemVisualUpdateContent { get => VisualUpgrades.itemVisualUpdateContent; set => VisualUpgrades.itemVisualUpdateContent = value; }
    public Template? itemVisualUpdatePrefab { get => VisualUpgrades.itemVisualUpdatePrefab; set => VisualUpgrades.itemVisualUpdatePrefab = value; }
    public Template? areaVisualUpdatePrefab { get => VisualUpgrades.areaVisualUpdatePrefab; set => VisualUpgrades.areaVisualUpdatePrefab = value; }
    public Text? totalUpdateText { get => VisualUpgrades.totalUpdateText; set => VisualUpgrades.totalUpdateText = value; }
    public Image? itemUpdateSlider { get => VisualUpgrades.itemUpdateSlider; set => VisualUpgrades.itemUpdateSlider = value; }
    public int totalUpgrades { get => VisualUpgrades.totalUpgrades; set => VisualUpgrades.totalUpgrades = value; }
    public int completedUpgrades { get => VisualUpgrades.completedUpgrades; set => VisualUpgrades.completedUpgrades = value; }
    public GameObject? dayStartPanel { get => DayPanels.dayStartPanel; set => DayPanels.dayStartPanel = value; }
    public Text? dayStartTitleText { get => DayPanels.dayStartTitleText; set => DayPanels.dayStartTitleText = value; }
    public Text? coinsEarnText { get => DayPanels.coinsEarnText; set => DayPanels.coinsEarnText = value; }
    public Text? blitzEarnText { get => DayPanels.blitzEarnText; set => DayPanels.blitzEarnText = value; }
    public Text? customerServeText { get => DayPanels.customerServeText; set => DayPanels.customerServeText = value; }
    public Text? dayCompleteTimeText { get => DayPanels.dayCompleteTimeText; set => DayPanels.dayCompleteTimeText = value; }
    public GameObject? dayEndPanel { get => DayPanels.dayEndPanel; set => DayPanels.dayEndPanel = value; }
    public Text? orderServedText { get => DayPanels.orderServedText; set => DayPanels.orderServedText = value; }
    public Text? orderMissedText { get => DayPanels.orderMissedText; set => DayPanels.orderMissedText = value; }
    public Text? dayEndXpEarnText { get => DayPanels.dayEndXpEarnText; set => DayPanels.dayEndXpEarnText = value; }
    public Text? dayEndCashEarnText { get => DayPanels.dayEndCashEarnText; set => DayPanels.dayEndCashEarnText = value; }
    public Text? dayEndCoinsEarnText { get => DayPanels.dayEndCoinsEarnText; set => DayPanels.dayEndCoinsEarnText = value; }
    public GameObject? nextDayStartPanel { get => DayPanels.nextDayStartPanel; set => DayPanels.nextDayStartPanel = value; }
    public Text? dayRemainingTimeText { get => DayPanels.dayRemainingTimeText; set => DayPanels.dayRemainingTimeText = value; }
    public Image? dayRemainingFillImage { get => DayPanels.dayRemainingFillImage; set => DayPanels.dayRemainingFillImage = value; }
    /// <summary>
    /// Unlike the day-start and day-end panels above, this one is tested by HoldsKitchen, so the
    /// kitchen waits for as long as it is active.
    /// </summary>
    public GameObject? dayRecoveryPanel { get => DayRecovery.dayRecoveryPanel; set => DayRecovery.dayRecoveryPanel = value; }
    public Button? dayRecoveryRVBtn { get => DayRecovery.dayRecoveryRVBtn; set => DayRecovery.dayRecoveryRVBtn = value; }
    public Button? dayRecoverySpecialBtn { get => DayRecovery.dayRecoverySpecialBtn; set => DayRecovery.dayRecoverySpecialBtn = value; }
    /// <summary>
    /// This check and the next are delegates and not plain flags, so the answer is worked out when
    /// the delegate is called, and either can be swapped for another, such as () =&gt; true.
    /// </summary>
    public Func<bool> isInternetAvailable { get => DayRecovery.isInternetAvailable; set => DayRecovery.isInternetAvailable = value; }
    public Func<bool> isRewardedVideoAvailable { get => DayRecovery.isRewardedVideoAvailable; set => DayRecovery.isRewardedVideoAvailable = value; }
    public GameObject? orderRecipePanel { get => OrderCards.orderRecipePanel; set => OrderCards.orderRecipePanel = value; }
    public Template? orderRecipePrefab { get => OrderCards.orderRecipePrefab; set => OrderCards.orderRecipePrefab = value; }
    public Text? customerServedText { get => OrderCards.customerServedText; set => OrderCards.customerServedText = value; }
    public GameObject? dishUnlockedPanel { get => RecipePanels.dishUnlockedPanel; set => RecipePanels.dishUnlockedPanel = value; }
    public Image? dishUnlockedIamge { get => RecipePanels.dishUnlockedIamge; set => RecipePanels.dishUnlockedIamge = value; }
    /// <summary>
    /// The steps panel and the recipe book (recipeStepsInstructionBtnPanel) are separate objects,
    /// and HoldsKitchen tests both. If the steps were opened over the book, closing the steps alone
    /// leaves the kitchen waiting until the book is closed as well.
    /// </summary>
    public GameObject? recipeStepsInstructionPanel { get => RecipePanels.recipeStepsInstructionPanel; set => RecipePanels.recipeStepsInstructionPanel = value; }
    public Image? recipeStepsImage { get => RecipePanels.recipeStepsImage; set => RecipePanels.recipeStepsImage = value; }
    public GameObject? recipeStepsInstructionBtnPanel { get => RecipePanels.recipeStepsInstructionBtnPanel; set => RecipePanels.recipeStepsInstructionBtnPanel = value; }
    public Template? recipeStepsInstructionBtnPrefab { get => RecipePanels.recipeStepsInstructionBtnPrefab; set => RecipePanels.recipeStepsInstructionBtnPrefab = value; }
    public Transform? recipeStepsInstructionBtnContent { get => RecipePanels.recipeStepsInstructionBtnContent; set => RecipePanels.recipeStepsInstructionBtnContent = value; }

    /// <summary>The screen's start-up routine; the game-scene start runs it to its end.</summary>
    public IEnumerator InitializeUIController()
    {
        // As an iterator, the method does nothing when merely called; its steps run only while
        // someone advances the enumerator. This first yield puts all the work below after the
        // first step.
        yield return null;
        // The nested routine is handed to the runner, so the balances below are shown only after
        // the upgrade cards have been built.
        yield return InitializeVisualUpdatePanel();
        var restaurant = RestaurantManager.instance.IsAlive() ? RestaurantManager.instance : null;
        // The restaurant is looked up after the waits above, so these are the balances of this
        // moment and not of the call. Without a live restaurant both counters start at 0.
        Counters.ShowBalances(restaurant?.inGameCash ?? 0, restaurant?.chefStars ?? 0);
        IAPUiManager.Instance.Alive()?.InitializeIAPPanel();
        yield return null;
        // Level and XP come last, one more step after the balances and the store panel, so a
        // caller that stops the routine early leaves them unset.
        UpdateQuorrinLevelAndXPBar();
    }

    /// <summary>Builds the visual-upgrade panel's cards.</summary>
    public IEnumerator InitializeVisualUpdatePanel() => VisualUpgrades.InitializeVisualUpdatePanel();

    public void OnChangeInteraction(int _index, bool _enable)
    {
    }

    /// <summary>The use button and a tap on the world: uses the world object the chef is facing.</summary>
    public void OnInteractBtnPressed() => PlayerInteractions.instance.Alive()?.OnInteract();

    /// <summary>Fills and colours a patience or time bar by the patience rule.</summary>
    public void UpdateCustomerPatienceBar(Image? _fillingImage, float _fillAmount) => PatienceBar.Show(_fillingImage, _fillAmount);

    /// <summary>
    /// The forwards from here down to CloseRecipeStepsBtnPanel check and change nothing: an amount
    /// of 0, a negative one or a null reaches the part just as it was given. A change of behaviour
    /// belongs in the part, where it also covers callers that use the part directly.
    /// </summary>
    public void UpdateCurrency(int _amount) => Counters.UpdateCurrency(_amount);
    public void UpdateBlitz(int _amount) => Counters.UpdateBlitz(_amount);
    public void UpdateXP(int _amount, bool _useXPBooster) => Counters.UpdateXP(_amount, _useXPBooster);
    public void UpdateQuorrinLevelAndXPBar() => Counters.UpdateQuorrinLevelAndXPBar();
    public void EnableCashContainers(bool _enable) => Counters.EnableCashContainers(_enable);

    public void DisplayInstructions(string _instruction) => Notices.DisplayInstructions(_instruction);

    /// <summary>
    /// Each overload calls the one of the same type in Notices, so the type of the argument at the
    /// call decides which is used; a TextTemplate is not turned into a string here.
    /// </summary>
    public void DisplayInstructions(TextTemplate _instruction) => Notices.DisplayInstructions(_instruction);
    public void TurnOffInstruction() => Notices.TurnOffInstruction();
    public void DisplayHoverObjectName(string _name, bool _enableParent, HoverInstructionType _type) => Notices.DisplayHoverObjectName(_name, _enableParent, _type);
    public void UpdateGameTime(float _time, int _day) => Notices.UpdateGameTime(_time, _day);
    public void UpdateAdsTimer(int _time) => Notices.UpdateAdsTimer(_time);
    public void EnableSavingProgressNotification(bool _enable) => Notices.EnableSavingProgressNotification(_enable);
    public void UpdateSavingProgressText(string _msg, GameController.SavingMsgType _type) => Notices.UpdateSavingProgressText(_msg, _type);
    public void OpenNoNetPanel() => Notices.OpenNoNetPanel();
    public void CloseNoNetPanel() => Notices.CloseNoNetPanel();

    public void DisplayQuestInstruction(string _instruction, string _heading, bool _playAnim, bool _displayOnTop) => Banners.DisplayQuestInstruction(_instruction, _heading, _playAnim, _displayOnTop);
    public void RemoveQuestInstruction() => Banners.RemoveQuestInstruction();
    public void EnableTimerContainerBtn() => Banners.EnableTimerContainerBtn();
    public void TimerContainerBtnPressed() => Banners.TimerContainerBtnPressed();
    public void DisableTimerContainer() => Banners.DisableTimerContainer();
    public void CheckToDisableTimerContainer() => Banners.CheckToDisableTimerContainer();

    public void OnPressPause() => Pause.OnPressPause();
    public void OnPressResume() => Pause.OnPressResume();
    public void OnPressSetting() => Pause.OnPressSetting();
    public void OnPressHome() => Pause.OnPressHome();
    public void OnPressPC() => Pause.OnPressPC();
    public void OnPressCashContainer() => Pause.OnPressCashContainer();
    public void OnPressChefStarContainer() => Pause.OnPressChefStarContainer();
    public void SaveGameData() => Pause.SaveGameData();
    public void AddCash() => Pause.AddCash();
    /// <summary>
    /// EnableInappPanel below relies on this answer to keep the store from opening while the scene
    /// is being left.
    /// </summary>
    public bool IsChangingScene() => Pause.IsChangingScene();

    public void EnableStatsUpgradePanel(KitchenTable? _table) => StatsPanel.EnableStatsUpgradePanel(_table);
    public void CloseStatsUpgradePanel() => StatsPanel.CloseStatsUpgradePanel();
    public void EnableNotEnoughCashPanel() => NotEnough.EnableNotEnoughCashPanel();
    /// <summary>
    /// Either action may be null, and neither is called here; running them is left to the part.
    /// </summary>
    public void EnableNotEnoughCoinPanel(int _coinsText, Action? _successAction, Action? _failureAction) => NotEnough.EnableNotEnoughCoinPanel(_coinsText, _successAction, _failureAction);

    /// <summary>
    /// Arguments go on by position, so both signatures must keep the same order. The compiler does
    /// not catch every mix-up: _successAction and _failure have the same type, and swapping them
    /// would still build but turn success into failure.
    /// </summary>
    public void EnableMonetizationRVPanel(string _vehicleName, Sprite? icon, VehicleType vechicleType, float _time, int _rvCount, Action? _successAction, Action? _failure, int required) =>
        OfferPanels.EnableMonetizationRVPanel(_vehicleName, icon, vechicleType, _time, _rvCount, _successAction, _failure, required);

    public void ShowVehicleRVPanel(bool _status) => OfferPanels.ShowVehicleRVPanel(_status);
    /// <summary>
    /// The amount comes first and the count second; both are int, so a swapped pair would compile
    /// unnoticed.
    /// </summary>
    public void EnableMoneyBoxPanel(int _amount, int _rvCount, Action? _successAction, Action? _failure) => OfferPanels.EnableMoneyBoxPanel(_amount, _rvCount, _successAction, _failure);
    public void ShowMoneyBoxRVPanel(bool _status) => OfferPanels.ShowMoneyBoxRVPanel(_status);

    public void ShowGameBoosterPanel(BoosterType _boosterType, int _rvRequired, float duration, Sprite? _icon, string description, Action? _successAction, Action? _failureAction) =>
        OfferPanels.ShowGameBoosterPanel(_boosterType, _rvRequired, duration, _icon, description, _successAction, _failureAction);

    public void EnableGameBoosterPanel(bool _state) => OfferPanels.EnableGameBoosterPanel(_state);

    public void OnClickUpgradeButton() => VisualUpgrades.OnClickUpgradeButton();
    public void EnableItemVisualUpdatePanel() => VisualUpgrades.EnableItemVisualUpdatePanel();
    public void CloseItemVisualUpdatePanel() => VisualUpgrades.CloseItemVisualUpdatePanel();
    public void UpdateVisualUpgradeUI() => VisualUpgrades.UpdateVisualUpgradeUI();
    public void RecalculateUpgradePanelProgressBar() => VisualUpgrades.RecalculateUpgradePanelProgressBar();
    public void MakeAllVisualUpgButtonUninteractable() => VisualUpgrades.MakeAllVisualUpgButtonUninteractable();

    public void ShowDayStartPanel(int coins, int blitz, int customers, string time) => DayPanels.ShowDayStartPanel(coins, blitz, customers, time);
    public void HideDayStartPanel() => DayPanels.HideDayStartPanel();

    /// <summary>
    /// Five ints in a row, so only the order tells them apart: ShowDayEndSummary(12, 3, 40, 250, 5)
    /// means 12 served, 3 missed, 40 XP, 250 cash and 5 coins. ShowDayStartPanel above takes its
    /// coins first, so the two lists cannot be copied from one another.
    /// </summary>
    public void ShowDayEndSummary(int _servedCusCount, int _missedCusCount, int xpEarned, int cashEarned, int CoinsEarned) =>
        DayPanels.ShowDayEndSummary(_servedCusCount, _missedCusCount, xpEarned, cashEarned, CoinsEarned);

    public void UpdateDayRemainingTime(float _time) => DayPanels.UpdateDayRemainingTime(_time);
    public void HideDayEndPanel() => DayPanels.HideDayEndPanel();
    public void EnableNextDayPanel(bool _enable) => DayPanels.EnableNextDayPanel(_enable);
    public void OnClickStartNextDayButton() => DayPanels.OnClickStartNextDayButton();
    public void ReloadScene() => DayPanels.ReloadScene();
    /// <summary>
    /// Playing the day again is the same operation as ReloadScene, so a change in
    /// DayPanels.ReloadScene reaches both. Moving on to the next day takes its own path through
    /// OnClickStartNextDayButton.
    /// </summary>
    public void OnPressStartDayAgain() => DayPanels.ReloadScene();

    public void EnableDayRecoveryPanel(bool _enable) => DayRecovery.EnableDayRecoveryPanel(_enable);
    public void OnPressDayRecoveryRV() => DayRecovery.OnPressDayRecoveryRV();
    public void OnPressDayRecoverySpecial() => DayRecovery.OnPressDayRecoverySpecial();

    public void AddRecipeinOrderRecipePanel(Customer _customer, RecipeSO _recipeSO) => OrderCards.AddRecipeinOrderRecipePanel(_customer, _recipeSO);
    /// <summary>
    /// Removal names only the customer and no recipe, so the caller must pass the same customer the
    /// card was added for.
    /// </summary>
    public void RemoveRecipeFromOrderRecipePanel(Customer _customer) => OrderCards.RemoveRecipeFromOrderRecipePanel(_customer);
    public void ClearOrderRecipePanel() => OrderCards.ClearOrderRecipePanel();
    public void OnUpdateCustomerServedText() => OrderCards.OnUpdateCustomerServedText();

    public void EnableDishUnlockedPanel(bool _enable, Sprite? _unlockedDishImage) => RecipePanels.EnableDishUnlockedPanel(_enable, _unlockedDishImage);
    public void OnClickClaimButtonDishUnlockedPanel() => RecipePanels.OnClickClaimButtonDishUnlockedPanel();
    public void InitializeRecipeStepsPanel(RecipeSO _recipeSO, bool _isLocked) => RecipePanels.InitializeRecipeStepsPanel(_recipeSO, _isLocked);
    public void EnableRecipeStepsInstructionPanel(RecipeSO? _recipeSO, bool _enable) => RecipePanels.EnableRecipeStepsInstructionPanel(_recipeSO, _enable);
    public void CloseRecipeStepsInstructionPanel() => RecipePanels.CloseRecipeStepsInstructionPanel();
    public void EnableRecipeStepsInstructionBtnPanel() => RecipePanels.EnableRecipeStepsInstructionBtnPanel();
    public void CloseRecipeStepsBtnPanel() => RecipePanels.CloseRecipeStepsBtnPanel();

    /// <summary>The desktop has no system settings screen to open; the panel only tells the player.</summary>
    public void OpenOSInternetSettings() => Log.Info("Open the system's network settings to go online.");

    /// <summary>
    /// The cash containers follow the first-person panel: EnableFPSPanel(false) hides both and true
    /// brings both back. Callers that want only the containers changed use EnableCashContainers.
    /// </summary>
    public void EnableFPSPanel(bool _enable)
    {
        UiHelpers.SetActive(fpsModePanel, _enable);
        EnableCashContainers(_enable);
    }

    public void EnableContestBtn(bool _enable) => UiHelpers.SetActive(contestBtn, _enable);
    /// <summary>
    /// This button and the store button below are only ever switched on by these calls, while the
    /// contest button takes a flag for both ways. Awake does not touch the two, so they start as
    /// the scene has them.
    /// </summary>
    public void EnablePlayerToolBtn() => UiHelpers.SetActive(playerToolsBtn, true);
    public void EnablePlayerStoreBtn() => UiHelpers.SetActive(playerStoreBtn, true);

    /// <summary>Opens the store panel.</summary>
    public void EnableInappPanel()
    {
        // During a loading screen or a queued scene load the request is dropped, not kept for
        // later.
        if (!IsChangingScene())
        {
            var store = IAPUiManager.Instance.Alive();
            // A negative id, such as -1, becomes tab 0, while 2 stays 2, so the store comes back
            // on the tab it holds as current. Without a live store manager nothing opens.
            store?.OpenOnTab(Math.Max(store.currentSubPanelId, 0));
        }
    }

    /// <summary>
    /// True while a panel is open that the kitchen waits behind: pause, the failed day's recovery,
    /// the recipe book, a recipe's steps, a station's stats upgrade (whose keys buy and close it), the
    /// objectives and the leaderboard. The day-start and day-end panels let the chef move.
    /// </summary>
    public bool HoldsKitchen() =>
        IsOpen(pausePanel) || IsOpen(dayRecoveryPanel) || IsOpen(recipeStepsInstructionBtnPanel) || IsOpen(recipeStepsInstructionPanel)
        || IsOpen(tableStatsUpgradePanel) || IsOpen(GetComponent<ObjectivesPanel>()?.objectivesPanel) || IsOpen(GetComponent<LeaderboardPanel>()?.leaderboardPanel);

    protected override void Awake()
    {
        // The claim has to come first. A later copy leaves here before it adds any parts or hides
        // any widgets, so it cannot disturb what the first screen shows while its own object is
        // being destroyed.
        if (!Singleton.ClaimFirst(ref instance, this))
        {
            return;
        }

        // Each line does two things: reading the property finds or adds the part, and HideAtStart
        // then lets that part put away its own panels. Widgets a part should hide must be assigned
        // by now, since nothing in this class repeats the step later.
        Notices.HideAtStart();
        Pause.HideAtStart();
        Banners.HideAtStart();
        StatsPanel.HideAtStart();
        VisualUpgrades.HideAtStart();
        NotEnough.HideAtStart();
        OfferPanels.HideAtStart();
        DayPanels.HideAtStart();
        DayRecovery.HideAtStart();
        RecipePanels.HideAtStart();
        RideHud.HideAtStart();
        // These four are fields of the screen and belong to no part, so no HideAtStart above
        // covers them. A new widget of the screen's own that should start hidden goes in this
        // list.
        foreach (var hidden in new[] { gameProgressContainer, notificationPopupPanel, areaProgressCntnr, contestBtn })
        {
            UiHelpers.SetActive(hidden, false);
        }

        // Set directly and not through EnableFPSPanel, which would also switch the cash containers
        // on.
        UiHelpers.SetActive(fpsModePanel, true);
        // Every part exists from here on, so the counters hear the first change of the balances.
        _ = Counters;
        // Counters and OrderCards have no HideAtStart call above, so a bare read, its result
        // thrown away, is what creates them here. Removing either line would put off that part
        // until its first use.
        _ = OrderCards;
        Log.Info("are cntnr disabled");
    }

    /// <summary>
    /// Counterpart of ClaimFirst in Awake. It passes this along because a later copy, which never
    /// held the instance, is destroyed too and comes through here as well.
    /// </summary>
    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>
    /// A missing or destroyed panel counts as closed, which HoldsKitchen needs: on a screen without
    /// an ObjectivesPanel or LeaderboardPanel it passes null. ActiveInHierarchy also takes the
    /// parents into account, so a panel switched on under a hidden parent is not open and does not
    /// hold the kitchen.
    /// </summary>
    private static bool IsOpen(GameObject? panel) => panel.IsAlive() && panel.ActiveInHierarchy;

    // A screen put together by hand (tests, a bare scene) still gets every part on first use.
    private T Part<T>(ref T? part)
        where T : Component, new() => part ??= GetComponent<T>() ?? GameObject.AddComponent<T>();
}
