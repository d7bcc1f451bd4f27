using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content;

/// <summary>
/// The carried-ingredient template a crate creates: the ingredient component bound to its asset and
/// a floating label (tagged "UI") with its icon. The state's model is added when the object starts.
/// </summary>
public static class IngredientPrefabs
{
    public static Template Create(string ingredientId, IngredientSO asset) => new("ingredient:" + ingredientId, () =>
    {
        var root = new GameObject(asset.ingredientName);
        var ingredient = root.AddComponent<Ingredient>();
        ingredient.ingredientData = asset;
        var label = new GameObject("Label", root.Transform) { Tag = Ingredient.LabelTag };
        label.Transform.LocalPosition = new Vector3(0, 0.35f, 0);
        ingredient.canvas = label;
        ingredient.ingredientImage = label.AddComponent<IconWidget>();
        return root;
    });
}
