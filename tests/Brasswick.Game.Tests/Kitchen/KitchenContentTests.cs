using Brasswick.Game.Content;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>The first kitchen's content: every dish can be made with its stations, every definition has its tiers, neighbours are adjacent.</summary>
public sealed class KitchenContentTests
{
    public static TheoryData<string> Recipes() => new(GameAssets.RecipeBook("Restaurant_1").availableRecipes.Select(e => GameAssets.Registry.IdOf(e.recipeSO!)!));

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Every_dish_can_be_made_from_the_crates_with_the_kitchens_stations(string recipeId)
    {
        var layout = KitchenSceneBuilder.Layout("Restaurant_1");
        var recipe = GameAssets.Registry.Get<RecipeSO>(recipeId);
        foreach (var need in recipe.requirements)
        {
            var kind = need.ingredient!;
            Assert.Contains(layout.stations, s => s.template == StationTemplates.Crate && s.ingredient == GameAssets.Registry.IdOf(kind));
            Assert.True(Reachable(kind, need.requiredState), $"{kind.ingredientName} cannot be brought to {need.requiredState}");
            Assert.True(kind.GetStateData(need.requiredState)?.canBePlacedOnPlate, $"{kind.ingredientName} may not go on a plate as {need.requiredState}");
        }
    }

    /// <summary>A crate gives Unprocessed; the board cuts to Prepared where allowed, the stove cooks to Processed where allowed.</summary>
    private static bool Reachable(IngredientSO kind, IngredientState wanted)
    {
        var state = IngredientState.Unprocessed;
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
        Assert.NotEmpty(definitions);
        Assert.All(definitions, d =>
        {
            Assert.Equal(3, d.visualTiers.Count);
            Assert.Equal(d.maxStatLevel, d.statTiers.Count);
            Assert.All(d.visualTiers, t => Assert.NotNull(t.visualUpradeMaterial));
        });
    }

    [Fact]
    public void The_layout_has_the_kitchens_stations_and_links_only_side_by_side_neighbours()
    {
        var layout = KitchenSceneBuilder.Layout("Restaurant_1");
        int Count(string template) => layout.stations.Count(s => s.template == template);
        Assert.Equal((2, 3, 1, 1, 1, 1, 4), (Count("Cutting"), Count("Stove"), Count("Sink"), Count("PlateRack"), Count("PlateBox"), Count("Trash"), Count("Serving")));
        Assert.True(Count("Universal") >= 2 && Count("Prep") >= 1);
        var byName = layout.stations.ToDictionary(s => s.name);
        foreach (var s in layout.stations)
        {
            foreach (var n in new[] { s.left, s.right }.Where(n => n.Length > 0))
            {
                var other = byName[n];
                Assert.DoesNotContain(other.template, new[] { "Crate", "Serving", "Trash" });
                Assert.Equal(s.position.Z, other.position.Z, 2);
                Assert.InRange(MathF.Abs(s.position.X - other.position.X), 1.1f, 1.3f);
            }
        }
    }
}
