/*
 * Advances a cut tick by tick and finishes it. TableTick first checks that an item and the chef
 * are present, that the tutorial allows cutting and that the chef stands still; only then does it
 * run one step, WaitStep or CutStep. The flags isWaitingToCut and isCutting select that step:
 * WaitStep trades the first for the second, and CutStep calls Cut and ResetTableStates when the
 * time is up.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The cutting tick: the pause before cutting, the cut itself with its slices, and the hand-over.</summary>
public sealed partial class CuttingTable
{
    protected override void TableTick()
    {
        FireTick();
        if (!HasItem() || !isPlayerInside)
        {
            return;
        }

        if (!TutorialAllows())
        {
            if (isCutting || isWaitingToCut)
            {
                // Clears both flags, so later ticks stay idle until PlaceOnBoard or OnPlayerEnter
                // sets isWaitingToCut again.
                PauseCutting(waitAgain: false);
                SetProgressBarVisibility(false);
                Log.Info("Cutting on " + Name + " paused/blocked by tutorial.");
            }

            return;
        }

        if (IsChefMoving)
        {
            if (isCutting || isWaitingToCut)
            {
                PauseCutting(waitAgain: true);
            }

            return;
        }

        // Tested before isCutting because both can be set: OnPlayerEnter raises isWaitingToCut
        // without clearing isCutting, and the wait must come first.
        if (isWaitingToCut)
        {
            WaitStep();
        }
        else if (isCutting)
        {
            CutStep();
        }
    }

    private void PauseCutting(bool waitAgain)
    {
        isCutting = false;
        isWaitingToCut = waitAgain;
        if (waitAgain)
        {
            waitTimer = 0f;
        }

        Movement?.SetPlayerCuttingState(false);
        knife?.SetActive(true);
    }

    private void WaitStep()
    {
        waitTimer += Time.DeltaTime;
        if (waitTimer >= waitDuration)
        {
            isWaitingToCut = false;
            isCutting = true;
            Log.Info("Cutting started after wait");
        }

        Movement?.SetPlayerCuttingState(true);
        knife?.SetActive(false);
    }

    private void CutStep()
    {
        ingredient = GetItem<Ingredient>();
        cutTimer += Time.DeltaTime;
        UpdateProgressBar(cutTimer, cutDuration);
        // Returning here also protects the division below: a cutDuration of 0 ends the cut on this
        // tick.
        if (cutTimer >= cutDuration)
        {
            Cut();
            // Needed although Cut may reset too: Cut does so only when it hands the item over, not
            // when the chef's hands are full.
            ResetTableStates(false);
            ingredient = null;
            return;
        }

        int required = ingredient?.IngredientData?.requiredCut ?? 0;
        // With 4 required cuts over 2 s, 1.2 s gives floor(0.6 * 4) = 2. Without ingredient data
        // the count stays 0.
        int pieces = (int)MathF.Floor(cutTimer / cutDuration * required);
        if (pieces != lastPiecesShown)
        {
            ingredient?.SetSliceVisibility(pieces);
            lastPiecesShown = pieces;
        }
    }

    /// <summary>Finishes the cut: the ingredient is Prepared and goes to empty hands at the board.</summary>
    public void Cut()
    {
        var cut = GetItem<Ingredient>();
        if (cut != null)
        {
            cut.SetState(IngredientState.Prepared);
            RestaurantManager.instance.Alive()?.ReportProgress(RestaurantProgress.IngredientCut);
            cuttingCompleteParticle?.Play();
            if (playerAtTable != null && !playerAtTable.HasItem())
            {
                playerAtTable.SetHeldItem(cut.GameObject);
                ClearItem();
                NotifyTutorial(TutorialInteractionType.Pickup, cut.GameObject);
                ResetTableStates(false);
            }
        }

        SoundController.instance.Alive()?.OnStopItemCuttingSound();
    }

    public void ResetTableStates(bool immediate)
    {
        isCutting = false;
        isWaitingToCut = false;
        cutTimer = 0f;
        waitTimer = 0f;
        lastPiecesShown = -1;
        SetProgressBarVisibility(false);
        Movement?.SetPlayerCuttingState(false);
        knife?.SetActive(true);
        StopCameraFocus(immediate);
    }

    public void UpdateProgressBar(float current, float max)
    {
        SetProgressBarVisibility(true);
        // A zero or negative maximum shows a full bar instead of dividing by it.
        FillBarImage(max <= 0f ? 1f : current / max);
    }
}
