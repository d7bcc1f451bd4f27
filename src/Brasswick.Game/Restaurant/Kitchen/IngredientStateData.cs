using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>What one state of an ingredient looks like and what the stations may do with it.</summary>
public sealed class IngredientStateData
{
    public IngredientState state = IngredientState.Unprocessed;
    [NonSerialized]
    public Template? visualPrefab;

    /// <summary>Model while the ingredient lies on a plate; falls back to <see cref="visualPrefab"/>.</summary>
    [NonSerialized]
    public Template? onPlateVisualPrefab;

    /// <summary>Icon of this state; falls back to the asset's ingredient image.</summary>
    [NonSerialized]
    public Sprite? stateImage;
    public bool canBePlacedOnPlate;
    public bool canTransitionToNext = true;
    public bool allowCutting;
    public bool allowCooking;
    public int complexityWeight = 1;
}
