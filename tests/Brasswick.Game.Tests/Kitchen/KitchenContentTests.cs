/*
 * Checks the kitchens' data without playing: recipes against crates and ingredient rules, station
 * definitions against their tiers, and layouts against the stations and neighbour links they need.
 * The theory sources list recipe ids and restaurant names, and each test looks the content up
 * again from them. Recipes also feeds the walking tests of every dish, so a recipe added to the
 * first restaurant's book is picked up there too.
 */
using System.Numerics;
using Brasswick.Game.Content;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>The kitchens' content: every dish can be made with its kitchen's stations, every definition has its tiers, neighbours are adjacent.</summary>
public sealed class KitchenContentTests
{
    public static TheoryData<string> Recipes() => new(GameAssets.RecipeBook("Restaurant_1").availableRecipes.Select(e => GameAssets.Registry.IdOf(e.recipeSO!)!));

    public static TheoryData<string, string> EveryRestaurantsRecipes()
    {
        var data = new TheoryData<string, string>();
        foreach (string restaurant in RestaurantScene.All)
        {
            foreach (var entry in GameAssets.RecipeBook(restaurant).availableRecipes)
            {
                data.Add(restaurant, GameAssets.Registry.IdOf(entry.recipeSO!)!);
            }
        }

        return data;
    }

    public static TheoryData<string> Restaurants => new(RestaurantScene.All);

    [Theory]
    [MemberData(nameof(EveryRestaurantsRecipes))]
    public void Every_dish_can_be_made_from_the_crates_with_the_kitchens_stations(string restaurant, string recipeId)
    {
        var layout = KitchenSceneBuilder.Layout(restaurant);
        var recipe = GameAssets.Registry.Get<RecipeSO>(recipeId);
        foreach (var need in recipe.requirements)
        {
            var kind = need.ingredient!;
            Assert.Contains(layout.stations, s => s.template == StationTemplates.Crate && s.ingredient == GameAssets.Registry.IdOf(kind));
            Assert.True(Reachable(kind, need.requiredState), $"{kind.ingredientName} cannot be brought to {need.requiredState}");
            // Missing state data gives null, which fails the assertion just as false does.
            Assert.True(kind.GetStateData(need.requiredState)?.canBePlacedOnPlate, $"{kind.ingredientName} may not go on a plate as {need.requiredState}");
        }
    }

    /// <summary>A crate gives Unprocessed; the board cuts to Prepared where allowed, the stove cooks to Processed where allowed.</summary>
    private static bool Reachable(IngredientSO kind, IngredientState wanted)
    {
        // Follows the food from the crate one change at a time, trying the board before the stove.
        // Food that may be cut raw and cooked once cut goes Unprocessed, Prepared, Processed, so a
        // wish for Processed is met after two steps. Ruined is never produced, so asking for it
        // gives false.
        var state = IngredientState.Unprocessed;
        // The limit of three ends the loop even if Prepared food still allows cutting and the
        // state stops changing.
        for (int step = 0; step < 3 && state != wanted; step++)
        {
            var data = kind.GetStateData(state);
            if (kind.isCuttable && data?.allowCutting == true)
            {
                state = IngredientState.Prepared;
            }
            else if (kind.isCookable && data?.allowCooking == true)
            {
                state = IngredientState.Processed;
            }
            else
            {
                break;
            }
        }

        return state == wanted;
    }

    [Fact]
    public void Every_station_definition_has_three_looks_and_a_stat_tier_per_stat_level()
    {
        var definitions = StationAssets.AllDefinitions(GameAssets.Registry).ToList();
        // Assert.All passes on an empty list, so an empty registry has to be caught here.
        Assert.NotEmpty(definitions);
        Assert.All(definitions, d =>
        {
            Assert.Equal(3, d.visualTiers.Count);
            // Ties the number of stat tiers to the highest level, so raising maxStatLevel calls
            // for another tier.
            Assert.Equal(d.maxStatLevel, d.statTiers.Count);
            Assert.All(d.visualTiers, t => Assert.NotNull(t.visualUpradeMaterial));
        });
    }

    [Fact]
    public void The_first_kitchen_has_its_stations()
    {
        var layout = KitchenSceneBuilder.Layout("Restaurant_1");
        int Count(string template) => layout.stations.Count(s => s.template == template);
        // Comparing tuples checks all seven counts at once, and a failure shows them together; the
        // order must match on both sides.
        Assert.Equal((2, 3, 1, 1, 1, 1, 4), (Count("Cutting"), Count("Stove"), Count("Sink"), Count("PlateRack"), Count("PlateBox"), Count("Trash"), Count("Serving")));
        Assert.True(Count("Universal") >= 2 && Count("Prep") >= 1);
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Every_kitchen_has_a_full_set_of_stations_and_links_only_side_by_side_neighbours(string restaurant)
    {
        var layout = KitchenSceneBuilder.Layout(restaurant);
        int Count(string template) => layout.stations.Count(s => s.template == template);
        Assert.True(Count("Cutting") >= 2 && Count("Stove") >= 2 && Count("Universal") >= 2 && Count("Serving") >= 3, restaurant);
        Assert.Equal((1, 1, 1, 1, 1), (Count("Sink"), Count("PlateRack"), Count("PlateBox"), Count("Trash"), Count("Prep")));
        // Links refer to stations by name, so names must be unique within a layout: a duplicate
        // throws here, and a link to an unknown name throws at the lookup below.
        var byName = layout.stations.ToDictionary(s => s.name);
        foreach (var s in layout.stations)
        {
            // An empty name means there is no neighbour on that side.
            foreach (var n in new[] { s.left, s.right }.Where(n => n.Length > 0))
            {
                // Neighbours stand in one row: the same turn, level on one axis, a station's spacing apart on the other.
                var other = byName[n];
                Assert.DoesNotContain(other.template, new[] { "Crate", "Serving", "Trash" });
                Assert.Equal(s.rotationY, other.rotationY);
                var gap = Vector3.Abs(s.position - other.position);
                // The smaller gap must be almost zero and the larger about 1.2. Stations 1.2 apart
                // on X and level on Z pass; 1.2 apart on both fail as diagonal, and 2.4 on one
                // axis fails because a place lies between them. Height is not compared.
                Assert.True(MathF.Min(gap.X, gap.Z) < 0.01f && MathF.Max(gap.X, gap.Z) is >= 1.1f and <= 1.3f, $"{s.name} and {n} are not side by side");
            }
        }
    }
}
