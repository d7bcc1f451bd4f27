using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using static Brasswick.Game.Restaurant.Tutorial.TutorialManager;

namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>
/// The tutorial's step table: which report advances which step (<see cref="Advance"/>), and which
/// step the chef's hands call for (<see cref="Rederive"/>), so a chef who took a detour is picked up
/// where he stands.
/// </summary>
public static class TutorialSteps
{
    /// <summary>Applies one station report to the tutorial; false when the guidance is to stay as it is.</summary>
    public static bool Advance(TutorialManager m, KitchenTable table, TutorialInteractionType type, GameObject? item)
    {
        bool pickup = type == TutorialInteractionType.Pickup;
        bool place = type == TutorialInteractionType.Place;
        switch (m.currentStep)
        {
            case GenericStep.TakeIngredient when pickup && ReferenceEquals(table, m.targetTable):
                m.currentStep = m.currentRequirement?.requiredState == IngredientState.Unprocessed ? GenericStep.PlaceOnPotOrPlate : GenericStep.ProcessAtTable;
                break;
            case GenericStep.ProcessAtTable when place && OfTargetKind(m, table):
                m.currentStep = GenericStep.WaitingForProcess;
                break;
            case GenericStep.WaitingForProcess when (pickup || type == TutorialInteractionType.ActionComplete) && Matches(m, item):
                m.currentStep = GenericStep.PickupProcessedItem;
                break;
            case GenericStep.PickupProcessedItem when pickup || (place && table.tableType == TableType.Stove):
                AfterCollecting(m, item);
                break;
            case GenericStep.PlaceOnPotOrPlate when place && OfTargetKind(m, table):
                AfterPlating(m, table, item);
                break;
            case GenericStep.TakePlate when pickup && MayHoldPlate(table):
                return TakePlate(m, item);
            case GenericStep.FinalizeAtStove when pickup && table.tableType == TableType.Stove:
                m.currentStep = GenericStep.Serve;
                break;
            case GenericStep.Serve when place && table.tableType == TableType.Serving:
                RecipeManager.Instance?.MarkTutorialCompleted(m.targetRecipe);
                m.currentStep = GenericStep.CleanDirtyPlate;
                break;
            case GenericStep.CleanDirtyPlate when pickup && (table.tableType == TableType.Serving || item?.GetComponent<Plate>() is { isDirty: true }):
                m.currentStep = GenericStep.WashInSink;
                break;
            case GenericStep.WashInSink when type == TutorialInteractionType.ActionComplete && table.tableType == TableType.Sink:
                m.currentStep = GenericStep.ReturnPlateToRack;
                break;
            case GenericStep.ReturnPlateToRack when place && table.tableType == TableType.PlateTable:
                NextDishOrEnd(m);
                break;
        }

        return true;
    }

    /// <summary>The step the chef's hands call for now, or null to keep the step.</summary>
    public static GenericStep? Rederive(TutorialManager m)
    {
        var hands = TutorialHands.Read();
        var requirement = m.currentRequirement;
        if (hands.Plate != null && m.targetRecipe != null && ReferenceEquals(hands.Plate.completedRecipe, m.targetRecipe))
        {
            return GenericStep.Serve;
        }

        switch (m.currentStep)
        {
            case GenericStep.TakeIngredient or GenericStep.ProcessAtTable or GenericStep.WaitingForProcess or GenericStep.PickupProcessedItem:
                return hands.HoldsKindOf(requirement) ? hands.HoldsReady(requirement) ? GenericStep.PlaceOnPotOrPlate : GenericStep.ProcessAtTable : null;
            case GenericStep.PlaceOnPotOrPlate when !m.targetTable.IsAlive() && hands.Plate != null && m.targetRecipe != null
                && TutorialMatch.PlateCovers(hands.Plate, m.targetRecipe, m.currentIngredientIndex):
                // The food is on the plate and there is no counter to set it down on: that ingredient is done.
                NextIngredient(m);
                return null;
            case GenericStep.CleanDirtyPlate or GenericStep.WashInSink or GenericStep.ReturnPlateToRack:
                return AfterMeal(hands);
            case GenericStep.TakePlate when hands.Plate != null:
                m.SyncIngredientIndex(hands.Plate);
                if (!ReferenceEquals(hands.Plate.completedRecipe, m.targetRecipe))
                {
                    m.StartIngredientFlow();
                    return null;
                }

                return GenericStep.Serve;
            default:
                return null;
        }
    }

