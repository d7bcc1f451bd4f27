namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>One item a recipe needs on the plate: an ingredient in a given state. Pairs may repeat.</summary>
public sealed class IngredientRequirement
{
    public IngredientSO? ingredient;
    public IngredientState requiredState;

    public IngredientRequirement()
    {
    }

    public IngredientRequirement(IngredientSO ingredient, IngredientState requiredState)
    {
        this.ingredient = ingredient;
        this.requiredState = requiredState;
    }

    /// <summary>Same asset (by identity) and same state.</summary>
    public bool IsFitBy(IngredientSO? kind, IngredientState state) =>
        ingredient != null && ReferenceEquals(ingredient, kind) && requiredState == state;
}
