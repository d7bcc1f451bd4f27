using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>
/// The chef's riding: mounting a ride, its countdown in game time, getting off and on with the
/// vehicle button, and the end of the ride. The speeds go through <see cref="ChefTopSpeed"/> and the
/// top-down movement, so whichever scheme the scene holds is the one that speeds up and slows down.
/// The in-game screen listens to <see cref="displayChanged"/> for the countdown and the button.
/// </summary>
public sealed class PlayervehicleInteraction : Component
{
    public GameObject? hoverBoard;
    public GameObject? ridingVehicle;
    public AudioClip? hoverbaordSound;
    public AudioSource? audioSource;
    public VehicleType vehicleType = VehicleType.Walking;
    public float acquireTime;
    public bool startTimer;
    public bool isPurchasedVehicle;
    public bool isTimeBasedVehicle;
    public int recentAcquiredVehicleId = -1;

    /// <summary>Raised when the countdown text, the countdown's visibility or the vehicle button changes.</summary>
    public event Action? displayChanged;

    /// <summary>The ride held, on it or off it (Walking when none); the button toggles this kind.</summary>
    public VehicleType heldType { get; private set; } = VehicleType.Walking;

    public float rideSpeed { get; private set; }
    public float rideRotationSpeed { get; private set; }
    public bool isCountdownShown { get; private set; }
    public bool isVehicleButtonShown { get; private set; }
    public string countdownText { get; private set; } = "";

    /// <summary>The chef's riding component in whichever scheme the scene holds; null when there is none.</summary>
    public static PlayervehicleInteraction? Rider =>
        ControlsManagerTopDown.instance.Alive()?.playerVehicleInteraction.Alive() ?? Controlsmanager.instance.Alive()?.playervehicleInteraction.Alive();

    private static PlayerMovement? Chef => PlayerMovement.instance.Alive();

    private static Playervehiclemanager? Registry => Playervehiclemanager.Instance.Alive();

    public bool IsRiding() => vehicleType != VehicleType.Walking;

    public GameObject? GetRidingVehicle() => ridingVehicle;

    /// <summary>True while a timed ride of <paramref name="type"/> is held with time left (its world offers stay hidden).</summary>
    public bool HoldsTimedRide(VehicleType type) => heldType == type && !isPurchasedVehicle && acquireTime > 0f;

    public void EnterVechicle(float speed, float rotationSpeed, VehicleType type, float days, int spawnIndex, PlayerVechicle? offer, bool owned, int id)
    {
        recentAcquiredVehicleId = id;
        isPurchasedVehicle = owned;
        if (offer.IsAlive() && !ReferenceEquals(offer.GameObject, Registry?.GetPlayerVehicleRef(type)))
        {
            offer.GameObject.SetActive(false);
        }

        var model = TakeModel(type);
        model?.GetComponent<PlayerVechicle>()?.InitializedVehicle(speed, rotationSpeed, type, days, spawnIndex, owned, id);
        GameManager.CallFireBase("using_Vehicle_" + type);
        isTimeBasedVehicle = true;
        Mount(type, speed, rotationSpeed);
        SetAndStartVehicleAcquiringTime(days);
        ShowDisplay(!owned, true);
    }

    public void EnterVechicleAgain(float speed, float rotationSpeed, VehicleType type, int spawnIndex, GameObject? offer, int id)
    {
        ridingVehicle = offer;
        recentAcquiredVehicleId = id;
        GameManager.CallFireBase("usinghoverboard");
        isTimeBasedVehicle = true;
        if (audioSource.IsAlive())
        {
            audioSource.Clip = hoverbaordSound;
        }

        offer?.SetActive(false);
        hoverBoard?.SetActive(true);
        hoverBoard?.GetComponent<Animator>()?.SetBool("mount", true);
        Mount(type, speed, rotationSpeed);
        startTimer = true;
        UIController.instance.Alive()?.EnableTimerContainerBtn();
        ShowDisplay(true, true);
    }

    public void SetAndStartVehicleAcquiringTime(float days)
    {
        startTimer = true;
        acquireTime = CountdownText.DaysToSeconds(days);
    }

    /// <summary>Ends the ride: walking speeds, the world offers of its kind back, the countdown and button gone.</summary>
    public void ExitVehicle()
    {
        startTimer = false;
        ridingVehicle?.SetActive(false);
        hoverBoard?.SetActive(false);
        var registry = Registry;
        if (registry != null)
        {
            registry.usingVehicle = false;
            registry.totalVehicleUsedCount++;
        }

        var ended = heldType != VehicleType.Walking ? heldType : vehicleType;
        MonetizationManager.instance.Alive()?.EnableDisableEquipedVehicle(ended, true);
        ridingVehicle = null;
        vehicleType = VehicleType.Walking;
        heldType = VehicleType.Walking;
        RestoreWalking();
        ShowDisplay(false, false);
        UIController.instance.Alive()?.CheckToDisableTimerContainer();
        isPurchasedVehicle = false;
    }

