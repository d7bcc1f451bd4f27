using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The stove's own per-frame tick: cooking, overheating, fire; plus its fire, arrival and reset overrides.</summary>
public sealed partial class StoveTable
{
    protected override void TableTick()
    {
        var pot = potOnStove.IsAlive() ? potOnStove : null;
        if (!HasItem() || pot == null)
        {
            // A potless stove can still burn (a neighbour's fire): it spreads and can be put out.
            if (isOnFire || fireCoolDownTimer > 0f)
            {
                FireTick();
            }

            return;
        }

        if (!TutorialAllows())
        {
            if (isCooking)
            {
                isCooking = false;
                steamEffect?.SetActive(false);
                SetProgressBarVisibility(false);
            }

            return;
        }

        CookStep(pot);
        HeatStep(pot);
        UpdateChefCookingFlag(pot);
    }

    private void CookStep(Pot pot)
    {
        var state = pot.GetIngredientState();
        if (pot.IsEmpty || state is IngredientState.Processed or IngredientState.Ruined)
        {
            return;
        }

        // Only the food whose cook started here is timed; other content waits for its own start.
        if (!ReferenceEquals(pot.CurrentIngredient, timedIngredient))
        {
            return;
        }

        cookTimer += Time.DeltaTime;
        FillBarImage(currentRequiredCookingTime <= 0f ? 1f : cookTimer / currentRequiredCookingTime);
        if (cookTimer >= currentRequiredCookingTime && !isCooked)
        {
            FinishCooking(pot);
        }
    }

    private void HeatStep(Pot pot)
    {
        // The fire model runs the cool-down and a fire (and pauses for the tutorial); only a stove
        // that neither cools down nor burns heats its cooked food towards smoke and fire.
        if (fireCoolDownTimer > 0f || isOnFire)
        {
            FireTick();
            return;
        }

        if (pot.IsCooked && !IsTutorialActive)
        {
            HandleBurning();
        }
    }

    private void UpdateChefCookingFlag(Pot pot)
    {
        if (playerAtTable == null)
        {
            return;
        }

        var state = pot.GetIngredientState();
        bool tending = !pot.IsEmpty && state is IngredientState.Prepared or IngredientState.Processed && !IsChefMoving;
        Movement?.SetPlayerCookingState(tending);
    }

    private void FinishCooking(Pot pot)
    {
        isCooked = true;
        isCooking = false;
        pot.SetIngredientState(IngredientState.Processed);
        Log.Info("Cooking Finished!");
        SetProgressBarVisibility(false);
        steamEffect?.SetActive(false);
        NotifyTutorial(TutorialInteractionType.ActionComplete, pot.GameObject);
        if (playerAtTable != null && !playerAtTable.HasItem() && TutorialAllows())
        {
            GivePot(playerAtTable, pot);
        }
    }

    private void HandleBurning()
    {
        burnTimer += Time.DeltaTime;
        float smoke = GetSmokeThreshold();
        float fire = GetFireThreshold();
        if (burnTimer >= smoke)
        {
            // Every frame, not only the first: the smoke goes with the pot when it is lifted off,
            // and a smoking pot put back must smoke again while its timer runs on.
            isSmoking = true;
            if (smokeEffect is { ActiveSelf: false })
            {
                smokeEffect.SetActive(true);
            }
        }

        if (burnTimer >= fire && !isOnFire)
        {
            CatchFire();
            Log.Info("Item Burn!");
            return;
        }

        if (burnTimer >= smoke && fillBarImage != null)
        {
            SetProgressBarVisibility(true);
            FillBarImage(Mathf.Clamp01((burnTimer - smoke) / (fire - smoke)));
            warningImage?.GameObject.SetActive(true);
            SoundController.instance.Alive()?.OnPlayWarningSound();
        }
    }

    /// <summary>The base fire start; only when it actually started a fire do the flames show and the food burn.</summary>
    public override void CatchFire()
    {
        bool wasOnFire = isOnFire;
        base.CatchFire();
        if (wasOnFire || !isOnFire)
        {
            return;
        }

        fireEffect?.SetActive(true);
        if (potOnStove.IsAlive() && !potOnStove.IsEmpty)
        {
            potOnStove.SetIngredientState(IngredientState.Ruined);
        }

        SetProgressBarVisibility(false);
        warningImage?.GameObject.SetActive(false);
        SoundController.instance.Alive()?.StopWarningSoundPlayer();
        if (!isPlayerInside)
        {
            // The hint sends the chef to the fire; one already there has the extinguisher out.
            FireExtinguisher.instance?.ShowInstructionLimited();
        }

        Log.Info("Stove is on fire! Stand near to extinguish.");
    }

    public override void ExtinguishFire()
    {
        base.ExtinguishFire();
        fireEffect?.SetActive(false);
        ResetStove();
    }

    public override void OnPlayerEnter(PlayerInventory player)
    {
        base.OnPlayerEnter(player);
        if (IsArrivalHeld)
        {
            return;
        }

        if (potOnStove.IsAlive() && !potOnStove.IsEmpty)
        {
            Log.Info("Waiting to start cutting...");
            FocusCamera();
        }

        if (!isBurnt)
        {
            fireEffect?.SetActive(false);
        }
    }

    public override void OnPlayerExit(PlayerInventory player)
    {
        base.OnPlayerExit(player);
        if (playerAtTable == null)
        {
            warningImage?.GameObject.SetActive(false);
            Movement?.SetPlayerCookingState(false);
            StopCameraFocus(true);
        }
    }

    public override void ResetForNewDay()
    {
        base.ResetForNewDay();
        if (potOnStove.IsAlive() && !potOnStove.IsEmpty)
        {
            potOnStove.ClearToTrash();
        }
    }

    /// <summary>
    /// The day recovery: the fire is put out and the food on the stove thrown away, and with the
    /// food go its cooking and overheating (timers, steam, smoke, warning, bar). A pot the chef
    /// carries keeps its food, so its timers stay too.
    /// </summary>
    public override void ResetTableDuringDayRecover()
    {
        if (isBurnt || isOnFire)
        {
            ExtinguishFire();
        }

        if (potOnStove.IsAlive())
        {
            if (!potOnStove.IsEmpty)
            {
                potOnStove.ClearToTrash();
            }

            ResetStove();
        }
    }
}
