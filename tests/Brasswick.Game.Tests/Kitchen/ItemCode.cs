/*
 * Turns short text codes into real kitchen objects and back, so a test can state a situation and
 * its result as strings. Prepare calls Make for the station and for the hands, the test then
 * interacts, and Describe turns what is left into a code to compare. Make and Describe both
 * recurse, since a plate or pot code contains the codes of its food.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// Items written as short codes, so interaction tables read as data: "none", "raw:lettuce",
/// "cut:tomato", "cooked:onion", "pot:empty", "pot:cooked:tomato", "plate:clean", "plate:dirty",
/// "plate:burnt", "plate:clean+cut:lettuce".
/// </summary>
public static class ItemCode
{
    public static GameObject? Make(KitchenFixture kitchen, string code)
    {
        if (code == "none")
        {
            return null;
        }

        if (code.StartsWith("plate:", StringComparison.Ordinal))
        {
            // "plate:clean+cut:lettuce" splits into "clean" and "cut:lettuce": the first part is
            // the look, the rest are food codes.
            var parts = code["plate:".Length..].Split('+');
            var plate = kitchen.MakePlate(parts[0] == "dirty");
            foreach (var food in parts.Skip(1))
            {
                // Food is added through the plate's own rules, so a combination the game refuses
                // fails here as a setup error.
                Assert.True(plate.AddIngredient(Make(kitchen, food)), $"setup: {food} does not go on the plate");
            }

            if (parts[0] == "burnt")
            {
                // Something must be on the plate to burn; Describe leaves out the food of a burnt
                // plate, so this lettuce never shows in a result.
                plate.AddIngredient(kitchen.MakeIngredient("lettuce", IngredientState.Prepared).GameObject);
                plate.MakeFoodBurn();
            }

            return plate.GameObject;
        }

        if (code.StartsWith("pot:", StringComparison.Ordinal))
        {
            var pot = GameObject.Instantiate(Brasswick.Game.Content.Stations.ItemTemplates.Pot).GetComponent<Pot>()!;
            var content = code["pot:".Length..];
            if (content != "empty")
            {
                var food = Make(kitchen, content)!.GetComponent<Ingredient>()!;
                // The content is set directly, without the stove's checks, so a code such as
                // "pot:burnt:tomato" can be built as well.
                pot.currentIngredient = food;
                food.Transform.SetParent(pot.Transform, false);
            }

            return pot.GameObject;
        }

        // The patterns match exactly two parts, so a missing or extra colon ends in the exception.
        var (state, id) = code.Split(':') switch
        {
            ["raw", var i] => (IngredientState.Unprocessed, i),
            ["cut", var i] => (IngredientState.Prepared, i),
            ["cooked", var i] => (IngredientState.Processed, i),
            ["burnt", var i] => (IngredientState.Ruined, i),
            _ => throw new ArgumentException("Unknown item code " + code),
        };
        return kitchen.MakeIngredient(id, state).GameObject;
    }

    /// <summary>Puts the coded items on the named station (a stove's item is its pot) and into the chef's hands.</summary>
    public static KitchenTable Prepare(KitchenFixture kitchen, string stationName, string onStation, string inHand)
    {
        var table = kitchen.Test.FindAll<KitchenTable>().Single(t => t.Name == stationName);
        var item = Make(kitchen, onStation);
        if (table is StoveTable stove)
        {
            // The stove's existing pot is removed first, so that "none" really means a stove
            // without a pot.
            if (stove.potOnStove != null)
            {
                GameObject.Destroy(stove.potOnStove.GameObject);
            }

            stove.potOnStove = item?.GetComponent<Pot>();
            stove.potOnStove?.SetKitchenTable(stove);
        }

        table.SetItem(item);
        kitchen.Hands.ClearHeldItem();
        var held = Make(kitchen, inHand);
        if (held != null)
        {
            kitchen.Hands.SetHeldItem(held);
        }

        return table;
    }

    public static string Describe(GameObject? item)
    {
        // An object queued for destruction still exists until the engine removes it, but counts as
        // gone here.
        if (!item.IsAlive() || item.IsDestroyQueued)
        {
            return "none";
        }

        if (item.GetComponent<Plate>() is { } plate)
        {
            // Burnt wins over dirty, so a plate that is both reads "plate:burnt".
            string look = plate.isBurn ? "burnt" : plate.isDirty ? "dirty" : "clean";
            var items = plate.isBurn ? [] : plate.ingredientsOnPlate.Select(i => "+" + Describe(i.GameObject));
            return "plate:" + look + string.Concat(items);
        }

        if (item.GetComponent<Pot>() is { } pot)
        {
            return pot.IsEmpty ? "pot:empty" : "pot:" + Describe(pot.CurrentIngredient!.GameObject);
        }

        var food = item.GetComponent<Ingredient>()!;
        string prefix = food.CurrentState switch
        {
            IngredientState.Prepared => "cut",
            IngredientState.Processed => "cooked",
            IngredientState.Ruined => "burnt",
            _ => "raw",
        };
        return prefix + ":" + food.IngredientData!.id;
    }
}
