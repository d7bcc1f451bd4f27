using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Kitchen;

/// <summary>Shows what a crate holds: a few of its raw ingredient's models piled on the lid, readable at a glance.</summary>
public static class CrateLabel
{
    public static void Show(IngredientCrate crate)
    {
        var model = crate.ingredient?.GetStateData(IngredientState.Unprocessed)?.visualPrefab;
        if (model == null || crate.crateDoor == null)
        {
            return;
        }

        var pile = Primitives.Group(crate.crateDoor, "Label", new Vector3(0, 0.03f, 0.39f));
        foreach (var (x, z, turn) in new[] { (-0.2f, -0.12f, 20f), (0.18f, 0.1f, -35f), (0.02f, -0.02f, 70f) })
        {
            var item = GameObject.Instantiate(model, pile.Transform);
            item.Transform.LocalPosition = new Vector3(x, 0.1f, z);
            item.Transform.LocalEulerAngles = new Vector3(0, turn, 0);
            item.Transform.LocalScale = new Vector3(1.5f);
        }
    }
}
