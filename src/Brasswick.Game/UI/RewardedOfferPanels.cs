using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>
/// The offer panels that world objects (rides, money boxes, booster pickups) fill with their texts
/// and hand a success and a failure callback. What the reward is stays with the object that made
/// the offer; the panel only shows it and reports the video's result.
/// </summary>
public sealed class RewardedOfferPanels : Component
{
    public GameObject? vehicleRVPanel;
    public GameObject? moneyBoxPanel;
    public GameObject? gameBoostersRVPanel;

    /// <summary>Callbacks of the ride panel and of the money-box panel; one pair shared by both.</summary>
    public Action? successRvMonetization;
    public Action? failRVMonetization;
    public Action? successRvGameBooster;
    public Action? failureRvGameBooster;
    public BoosterType boosterType;

    /// <summary>Offers a ride; ignored while the ride panel is already shown.</summary>
    public void EnableMonetizationRVPanel(string _vehicleName, Sprite? icon, VehicleType vechicleType, float _time, int _rvCount, Action? _successAction, Action? _failure, int required)
    {
        if (IsShown(vehicleRVPanel))
        {
            return;
        }

        UiHelpers.SetActive(vehicleRVPanel, true);
        successRvMonetization = _successAction;
        failRVMonetization = _failure;
    }

    public void ShowVehicleRVPanel(bool _status) => UiHelpers.SetActive(vehicleRVPanel, _status);

    /// <summary>Offers a money box's cash for videos.</summary>
    public void EnableMoneyBoxPanel(int _amount, int _rvCount, Action? _successAction, Action? _failure)
    {
        UiHelpers.SetActive(moneyBoxPanel, true);
        successRvMonetization = _successAction;
        failRVMonetization = _failure;
    }

    public void ShowMoneyBoxRVPanel(bool _status) => UiHelpers.SetActive(moneyBoxPanel, _status);

    /// <summary>Offers a timed booster for a video.</summary>
    public void ShowGameBoosterPanel(BoosterType _boosterType, int _rvRequired, float duration, Sprite? _icon, string description, Action? _successAction, Action? _failureAction)
    {
        UiHelpers.SetActive(gameBoostersRVPanel, true);
        successRvGameBooster = _successAction;
        failureRvGameBooster = _failureAction;
        boosterType = _boosterType;
    }

    public void EnableGameBoosterPanel(bool _state) => UiHelpers.SetActive(gameBoostersRVPanel, _state);

    internal void HideAtStart()
    {
        UiHelpers.SetActive(vehicleRVPanel, false);
        UiHelpers.SetActive(moneyBoxPanel, false);
        UiHelpers.SetActive(gameBoostersRVPanel, false);
    }

    private static bool IsShown(GameObject? panel) => panel.IsAlive() && panel.ActiveInHierarchy;
}
