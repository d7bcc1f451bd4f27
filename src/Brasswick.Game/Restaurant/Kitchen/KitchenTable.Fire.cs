using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// What a fire shows and does to the scene: flames, the extinguishing gauge, the extinguisher in
/// the chef's hands and the spread to the neighbours. The timing (spread every
/// <c>fireTransferTime</c> seconds with the chef away, <c>extinguishTime</c> seconds at the fire in
/// total, <c>fireCoolDownTime</c> seconds of cool-down, the tutorial pause) is <see cref="StationFire"/>'s.
/// </summary>
public partial class KitchenTable
{
    /// <summary>
    /// Starts a fire unless cooling down or already burning. A chef already standing at the station
    /// takes out the extinguisher at once, as one who walks up to the fire does.
    /// </summary>
    public virtual void CatchFire()
    {
        if (!Fire.Catch())
        {
            return;
        }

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
        if (!Fire.PutOut())
        {
            return;
        }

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
        if (Fire.NeedsRecovery)
        {
            ExtinguishFire();
        }
    }

    /// <summary>The base per-frame fire tick: the fire model's step, then extinguishing or spreading as it asks.</summary>
    protected void FireTick()
    {
        switch (Fire.Tick(Time.DeltaTime, IsTutorialActive, isPlayerInside))
        {
            case StationFire.Step.Extinguishing:
                HandleFire();
                break;
            case StationFire.Step.Spreading:
                TransferFire();
                break;
        }
    }

    protected virtual void HandleFire()
    {
        if (playerAtTable == null)
        {
            return;
        }

        bool done = Fire.Extinguish(Time.DeltaTime);
        if (extinguishFillImage != null)
        {
            extinguishFillImage.FillAmount = Fire.ExtinguishProgress;
            extinguishFillImage.Transform.Parent?.GameObject.SetActive(true);
        }

        if (done)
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
                Log.Info("Fire transferring from " + Name + " to " + neighbour.Name);
                neighbour.CatchFire();
            }
        }

        Log.Info(Name + " is now burnt.");
    }
}
