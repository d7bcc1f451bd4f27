using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// A plate, the carried item a dish is built on. It takes an ingredient only while its items still
/// fit an unlocked recipe, stacks each at the height of its place in the recipe, shows a row of
/// icons, and turns into the dish model once its items match an unlocked recipe exactly.
/// </summary>
public sealed partial class Plate : ItemPickAndPlace
{
    /// <summary>Vertical step between stacked ingredients on a plate.</summary>
    public const float IngredientStep = 0.05f;

    /// <summary>Dirty after a customer ate; the stations refuse to put food on it.</summary>
    public bool isDirty;
    public bool hasFood;
    public bool isBurn;
    public bool isRecipeCompleted;
    public bool isPlateServed;
    public Material? cleanMaterial;
    public Material? dirtyMaterial;
    public Material? burnMaterial;

    /// <summary>The charred heap shown in place of the food while the plate is burnt.</summary>
    public GameObject? burntFood;

    /// <summary>The renderer that shows the plate's condition.</summary>
    public MeshRenderer? plateRenderer;
    public Transform? ingredientHoldPoint;
    public GameObject? ingredientsImageContent;
    public Template? imageData;
    public List<Ingredient> ingredientsOnPlate = new();
    public RecipeSO? completedRecipe;

    private readonly List<GameObject> iconEntries = new();

    public List<Ingredient> Ingredients => ingredientsOnPlate;

    public RecipeSO? CompletedRecipe => completedRecipe;

    /// <summary>No food on it, fresh or burnt.</summary>
    public bool IsEmpty => !hasFood && !isBurn && ingredientsOnPlate.Count == 0;

    public override void SetKitchenTable(KitchenTable? table) => relatedTable = table;

    /// <summary>
    /// Takes an ingredient when it still fits an unlocked recipe; false (and nothing changes)
    /// otherwise. A burnt plate takes nothing until the trash bin has cleared it: a dish built on
    /// it could never be served.
    /// </summary>
    public bool AddIngredient(GameObject? ingredientObject)
    {
        if (isRecipeCompleted || completedRecipe != null || isBurn)
        {
            return false;
        }

        var ingredient = ingredientObject?.GetComponent<Ingredient>();
        if (ingredient == null)
        {
            return false;
        }

        if (!CanAddIngredient(ingredient))
        {
            Log.Info("Cannot add " + (ingredient.IngredientData?.ingredientName ?? "") + " to plate - doesn't fit any valid recipe.");
            return false;
        }

        int stackIndex = GetRecipeIndex(ingredient);
        ingredientsOnPlate.Add(ingredient);
        hasFood = true;
        if (!ingredient.isOnPlate)
        {
            ingredient.SetOnPlate(true);
        }

        if (ingredientHoldPoint != null)
        {
            ingredient.canvas?.SetActive(false);
            ItemMotion.MoveTo(ingredient.GameObject, ingredientHoldPoint, new Vector3(0f, stackIndex * IngredientStep, 0f), 1f, false);
            ingredient.Transform.LocalScale = Vector3.One;
            AddIcon(ingredient);
        }

        Log.Info("Added {0} to plate at stack index. Total: {1}", ingredient.IngredientData?.ingredientName ?? "", ingredientsOnPlate.Count);
        CheckForCompletedRecipe();
        return true;
    }

    /// <summary>True without a recipe book; otherwise whether an unlocked recipe can still take the items plus this one.</summary>
    public bool CanAddIngredient(Ingredient ingredient)
    {
        var book = RecipeManager.Instance;
        if (book == null)
        {
            return true;
        }

        foreach (var recipe in book.GetUnlockedRecipes())
        {
            if (recipe.CanAdd(ingredientsOnPlate, ingredient))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether at least one requirement of the recipe is met by an item on the plate.</summary>
    public bool HasPlateRecipeIngredient(RecipeSO? recipe)
    {
        if (recipe == null)
        {
            return false;
        }

        return recipe.requirements.Any(r => ingredientsOnPlate.Any(i => i.IsAlive() && ReferenceEquals(i.IngredientData, r.ingredient) && i.CurrentState == r.requiredState));
    }

    private void AddIcon(Ingredient ingredient)
    {
        if (imageData == null || ingredientsImageContent == null)
        {
            return;
        }

        var entry = Instantiate(imageData, ingredientsImageContent.Transform);
        var local = entry.Transform.LocalPosition;
        entry.Transform.LocalPosition = new Vector3(local.X, local.Y, 0f);
        var icon = entry.Transform.ChildCount > 0 ? entry.Transform.GetChild(0).GameObject.GetComponent<Image>() : null;
        if (icon != null)
        {
            icon.Sprite = ingredient.IngredientData?.ingredientImage;
        }

        entry.SetActive(true);
        iconEntries.Add(entry);
    }
}
