using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Player;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.UI;

/// <summary>
/// The ride and booster widgets of the in-game screen: the ride countdown, the vehicle button (R
/// on the keyboard) that gets the chef off his ride and back on, the speed boots' countdown and
/// the 2x XP icon. It follows the riding component and the boosters manager through their events.
/// </summary>
public sealed class RideBoosterHud : Component
{
    /// <summary>Presses the vehicle button while it is shown.</summary>
    public const Key VehicleKey = Key.R;

    public GameObject? vehicleButton;
    public GameObject? playerVehicleTimerContainer;
    public Text? playerVechicleTimerText;
    public GameObject? SpeedBoostTimerContainer;
    public Text? SpeedBoosterTimerText;
    public GameObject? xpbooster2xicon;

    private PlayervehicleInteraction? rider;
    private GameBoostersManager? boosters;

    /// <summary>The vehicle button's press: off the ride held, or back on it.</summary>
    public void OnPressVehicleButton()
    {
        UiHelpers.PlayButtonSound();
        if (rider.IsAlive() && rider.heldType != Core.VehicleType.Walking)
        {
            rider.OnExitVehicle((int)rider.heldType);
        }
    }

    internal void HideAtStart()
    {
        foreach (var widget in new[] { vehicleButton, playerVehicleTimerContainer, SpeedBoostTimerContainer, xpbooster2xicon })
        {
            UiHelpers.SetActive(widget, false);
        }
    }

    protected override void OnEnable() => Listen();

    protected override void Start() => Listen();

    protected override void OnDisable()
    {
        if (rider != null)
        {
            rider.displayChanged -= ShowRide;
            rider = null;
        }

        if (boosters != null)
        {
            boosters.displayChanged -= ShowBoosters;
            boosters = null;
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(VehicleKey) && vehicleButton.IsAlive() && vehicleButton.ActiveInHierarchy && ModalPanel.Top(World) == null)
        {
            OnPressVehicleButton();
        }
    }

    private void Listen()
    {
        if (rider == null && PlayervehicleInteraction.Rider is { } found)
        {
            rider = found;
            rider.displayChanged += ShowRide;
            ShowRide();
        }

        if (boosters == null && GameBoostersManager.Instance.Alive() is { } manager)
        {
            boosters = manager;
            boosters.displayChanged += ShowBoosters;
            ShowBoosters();
        }
    }

    private void ShowRide()
    {
        if (rider == null)
        {
            return;
        }

        UiHelpers.SetActive(vehicleButton, rider.isVehicleButtonShown);
        UiHelpers.SetActive(playerVehicleTimerContainer, rider.isCountdownShown);
        UiHelpers.SetText(playerVechicleTimerText, rider.countdownText);
    }

    private void ShowBoosters()
    {
        if (boosters == null)
        {
            return;
        }

        UiHelpers.SetActive(SpeedBoostTimerContainer, boosters.isSpeedBoostActive);
        UiHelpers.SetText(SpeedBoosterTimerText, boosters.speedTimerText);
        UiHelpers.SetActive(xpbooster2xicon, boosters.XpBoosterActivated);
    }
}
