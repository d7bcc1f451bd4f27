/*
 * Advances washing each tick and handles the chef's arrival and departure. TableTick adds time to
 * washTimer while the chef can wash, and WashTopPlate finishes the plate once washDuration is
 * reached. The timer belongs to the sink, not to a plate, so an interrupted wash keeps its
 * progress and resumes on whichever plate is then on top.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The sink's washing tick and its arrival and departure.</summary>
public sealed partial class SinkTable
{
    protected override void TableTick()
    {
        FireTick();
        dirtyPlateStack.RemoveAll(p => !p.IsAlive());
        if (!TutorialAllows())
        {
            // A tutorial block discards the progress, unlike the chef merely moving or walking
            // off, which only pauses it.
            if (washTimer > 0f)
            {
                washTimer = 0f;
                SetProgressBarVisibility(false);
                Movement?.SetPlayerCleaning(false);
                Log.Info("Washing in " + Name + " blocked by tutorial.");
            }

            return;
        }

        bool canWash = isPlayerInside && dirtyPlateStack.Count > 0 && !IsChefMoving && playerAtTable != null && !playerAtTable.HasItem();
        if (!canWash)
        {
            Movement?.SetPlayerCleaning(false);
            return;
        }

        // Zero marks the start of a wash, so camera and sound start once per plate and not again
        // when a paused wash resumes.
        if (washTimer == 0f)
        {
            FocusCamera();
            SoundController.instance.Alive()?.OnPlayCleaningSound();
        }

        Movement?.SetPlayerCleaning(true);
        washTimer += Time.DeltaTime;
        UpdateProgressBar(washTimer, washDuration);
        if (washTimer >= washDuration)
        {
            WashTopPlate();
            washTimer = 0f;
            SetProgressBarVisibility(false);
            Movement?.SetPlayerCleaning(false);
        }
    }

    /// <summary>
    /// Takes the plate off the dirty stack first, so the count below tells whether it was the last.
    /// With three dirty plates, two go to the clean stack and the third into the chef's empty
    /// hands, which also stops further washing.
    /// </summary>
    private void WashTopPlate()
    {
        if (dirtyPlateStack.Count == 0)
        {
            return;
        }

        var top = dirtyPlateStack[^1];
        dirtyPlateStack.RemoveAt(dirtyPlateStack.Count - 1);
        var plate = top.GetComponent<Plate>();
        if (plate == null)
        {
            return;
        }

        plate.SetDirty(false);
        RestaurantManager.instance.Alive()?.ReportProgress(RestaurantProgress.PlateWashed);
        if (dirtyPlateStack.Count == 0 && playerAtTable != null && !playerAtTable.HasItem())
        {
            ItemMotion.Stop(top);
            top.Transform.SetParent(null, true);
            playerAtTable.SetHeldItem(top);
            Log.Info("Last plate auto-picked by player.");
            StopCameraFocus(false);
        }
        else
        {
            MoveToCleanStack(top);
        }

        PlayPickAndPlaceSound();
        NotifyTutorial(TutorialInteractionType.ActionComplete, top);
        Log.Info("Plate Cleaned!");
    }

    private void UpdateProgressBar(float current, float max)
    {
        SetProgressBarVisibility(true);
        // A duration of zero or less shows a full bar instead of dividing by it; 0.25 s of a 1 s
        // wash fills a quarter.
        FillBarImage(max <= 0f ? 1f : current / max);
    }

    public override void OnPlayerEnter(PlayerInventory player)
    {
        base.OnPlayerEnter(player);
        if (IsArrivalHeld)
        {
            return;
        }

        if (dirtyPlateStack.Count > 0)
        {
            Log.Info("Waiting to start cutting...");
            FocusCamera();
        }
    }

    public override void OnPlayerExit(PlayerInventory player)
    {
        base.OnPlayerExit(player);
        Movement?.SetPlayerCleaning(false);
        SetProgressBarVisibility(false);
        StopCameraFocus(true);
    }
}
