/*
 * Holds a ride's settings and turns a player's interaction into mounting it. An offer that is not
 * purchased counts videos through the reward panel's success callback, and the last one needed
 * hands the settings to the rider, which does the mounting and runs the timer. A purchased ride
 * skips the videos. The rider copies the same settings into the component on the chef's own model,
 * so one class serves as both offer and data holder.
 */
using System.Globalization;
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>
/// A ride: as a world offer it counts the rewarded videos watched for it and mounts the chef once
/// enough are in; on each ride model the chef carries it is the data holder the riding component
/// reads its speeds from.
/// </summary>
public sealed class PlayerVechicle : Component, InteractableObjects
{
    public VehicleType vechicleType = VehicleType.MonoWheel;
    public string vehicleName = "";
    public float vehicleSpeed = 8f;
    public float vehicleRotationSpeed = 12f;
    /// <summary>
    /// Passed to the rider as days, which it converts to seconds when the ride starts; the value
    /// here does not count down.
    /// </summary>
    public float acquireTime = 1f;
    public int spawnedIndex;
    public int requiredRVToUnlocked = 1;
    public int totalRVWatched;
    public Transform? itemsContainer;
    public Text? totalAdsText;
    public Sprite? icon;
    public int vehicleId;
    public bool purchasedVehicle;
    public Vector3 initialPosition;

    private static PlayervehicleInteraction? Rider => PlayervehicleInteraction.Rider;

    protected override void Awake()
    {
        // Taken once, relative to the parent, so later moves do not change what GetInitialPosition
        // returns.
        initialPosition = Transform.LocalPosition;
        updateUI();
        if (!purchasedVehicle)
        {
            Invoke(EnableOutline, 0.5f);
        }
    }

    /// <summary>
    /// Overwrites the ride's settings only; the video count, the name and the label text stay as
    /// they were.
    /// </summary>
    public void InitializedVehicle(float speed, float rotationSpeed, VehicleType type, float days, int spawnIndex, bool owned, int id)
    {
        vehicleSpeed = speed;
        vehicleRotationSpeed = rotationSpeed;
        vechicleType = type;
        acquireTime = days;
        spawnedIndex = spawnIndex;
        purchasedVehicle = owned;
        vehicleId = id;
    }

    public Vector3 GetInitialPosition() => initialPosition;

    public void EnableOutline()
    {
        var outline = GetComponentInChildren<Outline>(true);
        if (outline != null)
        {
            outline.Enabled = true;
        }
    }

    /// <summary>
    /// The label shows the videos still to watch and stops at 0: with 3 required and 1 watched it
    /// reads 2, and with 4 watched it still reads 0.
    /// </summary>
    public void updateUI() => UiHelpers.SetText(totalAdsText, Math.Max(0, requiredRVToUnlocked - totalRVWatched).ToString(CultureInfo.InvariantCulture));

    public void OnHoverItems()
    {
        if (purchasedVehicle)
        {
            UIController.instance.Alive()?.DisplayHoverObjectName(vehicleName, true, HoverInstructionType.General);
            return;
        }

        Log.Info("Vehicle is not Purchased");
        Log.Info("Vehicle RV Panle enabled");
        int stillNeeded = requiredRVToUnlocked - totalRVWatched;
        // The panel gets this object's own callbacks, so each watched video comes back to
        // OnSuccessRV, which may open the panel again with a lower number.
        UIController.instance.Alive()?.EnableMonetizationRVPanel(vehicleName, icon, vechicleType, acquireTime, stillNeeded, OnSuccessRV, OnFailureRV, stillNeeded);
    }

    public void TurnOffOutline() => UIController.instance.Alive()?.ShowVehicleRVPanel(false);

    /// <summary>One video watched: the ride mounts once the offer's count is in.</summary>
    public void OnSuccessRV()
    {
        totalRVWatched++;
        if (totalRVWatched < requiredRVToUnlocked)
        {
            // The panel ignores an offer while open, so it is closed first to show the new count.
            UIController.instance.Alive()?.ShowVehicleRVPanel(false);
            OnHoverItems();
        }
        else
        {
            // The count restarts before mounting, so the offer asks for the full number again when
            // it returns. With 2 required, the first video reopens the panel asking for 1 more;
            // the second resets the count to 0 and mounts, and updateUI below then shows 2.
            totalRVWatched = 0;
            GameManager.CallFireBase("vehicleTaken_" + vechicleType);
            MonetizationManager.instance.Alive()?.EnableDisableEquipedVehicle(vechicleType, false);
            UIController.instance.Alive()?.ShowVehicleRVPanel(false);
            Rider?.EnterVechicle(vehicleSpeed, vehicleRotationSpeed, vechicleType, acquireTime, spawnedIndex, this, purchasedVehicle, vehicleId);
        }

        updateUI();
    }

    public void OnFailureRV()
    {
    }

    public void OnInteract()
    {
        var rider = Rider;
        // Being mounted blocks the interaction, but a chef who holds a ride and has stepped off it
        // passes this check.
        if (rider == null || rider.IsRiding())
        {
            return;
        }

        if (purchasedVehicle)
        {
            rider.EnterVechicle(vehicleSpeed, vehicleRotationSpeed, vechicleType, acquireTime, spawnedIndex, this, true, -1);
        }
        else if (totalRVWatched < requiredRVToUnlocked)
        {
            OnHoverItems();
        }
        else
        {
            // Reached when the count already meets the requirement, for example when 0 videos are
            // required. Unlike EnterVechicle, this call sets no new ride time, so the rider
            // continues with the seconds it already has.
            rider.EnterVechicleAgain(vehicleSpeed, vehicleRotationSpeed, vechicleType, spawnedIndex, GameObject, vehicleId);
            if (vechicleType == VehicleType.HoverBoard)
            {
                MonetizationManager.instance.Alive()?.DisableAllHoverBoardsVehicle();
            }
        }
    }

    public void OnEquipedParmanentVehicle() =>
        Rider?.EnterVechicle(vehicleSpeed, vehicleRotationSpeed, vechicleType, acquireTime, spawnedIndex, this, purchasedVehicle, vehicleId);

    /// <summary>
    /// Switches the colliders beneath the container's children; a collider on the container itself
    /// is left alone, and without a live container nothing happens.
    /// </summary>
    public void EnableContainerItemColliders(bool enable)
    {
        if (!itemsContainer.IsAlive())
        {
            return;
        }

        foreach (var child in itemsContainer.Children)
        {
            foreach (var collider in child.GameObject.GetComponentsInChildren<Collider>(true))
            {
                collider.Enabled = enable;
            }
        }
    }
}
