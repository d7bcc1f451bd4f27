using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// The managers a station talks to, each reached through its instance and skipped when the scene
/// has none. A missing tutorial manager counts as "no tutorial running" everywhere.
/// </summary>
public partial class KitchenTable
{
    protected static TutorialManager? Tutorial => TutorialManager.instance.IsAlive() ? TutorialManager.instance : null;

    /// <summary>True while a guided recipe runs; false without a tutorial manager.</summary>
    protected static bool IsTutorialActive => Tutorial?.IsTutorialActive ?? false;

    /// <summary>Whether the tutorial lets the chef use this station now (always without a tutorial manager).</summary>
    protected bool TutorialAllows() => Tutorial?.CanInteract(this) ?? true;

    protected void NotifyTutorial(TutorialInteractionType type, GameObject? item) => Tutorial?.NotifyInteraction(this, type, item);

    protected static void PlayPickAndPlaceSound() => SoundController.instance.Alive()?.OnPlayItemPickAndPlaceSound();

    protected static void PulseMedium() => SoundController.instance.Alive()?.MediumVibration();

    protected static void ReportEvent(string name) => GameManager.CallFireBase(name);

    protected static void ScheduleDestruction(GameObject item) => ManagedObjectDestruction.ScheduleDestruction(item);

    protected static void CloseStatsUpgradePanel() => UIController.instance?.CloseStatsUpgradePanel();

    protected void FocusCamera() => CameraController.instance?.FocusOnTable(tableFocusPoint);

    protected static void StopCameraFocus(bool immediate) => CameraController.instance?.StopProcessFocus(immediate);

    protected static PlayerMovement? Movement => PlayerMovement.instance.IsAlive() ? PlayerMovement.instance : null;

    /// <summary>Takes out the extinguisher with the chef turned to this station, so the spray hits the fire.</summary>
    protected void StartExtinguishing()
    {
        if (Movement is { } chef)
        {
            var towards = Transform.Position - chef.Transform.Position;
            towards.Y = 0;
            if (towards.LengthSquared() > 1e-4f)
            {
                chef.Transform.Rotation = Euler.LookRotation(towards);
            }
        }

        FireExtinguisher.instance?.EnbleFireExtinguisher();
    }

    /// <summary>Tells the player why the station refused; once per stay, so taps repeating it stay quiet.</summary>
    protected void Refuse(string reason) => refusals.Show(reason);

    /// <summary>Tells the player why <paramref name="plate"/> will not take <paramref name="food"/>; nothing when it would.</summary>
    protected void RefusePlating(Plate plate, Ingredient food)
    {
        if (PlateFit.RefusalReason(plate, food) is { } reason)
        {
            Refuse(reason);
        }
    }

    /// <summary>The scene's carry slot of the chef, through the game controller.</summary>
    protected static PlayerInventory? ScenePlayer => GameController.instance?.playerInventory;
}
