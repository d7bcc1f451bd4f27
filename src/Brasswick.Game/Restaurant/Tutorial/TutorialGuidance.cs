/*
 * Turns the current tutorial step into one station and one hint, holding no state of its own: each
 * answer is derived afresh from the step, the hands, the recipe and the ingredient index passed
 * in. TutorialManager.UpdateGuidance calls For, which either diverts the chef to a free counter or
 * hands over to the private method for that step. Those methods get stations from TutorialSearch,
 * whose searches can return null, so a guide may carry a hint without a target. The manager
 * searches again every quarter second while it has no live target.
 */
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using static Brasswick.Game.Restaurant.Tutorial.TutorialManager;

namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>
/// Works out where the tutorial points and what it says for a step and what the chef carries:
/// first whether the hands fit the step (else they are freed on an empty counter), then the step's
/// own target and hint.
/// </summary>
public static class TutorialGuidance
{
    public static TutorialGuide For(GenericStep step, TutorialHands hands, RecipeSO? recipe, int index)
    {
        // Has to come first: HandsFit is false for None, so a carried item would otherwise be sent
        // to a counter with no tutorial running.
        if (step == GenericStep.None)
        {
            return TutorialGuide.Nothing;
        }

        // Null when there is no recipe or the index is past its end, for example index 3 of three
        // requirements; the code below accepts null.
        var requirement = TutorialMatch.RequirementAt(recipe, index);
        // Empty hands skip the diversion, as there is nothing to put down. When no universal
        // counter is empty FreeHands gives null and the step's own method runs with hands that do
        // not fit, so those methods must cope with that.
        if (!hands.IsEmpty && !HandsFit(step, hands, requirement) && FreeHands(hands, TableType.None) is { } free)
        {
            return free;
        }

        return step switch
        {
            GenericStep.TakeIngredient => TakeIngredient(hands, requirement, recipe),
            GenericStep.ProcessAtTable => ProcessAtTable(hands, requirement, recipe),
            GenericStep.WaitingForProcess => WaitingForProcess(requirement),
            GenericStep.PickupProcessedItem => PickupProcessedItem(hands, requirement, recipe),
            GenericStep.PlaceOnPotOrPlate => PlaceOnPotOrPlate(hands, requirement, recipe, index),
            _ => AfterCooking(step, recipe),
        };
    }

    /// <summary>Whether what the chef carries suits the step (empty hands suit the waiting and collecting steps).</summary>
    public static bool HandsFit(GenericStep step, TutorialHands hands, IngredientRequirement? requirement)
    {
        // A null requirement counts as not cooked. Cooked food is collected with a plate, so there
        // the plate decides the fit; otherwise the ingredient itself does.
        bool cooked = requirement?.requiredState == IngredientState.Processed;
        return step switch
        {
            GenericStep.None => false,
            GenericStep.TakeIngredient => hands.IsEmpty,
            GenericStep.ProcessAtTable => hands.HoldsKindOf(requirement),
            GenericStep.WaitingForProcess or GenericStep.PickupProcessedItem =>
                cooked ? hands.Plate != null || hands.IsEmpty : hands.IsEmpty || hands.HoldsReady(requirement),
            GenericStep.PlaceOnPotOrPlate => cooked ? hands.Plate != null || hands.IsEmpty : hands.HoldsKindOf(requirement),
            _ => true,
        };
    }

    /// <summary>Sends the carried object to an empty counter of <paramref name="kind"/>; null when there is none.</summary>
    public static TutorialGuide? FreeHands(TutorialHands hands, TableType kind) =>
        TutorialSearch.EmptyCounter(kind) is { } counter ? new TutorialGuide(counter, new TextTemplate("Place {0} on Counter to free hands", hands.HeldName)) : null;

    private static TutorialGuide TakeIngredient(TutorialHands hands, IngredientRequirement? requirement, RecipeSO? recipe)
    {
        // For sends full hands to a counter during this step, so this branch and the next are
        // reached only when no universal counter is empty.
        if (hands.HoldsReady(requirement))
        {
            return Proceed(requirement!, recipe);
        }

        if (hands.HoldsKindOf(requirement))
        {
            // The ingredient may be inside a held pot; then a stove without a pot is preferred,
            // otherwise one whose pot is empty.
            var station = requirement!.requiredState == IngredientState.Prepared ? TutorialSearch.CuttingBoard() : TutorialSearch.StoveToCookOn(hands.Pot != null);
            return new TutorialGuide(station, new TextTemplate("Bring {0} to Process", hands.HeldName));
        }

        var crate = TutorialSearch.Crate(requirement?.ingredient);
        return new TutorialGuide(crate, requirement?.ingredient == null ? "" : new TextTemplate("Take {0}", requirement.ingredient.ingredientName));
    }

    private static TutorialGuide ProcessAtTable(TutorialHands hands, IngredientRequirement? requirement, RecipeSO? recipe)
    {
        // Reached with empty hands, or with a wrong item and no free counter. Past this check the
        // requirement and the held ingredient are both non-null, which the null-forgiving
        // operators below rely on.
        if (!hands.HoldsKindOf(requirement))
        {
            return TutorialGuide.Nothing;
        }

        string name = requirement!.ingredient!.ingredientName;
        var food = hands.Ingredient!;
        if (food.CurrentState == requirement.requiredState)
        {
            return Proceed(requirement, recipe);
        }

        // Cutting is tested before cooking, so food that currently allows both goes to the board
        // first.
        if (food.CanBeCut())
        {
            return new TutorialGuide(TutorialSearch.CuttingBoard(), new TextTemplate("Place {0} on Cutting Board", name));
        }

        return food.CanBeCooked()
            ? new TutorialGuide(TutorialSearch.StoveToCookOn(hands.Pot != null), new TextTemplate("Place {0} in Pot on Stove", name))
            : new TutorialGuide(TutorialSearch.FirstOfKind(TableType.PlateTable), new TextTemplate("Place {0} onto Plate", name));
    }

