using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Models;

/// <summary>
/// The model templates of food and dishes, made once and shared: "ingredient id.State" for each
/// state of an ingredient and "dish:recipe id" for each dish. Each template builds a root object
/// named after itself whose children are <see cref="PrimitivePart"/> solids.
/// </summary>
public static class ModelLibrary
{
    private static readonly TemplateRegistry Templates = new();
    private static readonly object Gate = new();

    public static string IngredientModelName(string ingredientId, IngredientState state) => ingredientId + "." + state;

    public static string DishModelName(string dishId) => "dish:" + dishId;

    public static Template IngredientModel(string ingredientId, IngredientState state, int requiredCut) =>
        GetOrAdd(IngredientModelName(ingredientId, state), root => IngredientModels.Build(root, ingredientId, state, requiredCut));

    public static Template DishModel(string dishId, RecipeSO recipe, Func<IngredientSO, string> idOf) =>
        GetOrAdd(DishModelName(dishId), root => DishModels.Build(root, dishId, recipe, idOf));

    private static Template GetOrAdd(string name, Action<Transform> build)
    {
        lock (Gate)
        {
            return Templates.Get(name) ?? Templates.Register(name, () =>
            {
                var root = new GameObject(name);
                build(root.Transform);
                PrimitivePartMeshes.Attach(root);
                return root;
            });
        }
    }
}
