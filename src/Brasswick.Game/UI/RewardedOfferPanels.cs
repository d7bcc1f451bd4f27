/*
 * Runs three offer panels through one shared path. An opening method fills the texts, stores the
 * callbacks and shows its panel; the panel's watch button then hands the stored pair to Watch,
 * which starts the video unless the player is offline. The video's answer comes back through the
 * panel's own answer method, which picks the event name, and ends in Answer, which hides the panel
 * and calls one side of the pair. The pair is taken when the button is pressed, so an offer opened
 * during the video does not change what that video pays.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>
/// The offer panels that world objects (rides, money boxes, booster pickups) fill with their texts
/// and hand a success and a failure callback. What the reward is stays with the object that made
/// the offer; the panel shows it, asks for the video and calls back the offer it showed. The ride
/// and money-box panels keep a callback pair each and opening one closes the other, so a video
/// watched on one never pays the other's reward.
/// </summary>
public sealed class RewardedOfferPanels : Component
{
    public GameObject? vehicleRVPanel;
    public Text? vehicleRVPanelHeadingText;
    public Text? totalRVNeededVehicleText;
    public GameObject? timeContainerVehicle;
    public Image? vehicleIcon;
    public GameObject? moneyBoxPanel;
    public Text? MoneyBoxRewardNameText;
    public Text? totalRVNeededTextMoneyBox;
    public Text? MoneyBoxQuantityText;
    public GameObject? gameBoostersRVPanel;
    public Text? gameBosstersRVPanelHeadingText;
    public Text? accuireTextGameBooster;
    public Text? gameBoosterInfoText;
    public Image? GameBoosterIcon;

    /// <summary>Callbacks of the offer opened last on the ride or money-box panel.</summary>
    public Action? successRvMonetization;
    public Action? failRVMonetization;
    /// <summary>
    /// Unlike the ride and money-box fields above, these two are the booster offer's only store:
    /// the watch button reads them, so changing them changes what the next video pays.
    /// </summary>
    public Action? successRvGameBooster;
    public Action? failureRvGameBooster;
    public BoosterType boosterType;

    private OfferCallbacks ride;
    private OfferCallbacks moneyBox;

    /// <summary>Offers a ride; ignored while the ride panel is already shown.</summary>
    public void EnableMonetizationRVPanel(string _vehicleName, Sprite? icon, VehicleType vechicleType, float _time, int _rvCount, Action? _successAction, Action? _failure, int required)
    {
        // A refused offer is dropped whole: neither of its callbacks runs, and the offer on show
        // keeps its texts and its pair.
        if (IsShown(vehicleRVPanel))
        {
            return;
        }

        UiHelpers.SetText(vehicleRVPanelHeadingText, new TextTemplate("ACQUIRE A {0}", _vehicleName ?? ""));
        // _time is a share of the day cycle and the cast drops the fraction: a 10-minute day at
        // 0.25 gives 2.5 and shows 2. Without a live controller it shows 0.
        int minutes = (int)((GameController.instance.Alive()?.dayCycleMinutes ?? 0) * _time);
        UiHelpers.SetText(DurationLabel(), new TextTemplate("{0} min", minutes));
        SetIcon(vehicleIcon, icon);
        UiHelpers.SetText(totalRVNeededVehicleText, required.ToString(System.Globalization.CultureInfo.InvariantCulture));
        ShowMoneyBoxRVPanel(false);
        // Emptied so that the money box's public answer methods have nothing left to call; a video
        // already running still holds its own pair.
        moneyBox = default;
        // The watch button pays from this private pair; the public fields set next are only
        // written here, so assigning them elsewhere does not alter the ride's reward.
        ride = new OfferCallbacks(_successAction, _failure);
        (successRvMonetization, failRVMonetization) = (_successAction, _failure);
        UiHelpers.SetActive(vehicleRVPanel, true);
    }

    public void ShowVehicleRVPanel(bool _status) => UiHelpers.SetActive(vehicleRVPanel, _status);

    /// <summary>Offers a money box's cash for videos.</summary>
    public void EnableMoneyBoxPanel(int _amount, int _rvCount, Action? _successAction, Action? _failure)
    {
        UiHelpers.SetText(MoneyBoxRewardNameText, "STASH OF CASH");
        UiHelpers.SetText(totalRVNeededTextMoneyBox, _rvCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        UiHelpers.SetText(MoneyBoxQuantityText, "$" + _amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // There is no check for a money box already shown, so a second call replaces the texts and
        // callbacks in place.
        ShowVehicleRVPanel(false);
        ride = default;
        moneyBox = new OfferCallbacks(_successAction, _failure);
        (successRvMonetization, failRVMonetization) = (_successAction, _failure);
        UiHelpers.SetActive(moneyBoxPanel, true);
    }

    public void ShowMoneyBoxRVPanel(bool _status) => UiHelpers.SetActive(moneyBoxPanel, _status);

    /// <summary>Offers a timed booster for a video.</summary>
    public void ShowGameBoosterPanel(BoosterType _boosterType, int _rvRequired, float duration, Sprite? _icon, string description, Action? _successAction, Action? _failureAction)
    {
        // Leaves the other two panels and their pairs alone, because boosters keep their callbacks
        // in separate fields.
        UiHelpers.SetActive(gameBoostersRVPanel, true);
        successRvGameBooster = _successAction;
        failureRvGameBooster = _failureAction;
        boosterType = _boosterType;
        string? heading = _boosterType switch
        {
            BoosterType.XP => "XP Booster",
            BoosterType.Speed => "Speed Boots",
            _ => null,
        };
        // A booster type without a heading above leaves the text that is already there.
        if (heading != null)
        {
            UiHelpers.SetText(gameBosstersRVPanelHeadingText, heading);
        }

        UiHelpers.SetText(accuireTextGameBooster, new TextTemplate("Watch and acquire {0}-Day", duration));
        SetIcon(GameBoosterIcon, _icon);
        UiHelpers.SetText(gameBoosterInfoText, description ?? "");
    }

    public void EnableGameBoosterPanel(bool _state) => UiHelpers.SetActive(gameBoostersRVPanel, _state);

    public void OnPressWatchRVMonetization() => Watch("Clickhoverbox_no_net", "watchhoverboardad", ride, OnRideAnswered);

    public void OnCloseMonetizationRV() => Close(vehicleRVPanel);

    public void OnPressWatchRVMoneyBox() => Watch("ClickMoneybox_no_net", "ClickMoneybox", moneyBox, OnMoneyBoxAnswered);

    public void OnCloseRVMoneyBox() => Close(moneyBoxPanel);

    public void OnPressWatchRVGameBooster()
    {
        var pair = new OfferCallbacks(successRvGameBooster, failureRvGameBooster);
        // Copied to a local because the lambda runs after the video, when the field may already
        // name a later offer's booster; the event reported must match the pair paid.
        var kind = boosterType;
        Watch("Clickgamebooster_no_net", kind == BoosterType.Speed ? "watchspeedbootsad" : "watchxpboosterad", pair, (p, ok, m) => OnBoosterAnswered(p, kind, ok, m));
    }

    public void OnCloseGameBooster() => Close(gameBoostersRVPanel);

    /// <summary>The ride panel's video answers for the ride on show.</summary>
    public void OnSuccessMonetizationRV(string _message) => OnRideAnswered(ride, true, _message);

    public void OnFailMonetizationRV(string _message) => OnRideAnswered(ride, false, _message);

    public void OnSuccessRVMoneyBox(string _message) => OnMoneyBoxAnswered(moneyBox, true, _message);

    public void OnFailRVMoneyBox(string _message) => OnMoneyBoxAnswered(moneyBox, false, _message);

    /// <summary>
    /// Builds the pair from the fields as they are at the time of the call, not from the offer a
    /// video was started for.
    /// </summary>
    public void OnSuccessGameBoosterRV(string _message) => OnBoosterAnswered(new OfferCallbacks(successRvGameBooster, failureRvGameBooster), boosterType, true, _message);

    public void OnFailGameBoosterRV(string _message) => OnBoosterAnswered(new OfferCallbacks(successRvGameBooster, failureRvGameBooster), boosterType, false, _message);

    internal void HideAtStart()
    {
        UiHelpers.SetActive(vehicleRVPanel, false);
        UiHelpers.SetActive(moneyBoxPanel, false);
        UiHelpers.SetActive(gameBoostersRVPanel, false);
    }

    private static void Watch(string noNetEvent, string watchEvent, OfferCallbacks pair, Action<OfferCallbacks, bool, string> answered)
    {
        UiHelpers.PlayButtonSound();
        // Checked before the watch event is reported, so an offline press never counts as a watch.
        // Watch itself then neither hides the panel nor calls back.
        if (OfferVideo.StopIfOffline(noNetEvent))
        {
            return;
        }

        OfferVideo.Report(watchEvent);
        var once = new OfferAnswer(pair, answered);
        OfferVideo.Show(once.Success, once.Failure);
    }

    private void OnRideAnswered(OfferCallbacks pair, bool watched, string message) =>
        Answer(vehicleRVPanel, pair, watched, message, watched ? "hoverboardadacquired" : "hoverboardnoad");

    private void OnMoneyBoxAnswered(OfferCallbacks pair, bool watched, string message) =>
        Answer(moneyBoxPanel, pair, watched, message, watched ? "moneyboxcashcollected" : "failmoneyboxnoAd");

    /// <summary>
    /// A watched booster reports no event from here, hence the null; a failed one of any type but
    /// Speed reports the XP event.
    /// </summary>
    private void OnBoosterAnswered(OfferCallbacks pair, BoosterType kind, bool watched, string message) =>
        Answer(gameBoostersRVPanel, pair, watched, message, watched ? null : kind == BoosterType.Speed ? "noadsspeedboot" : "noadsxpbooster");

    private void Answer(GameObject? panel, OfferCallbacks pair, bool watched, string message, string? eventName)
    {
        if (eventName != null)
        {
            OfferVideo.Report(eventName);
        }

        // Hidden before the callbacks run: one that opens a new ride offer would otherwise be
        // refused as already shown, and any panel it reopened would be hidden again.
        UiHelpers.SetActive(panel, false);
        if (watched)
        {
            pair.Success?.Invoke();
            return;
        }

        pair.Failure?.Invoke();
        // Comes after the failure callback, so this message replaces a toast the callback raised.
        // It needs ScreenNotices on the same object; a success never shows its message.
        GetComponent<ScreenNotices>()?.DisplayInstructions(message);
    }

    /// <summary>
    /// Closing calls neither callback and keeps the stored pair.
    /// </summary>
    private static void Close(GameObject? panel)
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(panel, false);
    }

    /// <summary>
    /// The label is found by position, so the text must stay the container's first child.
    /// </summary>
    private Text? DurationLabel() =>
        timeContainerVehicle.IsAlive() && timeContainerVehicle.Transform.ChildCount > 0 ? timeContainerVehicle.Transform.GetChild(0).GameObject.GetComponent<Text>() : null;

    private static void SetIcon(Image? image, Sprite? sprite)
    {
        if (image.IsAlive())
        {
            // An offer without a picture shows none rather than a blank square.
            image.Sprite = sprite;
            // Set both ways, so the image comes back when a later offer has a picture.
            image.Enabled = sprite != null;
        }
    }

    /// <summary>
    /// A panel switched on under a hidden parent counts as not shown, so a new offer may replace
    /// it.
    /// </summary>
    private static bool IsShown(GameObject? panel) => panel.IsAlive() && panel.ActiveInHierarchy;
}
