using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The stove's pot: holds one ingredient while it cooks, pours cooked food onto a clean plate, empties into the trash.</summary>
public sealed class Pot : ItemPickAndPlace
{
    public Ingredient? currentIngredient;
    public MeshRenderer? potRenderer;
    public Transform? holdPoint;

    /// <summary>Shown, with the smoke, while the content is ruined.</summary>
    public GameObject? warning;
    public GameObject? smokeParticle;

    public Ingredient? CurrentIngredient => currentIngredient.IsAlive() ? currentIngredient : null;

    public bool IsEmpty => CurrentIngredient == null;

    public bool IsCooked => CurrentIngredient?.CurrentState == IngredientState.Processed;

    public bool IsBurnt => CurrentIngredient?.CurrentState == IngredientState.Ruined;

    public override void SetKitchenTable(KitchenTable? table) => relatedTable = table;

    /// <summary>Takes an ingredient that can be cooked now into an empty pot; false when refused.</summary>
    public bool AddIngredient(GameObject? ingredientObject)
    {
        if (!IsEmpty)
        {
            Log.Info("Pot already contains an ingredient!");
            return false;
        }

        var food = ingredientObject?.GetComponent<Ingredient>();
        if (food == null)
        {
            return false;
        }

        if (!food.CanBeCooked())
        {
            Log.Info("This ingredient cannot be cooked in its current state.");
            return false;
        }

        currentIngredient = food;
        ItemMotion.Stop(food.GameObject);
        food.Transform.SetParent(holdPoint ?? Transform, false);
        food.Transform.LocalPosition = Vector3.Zero;
        food.Transform.LocalRotation = Quaternion.Identity;
        var scale = food.IngredientData?.potScale ?? Vector3.One;
        food.Transform.LocalScale = scale;
        Log.Info("Added {0} to pot. scale is {1}", food.IngredientData?.ingredientName ?? "", scale);
        return true;
    }

    public void SetIngredientState(IngredientState state)
    {
        var food = CurrentIngredient;
        if (food == null)
        {
            return;
        }

        food.SetState(state);
        if (warning != null)
        {
            bool ruined = state == IngredientState.Ruined;
            warning.SetActive(ruined);
            smokeParticle?.SetActive(ruined);
        }
    }

    public IngredientState GetIngredientState() => CurrentIngredient?.CurrentState ?? IngredientState.Unprocessed;

    /// <summary>
    /// Pours cooked food onto a clean plate that accepts it; true when the pot is now empty. A dirty
    /// plate never takes food.
    /// </summary>
    public bool Pour(Plate? _targetPlate)
    {
        var food = CurrentIngredient;
        if (food == null || _targetPlate == null)
        {
            return false;
        }

        if (food.CurrentState != IngredientState.Processed)
        {
            Log.Info("Only cooked food can be poured.");
            return false;
        }

        if (_targetPlate.isDirty || !_targetPlate.AddIngredient(food.GameObject))
        {
            Log.Info("Ingredient rejected by plate (no matching recipe).");
            return false;
        }

        currentIngredient = null;
        Log.Info("Poured ingredient into plate.");
        return true;
    }

    /// <summary>Throws the content away at once (it vanishes now and is destroyed by the queue).</summary>
    public void ClearToTrash()
    {
        var food = CurrentIngredient;
        if (food != null)
        {
            food.GameObject.SetActive(false);
            ManagedObjectDestruction.ScheduleDestruction(food.GameObject);
        }

        currentIngredient = null;
        warning?.SetActive(false);
        smokeParticle?.SetActive(false);
        Log.Info("Pot emptied into trash.");
    }

    public void MakeIngredientBurn() => SetIngredientState(IngredientState.Ruined);
}