    private static GenericStep? AfterMeal(TutorialHands hands)
    {
        if (hands.Plate != null)
        {
            return hands.Plate.isDirty ? GenericStep.WashInSink : GenericStep.ReturnPlateToRack;
        }

        if (TutorialSearch.DirtyPlate() != null)
        {
            return GenericStep.CleanDirtyPlate;
        }

        return TutorialSearch.SinkWithPlates() != null ? GenericStep.WashInSink : null;
    }

    private static void AfterCollecting(TutorialManager m, GameObject? item)
    {
        if (Matches(m, item))
        {
            m.currentStep = GenericStep.PlaceOnPotOrPlate;
        }
        else if (item?.GetComponent<Ingredient>() is { } food && (food.CanBeCut() || food.CanBeCooked()))
        {
            m.currentStep = GenericStep.ProcessAtTable;
        }
        else
        {
            Log.Info("Tutorial: State mismatch and no further processing possible.");
        }
    }

    private static void AfterPlating(TutorialManager m, KitchenTable table, GameObject? item)
    {
        var plate = item?.GetComponent<Plate>();
        if (plate != null && m.targetRecipe != null && ReferenceEquals(plate.completedRecipe, m.targetRecipe))
        {
            // Finished where it lies (on a rack or a counter): the flow sends the chef to serve it or to take it first.
            m.currentIngredientIndex = m.targetRecipe.requirements.Count;
            m.StartIngredientFlow();
        }
        else if (PlatedNow(m, table, item))
        {
            NextIngredient(m);
        }
        else
        {
            Log.Info("Tutorial: State mismatch on Place.");
        }
    }

    // The requirement counts as placed only once a plate holds it: the reported plate, the one on the
    // station or the one in the chef's hands. A pot or a loose ingredient set down is not on a plate yet.
    private static bool PlatedNow(TutorialManager m, KitchenTable table, GameObject? item)
    {
        var recipe = m.targetRecipe;
        if (recipe == null)
        {
            return false;
        }

        Plate?[] candidates = [item?.GetComponent<Plate>(), table.GetItem<Plate>(), TutorialHands.Read().Plate];
        return candidates.Any(p => p != null && TutorialMatch.PlateCovers(p, recipe, m.currentIngredientIndex));
    }

    private static bool TakePlate(TutorialManager m, GameObject? item)
    {
        var plate = item?.GetComponent<Plate>();
        if (plate == null)
        {
            return false;
        }

        m.SyncIngredientIndex(plate);
        if (ReferenceEquals(plate.completedRecipe, m.targetRecipe))
        {
            m.currentStep = GenericStep.Serve;
        }
        else
        {
            m.StartIngredientFlow();
        }

        return true;
    }

    private static void NextIngredient(TutorialManager m)
    {
        m.currentIngredientIndex++;
        m.StartIngredientFlow();
    }

    private static void NextDishOrEnd(TutorialManager m)
    {
        if (m.customerCount < MAX_TUTORIAL_CUSTOMERS)
        {
            m.currentIngredientIndex = 0;
            m.customerCount++;
            m.StartIngredientFlow();
        }
        else
        {
            m.EndTutorial();
        }
    }

    private static bool Matches(TutorialManager m, GameObject? item) => TutorialMatch.Matches(item, m.targetRecipe, m.currentIngredientIndex);

    private static bool OfTargetKind(TutorialManager m, KitchenTable table) => m.targetTable.IsAlive() && table.tableType == m.targetTable.tableType;

    // Plates are taken from racks and plate boxes, universal counters and prep tables.
    private static bool MayHoldPlate(KitchenTable table) => table.tableType is TableType.PlateTable or TableType.None or TableType.Prep;
}
