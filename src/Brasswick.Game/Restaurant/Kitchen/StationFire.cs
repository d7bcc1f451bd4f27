using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The fire model of one station, without a scene: catching (refused while burning or cooling
/// down), the spread count towards <see cref="fireTransferTime"/> while the chef is away, the
/// extinguishing count towards <see cref="extinguishTime"/> (kept while the chef is away, so it
/// adds up), the cool-down after a fire and after set-up, and the tutorial pause. The station owns
/// one, forwards its fire fields to it and does the visible part (flames, gauge, extinguisher).
/// </summary>
public sealed class StationFire
{
    public float fireTransferTime = 20f;
    public float extinguishTime = 5f;
    public float fireCoolDownTime = 10f;
    public float fireCoolDownTimer;
    public bool isOnFire;
    public bool isBurnt;
    public float fireTransferTimer;
    public float extinguishTimer;

    /// <summary>What one frame of <see cref="Tick"/> asks the station to do.</summary>
    public enum Step
    {
        /// <summary>Nothing burns, or the tutorial holds the fire as it is.</summary>
        Idle,

        /// <summary>The cool-down ran; nothing else happens this frame.</summary>
        CoolingDown,

        /// <summary>The fire burns on towards its next spread.</summary>
        Burning,

        /// <summary>The chef is at the fire: the station runs its extinguishing step.</summary>
        Extinguishing,

        /// <summary>The spread time has passed (and starts again): the neighbours catch fire.</summary>
        Spreading,
    }

    /// <summary>The fraction of the extinguishing done, 0 to 1.</summary>
    public float ExtinguishProgress => extinguishTime <= 0f ? 1f : Mathf.Clamp01(extinguishTimer / extinguishTime);

    /// <summary>Whether the day recovery has a fire to put out.</summary>
    public bool NeedsRecovery => isBurnt || isOnFire;

    /// <summary>Starts a fire; false (and nothing changes) while cooling down or already burning.</summary>
    public bool Catch()
    {
        if (fireCoolDownTimer > 0f || isOnFire)
        {
            return false;
        }

        isOnFire = true;
        isBurnt = true;
        fireTransferTimer = 0f;
        return true;
    }

    /// <summary>Ends a fire and starts the cool-down; false when nothing burns.</summary>
    public bool PutOut()
    {
        if (!isOnFire)
        {
            return false;
        }

        isOnFire = false;
        isBurnt = false;
        fireTransferTimer = 0f;
        extinguishTimer = 0f;
        StartCoolDown();
        return true;
    }

    /// <summary>The station cannot catch fire for <see cref="fireCoolDownTime"/> seconds (set-up and load).</summary>
    public void StartCoolDown() => fireCoolDownTimer = fireCoolDownTime;

    /// <summary>
    /// One frame of <paramref name="seconds"/> of game time. While <paramref name="paused"/> (the
    /// tutorial runs) nothing moves; otherwise a cool-down runs first, then a fire either waits for
    /// the chef's extinguishing (<paramref name="chefInside"/>) or counts towards its next spread.
    /// </summary>
    public Step Tick(float seconds, bool paused, bool chefInside)
    {
        if (paused)
        {
            return Step.Idle;
        }

        if (fireCoolDownTimer > 0f)
        {
            fireCoolDownTimer -= seconds;
            return Step.CoolingDown;
        }

        if (!isOnFire)
        {
            return Step.Idle;
        }

        if (chefInside)
        {
            return Step.Extinguishing;
        }

        fireTransferTimer += seconds;
        if (fireTransferTimer < fireTransferTime)
        {
            return Step.Burning;
        }

        fireTransferTimer = 0f;
        return Step.Spreading;
    }

    /// <summary>Adds <paramref name="seconds"/> of extinguishing; true once the total reaches <see cref="extinguishTime"/>.</summary>
    public bool Extinguish(float seconds)
    {
        extinguishTimer += seconds;
        return extinguishTimer >= extinguishTime;
    }
}