    /// <summary>
    /// Food already in its required state skips processing: Processed leads to the stove holding
    /// that ingredient, any other state to where the dish is plated.
    /// </summary>
    private static TutorialGuide Proceed(IngredientRequirement requirement, RecipeSO? recipe) =>
        new(requirement.requiredState == IngredientState.Processed ? TutorialSearch.StoveWith(requirement.ingredient) : TutorialSearch.PlatingStation(recipe), "Proceed to Plate/Stove");

    private static TutorialGuide WaitingForProcess(IngredientRequirement? requirement)
    {
        // Matches by kind only, whatever the food's state, and gives null for a null ingredient.
        // The manager shows no arrow in this step, but still draws the floor path to the target.
        var station = TutorialSearch.HoldingIngredient(requirement?.ingredient);
        if (station != null)
        {
            return new TutorialGuide(station, station.tableType switch
            {
                TableType.Stove => "Waiting for Cooking...",
                TableType.Cutting => "Waiting for Cutting...",
                _ => "Waiting for processing...",
            });
        }

        // No work table holds the food, so the required state picks the likely station; other
        // states leave the target null and keep the hint.
        var fallback = requirement?.requiredState switch
        {
            IngredientState.Prepared => TutorialSearch.CuttingBoard(),
            IngredientState.Processed => TutorialSearch.FirstOfKind(TableType.Stove),
            _ => null,
        };
        return new TutorialGuide(fallback, "Waiting for processing...");
    }

    private static TutorialGuide PickupProcessedItem(TutorialHands hands, IngredientRequirement? requirement, RecipeSO? recipe)
    {
        switch (requirement?.requiredState)
        {
            // The guard must precede the plain Processed case, which can then take a held plate
            // for granted.
            case IngredientState.Processed when hands.Plate == null:
                var source = TutorialSearch.PlateSource(recipe);
                // TableType.None marks a universal counter; a prep table, a rack or no source at
                // all gets the second hint.
                return new TutorialGuide(source, source?.tableType == TableType.None ? "Pick up Plate with cooked item" : "Pick up plate to collect the food");
            case IngredientState.Processed:
                return new TutorialGuide(TutorialSearch.StoveWith(requirement.ingredient), "Bring Plate to Stove to collect item");
            case IngredientState.Prepared:
                // The station found is used only if it is a cutting board; otherwise the search
                // falls back to an empty board, then the first one.
                var board = TutorialSearch.HoldingIngredient(requirement.ingredient) is { tableType: TableType.Cutting } holding ? holding : TutorialSearch.CuttingBoard();
                return new TutorialGuide(board, "Pick up Cut ingredient");
            default:
                return TutorialGuide.Nothing;
        }
    }

    private static TutorialGuide PlaceOnPotOrPlate(TutorialHands hands, IngredientRequirement? requirement, RecipeSO? recipe, int index)
    {
        // A null requirement also enters here and leaves the name blank. Beyond this block the
        // requirement is non-null, which implies a recipe too, since RequirementAt needs one.
        if (requirement?.requiredState != IngredientState.Processed)
        {
            string name = requirement?.ingredient?.ingredientName ?? "";
            return new TutorialGuide(TutorialSearch.PlatingStation(recipe), new TextTemplate("Place {0} onto Plate", name));
        }

        if (hands.Plate == null)
        {
            return new TutorialGuide(TutorialSearch.PlateSource(recipe), "Take a Plate to collect the food");
        }

        // The food is on the plate already: it is set down (a prep counter first) so the hands are free
        // for what comes next; with nowhere to set it down there is nothing to point at (the step then moves on).
        if (TutorialMatch.PlateCovers(hands.Plate, recipe!, index))
        {
            return FreeHands(hands, TableType.Prep) ?? FreeHands(hands, TableType.None) ?? TutorialGuide.Nothing;
        }

        // Also reached when a recipe lists the same item twice: at the second listing two are
        // needed, so a plate with one goes back to the stove.
        return new TutorialGuide(TutorialSearch.StoveWith(requirement.ingredient), "Bring Plate to Stove to collect item");
    }

    /// <summary>
    /// HandsFit accepts any hands for these steps, so they are never diverted to a counter. A
    /// search may find nothing yet, such as a dirty plate before the meal ends; the hint still
    /// shows while the manager keeps looking.
    /// </summary>
    private static TutorialGuide AfterCooking(GenericStep step, RecipeSO? recipe) => step switch
    {
        GenericStep.TakePlate => new TutorialGuide(TutorialSearch.PlateSource(recipe), "Take Plate"),
        GenericStep.FinalizeAtStove => new TutorialGuide(TutorialSearch.FirstOfKind(TableType.Stove), "Finish Dish"),
        GenericStep.Serve => new TutorialGuide(TutorialSearch.OccupiedDiningTable(recipe), "Serve Customer"),
        GenericStep.CleanDirtyPlate => new TutorialGuide(TutorialSearch.DirtyPlate(), "Clear Plate"),
        GenericStep.WashInSink => new TutorialGuide(TutorialSearch.FirstOfKind(TableType.Sink), "Wash Plate"),
        GenericStep.ReturnPlateToRack => new TutorialGuide(TutorialSearch.RackWithRoom(), "Return Plate"),
        _ => TutorialGuide.Nothing,
    };
}
