using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The fire model: a burning station spreads to its neighbours every <c>fireTransferTime</c> seconds
/// while the chef is away, is put out by the chef standing at it for <c>extinguishTime</c> seconds
/// in total, and then cannot catch fire for <c>fireCoolDownTime</c> seconds. Nothing of it runs
/// while the tutorial does.
/// </summary>
public partial class KitchenTable
{
    /// <summary>
    /// Starts a fire unless cooling down or already burning. A chef already standing at the station
    /// takes out the extinguisher at once, as one who walks up to the fire does.
    /// </summary>
    public virtual void CatchFire()
    {
        if (fireCoolDownTimer > 0f || isOnFire)
        {
            return;
        }

        isOnFire = true;
        isBurnt = true;
        fireTransferTimer = 0f;
        if (fireParticleSystem != null)
        {
            fireParticleSystem.GameObject.SetActive(true);
            fireParticleSystem.Play();
        }

        Log.Info(Name + " caught fire!");
        if (isPlayerInside && playerAtTable != null)
        {
            StartExtinguishing();
        }
    }

    /// <summary>Ends a fire and starts the cool-down; the extinguisher is put away.</summary>
    public virtual void ExtinguishFire()
    {
        if (!isOnFire)
        {
            return;
        }

        isOnFire = false;
        isBurnt = false;
        fireTransferTimer = 0f;
        extinguishTimer = 0f;
        fireCoolDownTimer = fireCoolDownTime;

        // Put away even without a flame effect, unless the chef stands at another station still burning.
        var at = GetActiveTable();
        if (at == null || ReferenceEquals(at, this) || !at.isOnFire)
        {
            FireExtinguisher.instance?.DisableFireExtinguisher();
        }

        if (fireParticleSystem != null)
        {
            fireParticleSystem.Stop();
            fireParticleSystem.GameObject.SetActive(false);
        }

        if (extinguishFillImage != null)
        {
            extinguishFillImage.FillAmount = 0f;
            extinguishFillImage.Transform.Parent?.GameObject.SetActive(false);
        }

        Log.Info(Name + " fire extinguished!");
    }

    /// <summary>The day recovery puts out a burnt or burning station.</summary>
    public virtual void ResetTableDuringDayRecover()
    {
        if (isBurnt || isOnFire)
        {
            ExtinguishFire();
        }
    }

    /// <summary>The base per-frame fire tick: cool-down, then extinguishing or spreading.</summary>
    protected void FireTick()
    {
        if (IsTutorialActive)
        {
            return;
        }

        if (fireCoolDownTimer > 0f)
        {
            fireCoolDownTimer -= Time.DeltaTime;
            return;
        }

        if (isOnFire)
        {
            BurnStep();
        }
    }

    /// <summary>One frame of a fire past its cool-down: extinguish with the chef inside, else count towards spreading.</summary>
    protected void BurnStep()
    {
        if (isPlayerInside)
        {
            HandleFire();
            return;
        }

        fireTransferTimer += Time.DeltaTime;
        if (fireTransferTimer >= fireTransferTime)
        {
            TransferFire();
            fireTransferTimer = 0f;
        }
    }

    protected virtual void HandleFire()
    {
        if (playerAtTable == null)
        {
            return;
        }

        extinguishTimer += Time.DeltaTime;
        if (extinguishFillImage != null)
        {
            extinguishFillImage.FillAmount = Mathf.Clamp01(extinguishTimer / extinguishTime);
            extinguishFillImage.Transform.Parent?.GameObject.SetActive(true);
        }

        if (extinguishTimer >= extinguishTime)
        {
            Log.Info(Name + " Fire Extinguished by player!");
            ExtinguishFire();
        }
    }

    protected virtual void TransferFire()
    {
        foreach (var neighbour in new[] { leftTable, rightTable })
        {
            if (neighbour.IsAlive())
            {
                Log.Info("Fire transferring from " + Name + " to " + neighbour!.Name);
                neighbour.CatchFire();
            }
        }

        Log.Info(Name + " is now burnt.");
    }
}
