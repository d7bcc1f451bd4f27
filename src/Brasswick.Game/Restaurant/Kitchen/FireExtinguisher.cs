using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The extinguisher in the chef's hands while the chef stands at a burning station, with its spray,
/// sound and the "Move to the burning table." hint, shown at most twice per device.
/// </summary>
public sealed class FireExtinguisher : Component
{
    /// <summary>Preference key counting how often the fire hint was shown on this device.</summary>
    public const string FireInstructionKey = "FireInstructionCount";

    /// <summary>The extinguisher model in the chef's hands.</summary>
    public GameObject? fireExtinguisher;
    public ParticleSystem? fireExtinguisherParticle;
    public int maxInstructionShows = 2;
    public bool isFireExtinguisherEnable;
    public bool showInstruction;

    private static FireExtinguisher? current;

    /// <summary>The scene's extinguisher (newest wins), never a destroyed one.</summary>
    public static FireExtinguisher? instance => current.IsAlive() ? current : null;

    protected override void Awake()
    {
        current = this;
        fireExtinguisher?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this))
        {
            current = null;
        }
    }

    public void EnbleFireExtinguisher()
    {
        fireExtinguisher?.SetActive(true);
        fireExtinguisherParticle?.Play();
        PlayerMovement.instance?.PlayFireExtinguisherAnimation(true);
        isFireExtinguisherEnable = true;
        SoundController.instance.Alive()?.PlayFireExtinguisherSound();
    }

    public void DisableFireExtinguisher()
    {
        if (!isFireExtinguisherEnable)
        {
            return;
        }

        isFireExtinguisherEnable = false;
        fireExtinguisher?.SetActive(false);
        fireExtinguisherParticle?.Stop();
        PlayerMovement.instance?.PlayFireExtinguisherAnimation(false);
        SoundController.instance.Alive()?.StopFireExtinguisherSound();
        showInstruction = false;
        ControlsManagerTopDown.instance?.HideInstruction();
    }

    /// <summary>Shows the fire hint once per fire episode and at most <see cref="maxInstructionShows"/> times per device.</summary>
    public void ShowInstructionLimited()
    {
        if (showInstruction)
        {
            return;
        }

        showInstruction = true;
        int count = PreferenceStore.Shared.GetInt(FireInstructionKey, 0);
        if (count < maxInstructionShows)
        {
            ControlsManagerTopDown.instance?.SetInstructionText("Move to the burning table.");
            PreferenceStore.Shared.SetInt(FireInstructionKey, count + 1);
            PreferenceStore.Shared.Save();
        }
    }
}