    /// <summary>The vehicle button: gets off the ride (its time pauses) or back on it.</summary>
    public void OnExitVehicle(int typeNumber)
    {
        var type = (VehicleType)typeNumber;
        if (ridingVehicle == null && TakeModel(type) is { } model)
        {
            Log.Info("Riding Vehicle :" + model.Name);
            isPurchasedVehicle = Registry?.IsVehiclePurchased(type) ?? false;
            var data = model.GetComponent<PlayerVechicle>();
            if (data != null && rideSpeed <= 0f)
            {
                (rideSpeed, rideRotationSpeed) = (data.vehicleSpeed, data.vehicleRotationSpeed);
            }
        }

        if (IsRiding())
        {
            var left = vehicleType;
            startTimer = false;
            ridingVehicle?.SetActive(false);
            vehicleType = VehicleType.Walking;
            SetUsing(false);
            RestoreWalking();
            ShowDisplay(false, true);
            GameManager.CallFireBase("Unmount_Vehicle_" + left);
            return;
        }

        GameManager.CallFireBase("using_Vehicle_" + type);
        startTimer = true;
        if (!isPurchasedVehicle)
        {
            isTimeBasedVehicle = true;
        }

        Mount(type, rideSpeed, rideRotationSpeed);
        ShowDisplay(!isPurchasedVehicle, true);
    }

    /// <summary>Hoverboard mount jump in the third-person scheme; nothing without that scheme.</summary>
    public void MountHoverBoard()
    {
        if (Controlsmanager.instance.IsAlive())
        {
            Invoke(StopJumpForHoverBoard, 0.2f);
        }
    }

    public void StopJumpForHoverBoard()
    {
    }

    /// <summary>Takes back a ride carried over a scene load: on it or off it, with its seconds left.</summary>
    public void ResumeCarriedRide(RideCarry carry)
    {
        if (carry.type == VehicleType.Walking || (!carry.owned && carry.secondsLeft <= 0f))
        {
            return;
        }

        isPurchasedVehicle = carry.owned;
        recentAcquiredVehicleId = carry.vehicleId;
        TakeModel(carry.type);
        (heldType, rideSpeed, rideRotationSpeed) = (carry.type, carry.speed, carry.rotationSpeed);
        acquireTime = carry.owned ? 0f : carry.secondsLeft;
        isTimeBasedVehicle = !carry.owned;
        if (carry.mounted)
        {
            startTimer = true;
            Mount(carry.type, carry.speed, carry.rotationSpeed);
        }
        else
        {
            ridingVehicle?.SetActive(false);
        }

        MonetizationManager.instance.Alive()?.EnableDisableEquipedVehicle(carry.type, false);
        ShowDisplay(carry.mounted && !carry.owned, true);
    }

    /// <summary>Shows or hides the vehicle button for the owned ride the registry restored (not mounted).</summary>
    internal void OfferOwnedRide(VehicleType type, float speed, float rotationSpeed)
    {
        if (heldType != VehicleType.Walking)
        {
            return;
        }

        (heldType, rideSpeed, rideRotationSpeed) = (type, speed, rotationSpeed);
        isPurchasedVehicle = true;
        ShowDisplay(false, true);
    }

    protected override void Update()
    {
        if (isPurchasedVehicle || !startTimer || !isTimeBasedVehicle)
        {
            return;
        }

        acquireTime -= Time.DeltaTime;
        if (acquireTime > 0f)
        {
            SetCountdown(CountdownText.Format(acquireTime));
            return;
        }

        if (ridingVehicle?.GetComponent<PlayerVechicle>() is { } ridden)
        {
            ridden.totalRVWatched = 0;
        }

        ExitVehicle();
        startTimer = false;
    }

    protected override void OnDestroy()
    {
        if (heldType != VehicleType.Walking && (isPurchasedVehicle || acquireTime > 0f))
        {
            TimedRewardsCarry.Ride = new RideCarry(heldType, acquireTime, IsRiding(), isPurchasedVehicle, rideSpeed, rideRotationSpeed, recentAcquiredVehicleId);
        }
    }

    private GameObject? TakeModel(VehicleType type)
    {
        var model = Registry?.GetPlayerVehicleRef(type);
        if (model != null)
        {
            Log.Info("Riding Vehicle :" + model.Name);
            ridingVehicle = model;
        }

        return model;
    }

    private void Mount(VehicleType type, float speed, float rotationSpeed)
    {
        vehicleType = type;
        heldType = type;
        (rideSpeed, rideRotationSpeed) = (speed, rotationSpeed);
        ridingVehicle?.SetActive(true);
        SetUsing(true);
        StartCoroutine(EnableSpeedyMovement(speed, rotationSpeed));
    }

    private static void SetUsing(bool value)
    {
        if (Playervehiclemanager.Instance.Alive() is { } registry)
        {
            registry.usingVehicle = value;
        }
    }

    private IEnumerator EnableSpeedyMovement(float speed, float rotationSpeed)
    {
        yield return null;
        if (!IsRiding())
        {
            yield break;
        }

        // A ride without a model of its own still speeds the chef up: the speed is the ride's, not the model's.
        Chef?.SetSpeedAndRotationSpeed(speed, rotationSpeed, true);
        ChefTopSpeed.Set(speed);
        Chef?.SetPlayerControllerModeAnimation(vehicleType.ToString());
    }

    private static void RestoreWalking()
    {
        var chef = Chef;
        chef?.SetSpeedAndRotationSpeed(0f, 0f, false);
        chef?.SetPlayerControllerModeAnimation("Walking");
        GameBoostersManager.RestoreTopSpeed();
    }

    private void ShowDisplay(bool countdown, bool button)
    {
        isCountdownShown = countdown;
        isVehicleButtonShown = button;
        if (countdown && acquireTime > 0f)
        {
            countdownText = CountdownText.Format(acquireTime);
        }

        displayChanged?.Invoke();
    }

    private void SetCountdown(string text)
    {
        if (text != countdownText)
        {
            countdownText = text;
            displayChanged?.Invoke();
        }
    }
}
