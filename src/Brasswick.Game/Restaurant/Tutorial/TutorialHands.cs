using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>
/// What the chef carries, as the tutorial reads it: the held object, the ingredient (held, or in a
/// held pot), the plate and the pot, read once per decision.
/// </summary>
public readonly record struct TutorialHands(GameObject? Held, Ingredient? Ingredient, Plate? Plate, Pot? Pot)
{
    /// <summary>The chef's hands now; empty without a scene player.</summary>
    public static TutorialHands Read() => Of(GameController.instance.Alive()?.playerInventory.Alive()?.GetHeldItem());

    public static TutorialHands Of(GameObject? held)
    {
        if (!held.IsAlive())
        {
            return default;
        }

        var pot = held.GetComponent<Pot>();
        var ingredient = held.GetComponent<Ingredient>() ?? pot?.CurrentIngredient;
        return new TutorialHands(held, ingredient, held.GetComponent<Plate>(), pot);
    }

    public bool IsEmpty => Held == null;

    /// <summary>The held object's name as the hints show it.</summary>
    public string HeldName => Held?.Name ?? "";

    /// <summary>An ingredient of the requirement's kind, in any state.</summary>
    public bool HoldsKindOf(IngredientRequirement? requirement) =>
        requirement != null && Ingredient != null && ReferenceEquals(Ingredient.IngredientData, requirement.ingredient);

    /// <summary>An ingredient of the requirement's kind already in the required state.</summary>
    public bool HoldsReady(IngredientRequirement? requirement) => HoldsKindOf(requirement) && Ingredient!.CurrentState == requirement!.requiredState;
}
