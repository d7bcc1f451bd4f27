using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The running boosters and their pickups. Speed boots raise the chef's top speed in whichever
/// scheme the scene holds until their countdown (game time) runs out; the XP booster doubles every
/// XP gain while it lasts. A boost taken before start-up waits and applies at start-up; a scene load
/// carries the seconds left over. The screen listens to <see cref="displayChanged"/>. Newest instance wins.
/// </summary>
public sealed class GameBoostersManager : Component
{
    public static GameBoostersManager? Instance;

    public bool isDataInitialized;
    public bool isSpeedBoostActive;
    public float speedBoostTimer;
    public float speedBoostSpeed = 8f;
    public float baseSpeed;
    public float hoverSpeed = 8f;
    public float trollySpeed = 6f;
    public GameObject?[] availableSpeedBoots = [];
    public GameObject?[] availableXPBoots = [];
    public int requiredLevelForSpeedBoots = 1;
    public bool XpBoosterActivated;
    public float xpBoostTimer;
    public float xpBoostTimerInitial;

    private float pendingSpeedSeconds;
    private float pendingXpSeconds;

    /// <summary>Raised when the speed countdown's text or visibility, or the 2x icon, changes.</summary>
    public event Action? displayChanged;

    public string speedTimerText { get; private set; } = "";

    /// <summary>What every XP gain is multiplied by now: 2 while the XP booster runs, else 1.</summary>
    public static int XpMultiplier => Instance.Alive()?.XpBoosterActivated == true ? 2 : 1;

    protected override void Awake() => Singleton.ClaimNewest(ref Instance, this);

    protected override void OnDestroy()
    {
        TimedRewardsCarry.SpeedBoostSeconds = isSpeedBoostActive ? speedBoostTimer : pendingSpeedSeconds;
        TimedRewardsCarry.XpBoostSeconds = XpBoosterActivated ? xpBoostTimer : pendingXpSeconds;
        Singleton.Release(ref Instance, this);
    }

    public IEnumerator InitializeGameBoosters()
    {
        yield return null;
        xpBoostTimerInitial = xpBoostTimer;
        baseSpeed = ChefTopSpeed.Walking();
        isDataInitialized = true;
        EnableSpeedBootsInEnv(true);
        EnableXPBootsInEnv(true);
        ApplyWaiting(pendingSpeedSeconds + TimedRewardsCarry.SpeedBoostSeconds, AddSpeedBoost, BoosterType.Speed);
        ApplyWaiting(pendingXpSeconds + TimedRewardsCarry.XpBoostSeconds, AddXPBooster, BoosterType.XP);
        pendingSpeedSeconds = pendingXpSeconds = 0f;
        TimedRewardsCarry.SpeedBoostSeconds = TimedRewardsCarry.XpBoostSeconds = 0f;
    }

    public void AddSpeedBoost(float seconds)
    {
        if (!isDataInitialized)
        {
            pendingSpeedSeconds = seconds;
            return;
        }

        speedBoostTimer = seconds;
        isSpeedBoostActive = true;
        ChefTopSpeed.Set(speedBoostSpeed);
        UIController.instance.Alive()?.DisplayInstructions("Speed Boots enabled!");
        UIController.instance.Alive()?.EnableTimerContainerBtn();
        speedTimerText = CountdownText.Format(seconds);
        displayChanged?.Invoke();
    }

    public void AddXPBooster(float seconds)
    {
        if (!isDataInitialized)
        {
            pendingXpSeconds = seconds;
            return;
        }

        xpBoostTimer = seconds;
        XpBoosterActivated = true;
        displayChanged?.Invoke();
    }

    /// <summary>Ends the boots: the ride's speed while riding, the trolley's while on the trolley, else walking speed.</summary>
    public void ExitSpeedBoost()
    {
        if (!isDataInitialized)
        {
            return;
        }

        isSpeedBoostActive = false;
        ChefTopSpeed.Set(SpeedWithoutBoots());
        UIController.instance.Alive()?.DisplayInstructions("Speed Boots time finished!");
        displayChanged?.Invoke();
        UIController.instance.Alive()?.CheckToDisableTimerContainer();
        EnableSpeedBootsInEnv(true);
    }

    public void RemoveXPBooster()
    {
        if (!isDataInitialized)
        {
            return;
        }

        XpBoosterActivated = false;
        EnableXPBootsInEnv(true);
        displayChanged?.Invoke();
    }

    public void EnableSpeedBootsInEnv(bool state) => ShowPickups(availableSpeedBoots, state);

    public void EnableXPBootsInEnv(bool state) => ShowPickups(availableXPBoots, state);

    /// <summary>The speed boots' top speed while they run, else null.</summary>
    public static float? RunningSpeedBoost => Instance.Alive() is { isSpeedBoostActive: true } boosters ? boosters.speedBoostSpeed : null;

    /// <summary>After a ride's speed was put back, puts the boots' speed back on while they run.</summary>
    public static void RestoreTopSpeed()
    {
        var boosters = Instance.Alive();
        if (RunningSpeedBoost is { } boost)
        {
            ChefTopSpeed.Set(boost);
        }
        else if (Controlsmanager.instance.IsAlive())
        {
            ChefTopSpeed.Set(boosters != null && boosters.baseSpeed > 0f ? boosters.baseSpeed : ChefTopSpeed.Walking());
        }
    }

    protected override void Update()
    {
        if (isSpeedBoostActive)
        {
            speedBoostTimer -= Time.DeltaTime;
            if (speedBoostTimer <= 0f)
            {
                ExitSpeedBoost();
                return;
            }

            string text = CountdownText.Format(speedBoostTimer);
            if (text != speedTimerText)
            {
                speedTimerText = text;
                displayChanged?.Invoke();
            }
        }

        if (XpBoosterActivated)
        {
            xpBoostTimer -= Time.DeltaTime;
            if (xpBoostTimer <= 0f)
            {
                RemoveXPBooster();
            }
        }
    }

    private float SpeedWithoutBoots()
    {
        float walking = baseSpeed > 0f ? baseSpeed : ChefTopSpeed.Walking();
        var rider = PlayervehicleInteraction.Rider;
        var registry = Playervehiclemanager.Instance.Alive();
        if (registry != null && registry.usingVehicle)
        {
            float ride = rider != null && rider.IsRiding() && rider.rideSpeed > 0f ? rider.rideSpeed : hoverSpeed;
            return ride > 0f ? ride : walking;
        }

        if (registry != null && registry.usingTrolley && trollySpeed > 0f)
        {
            return trollySpeed;
        }

        return walking;
    }

    // Below the level threshold the pickups keep their visibility, except one taken for videos: it always comes back.
    private void ShowPickups(GameObject?[] pickups, bool state)
    {
        bool levelReached = (PlayerDataManager.instance.Alive()?.playerData.playerLevel ?? 0) >= requiredLevelForSpeedBoots;
        foreach (var pickup in pickups)
        {
            var booster = pickup.Alive()?.GetComponent<Booster>();
            if (pickup == null || booster == null || (!levelReached && !(state && booster.isTaken)))
            {
                continue;
            }

            pickup.SetActive(state);
            booster.totalRVWatched = 0;
            booster.requiredRVToUnlocked = 1;
            booster.isTaken = !state && booster.isTaken;
            booster.updateUI();
        }
    }

    private void ApplyWaiting(float seconds, Action<float> add, BoosterType type)
    {
        if (seconds > 0f)
        {
            add(seconds);
            if (type == BoosterType.Speed)
            {
                EnableSpeedBootsInEnv(false);
            }
            else
            {
                EnableXPBootsInEnv(false);
            }
        }
    }
}
