using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// Read-only data asset of one kind of ingredient, shared by reference: two ingredients are of the
/// same kind exactly when they point at the same asset.
/// </summary>
public sealed class IngredientSO
{
    /// <summary>Asset id in the data files; recipes refer to ingredients by it.</summary>
    public string id = "";
    public string ingredientName = "";

    /// <summary>The object a crate creates for this ingredient.</summary>
    [NonSerialized]
    public Template? basePrefab;
    [NonSerialized]
    public Sprite? ingredientImage;
    public bool isCuttable = true;
    public bool isCookable = true;
    public bool canBurn = true;

    /// <summary>Number of slice models shown while it is cut.</summary>
    public int requiredCut;

    /// <summary>Local scale while it sits in a pot.</summary>
    public Vector3 potScale = Vector3.One;
    public List<IngredientStateData> stateDataList = new();

    /// <summary>The first record for <paramref name="state"/>, or null; later duplicates are never used.</summary>
    public IngredientStateData? GetStateData(IngredientState state)
    {
        foreach (var data in stateDataList)
        {
            if (data != null && data.state == state)
            {
                return data;
            }
        }

        return null;
    }

    public override string ToString() => ingredientName;
}
