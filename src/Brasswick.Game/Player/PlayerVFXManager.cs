/*
 * Switches the chef's particle objects on and off. The footstep and mono-wheel effects exclude
 * each other, since showing one deactivates the other, while the money burst is started and
 * stopped on its own. Callers reach the component through a static slot filled on awake, and an
 * unassigned effect is skipped.
 */
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>The chef's particle effects: footsteps, the mono-wheel trail and the money-spending burst.</summary>
public sealed class PlayerVFXManager : Component
{
    private static PlayerVFXManager? current;

    public ParticleSystem? footStepVfx;
    public ParticleSystem? moneySpendingVfx;
    public ParticleSystem? monoWheelVfx;

    /// <summary>The newest manager, never a destroyed one.</summary>
    public static PlayerVFXManager? Instance => current.Alive();

    protected override void Awake() => current = this;

    protected override void OnDestroy()
    {
        // A manager destroyed after a newer one awoke must not empty the slot, which by then holds
        // the newer one.
        if (ReferenceEquals(current, this))
        {
            current = null;
        }
    }

    public void PlayWalkingVfx()
    {
        footStepVfx?.GameObject.SetActive(true);
        monoWheelVfx?.GameObject.SetActive(false);
    }

    public void PlayMonoWheelVfx()
    {
        footStepVfx?.GameObject.SetActive(false);
        monoWheelVfx?.GameObject.SetActive(true);
    }

    public void PlayMoneySpendingVfx()
    {
        moneySpendingVfx?.GameObject.SetActive(true);
        moneySpendingVfx?.Play();
    }

    public void StopMoneySpendingVfx() => moneySpendingVfx?.GameObject.SetActive(false);
}
