using Brasswick.Engine;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Content.Models;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Content.Stories;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Content;

/// <summary>
/// The game's authored data assets from Data/*.json, loaded once per process and shared by
/// reference, with their templates connected (ingredient objects, state models, dish models) and
/// checked beyond the registry's own rules, each problem naming its file and key: the recipe books
/// (<see cref="RecipeBookRules"/>), the kitchen layouts (<see cref="KitchenLayoutRules"/>), the
/// tier looks (<see cref="TierLooks"/>), the level table (<see cref="LevelTableRules"/>), the
/// story books (<see cref="StoryBookRules"/>) and the restaurant environments (<see cref="EnvironmentRules"/>).
/// </summary>
public static class GameAssets
{
    private static readonly object Gate = new();
    // The shipped data is loaded once per process and shared by reference on purpose: recipes compare
    // ingredients by identity, and the assets are not changed after loading. A test's other folder is
    // its own game's (world state), so parallel tests never see each other's data.
    private static DataAssetRegistry? registry;
    private static readonly WorldStatic<(string Folder, DataAssetRegistry? Registry)?> TestData = new(() => null);

    /// <summary>The folder of the data files beside the game's binaries (or a test's folder).</summary>
    public static string DataFolder => TestData.Value?.Folder ?? Path.Combine(AppContext.BaseDirectory, "Data");

    public static DataAssetRegistry Registry
    {
        get
        {
            if (TestData.Value is { } test)
            {
                var own = test.Registry ?? Load(test.Folder);
                TestData.Value = (test.Folder, own);
                return own;
            }

            lock (Gate)
            {
                return registry ??= Load(DataFolder);
            }
        }
    }

    /// <summary>Test seam: the data is read from <paramref name="folder"/> until disposed, then the assets loaded before come back.</summary>
    internal static IDisposable ReadFromForTests(string folder)
    {
        var before = TestData.Value;
        TestData.Value = (folder, null);
        return new Restore(() => TestData.Value = before);
    }

    /// <summary>The restaurant environments in play order.</summary>
    public static IReadOnlyList<RestaurantEnvironmentData> Environments => Registry.All<RestaurantEnvironmentData>();

    /// <summary>The recipe book of a restaurant (its asset id is the restaurant id).</summary>
    public static RecipeBookSO RecipeBook(string restaurantId) => Registry.Get<RecipeBookSO>(restaurantId);

    private static DataAssetRegistry Load(string folder)
    {
        var r = new DataAssetRegistry();
        r.Register<IngredientSO>("IngredientSO");
        r.Register<RecipeSO>("RecipeSO");
        r.Register<RecipeBookSO>("RecipeBookSO");
        r.Register<LevelData>("LevelData");
        r.Register<StoryBookSO>("StoryBookSO");
        r.Register<RestaurantEnvironmentData>("RestaurantEnvironmentData");
        r.Register<InAppProduct>("InAppProduct");
        r.Register<GameObjective>("GameObjective");
        r.Register<Challenge>("Challenge");
        StationAssets.Register(r);
        r.LoadFolder(folder);
        foreach (var ingredient in r.All<IngredientSO>())
        {
            ingredient.id = r.IdOf(ingredient)!;
            ingredient.basePrefab = IngredientPrefabs.Create(ingredient.id, ingredient);
            foreach (var state in ingredient.stateDataList)
            {
                state.visualPrefab = ModelLibrary.IngredientModel(ingredient.id, state.state, ingredient.requiredCut);
            }
        }

        foreach (var recipe in r.All<RecipeSO>())
        {
            recipe.dishVisualPrefab = ModelLibrary.DishModel(r.IdOf(recipe)!, recipe, so => r.IdOf(so)!);
        }

        var problems = RecipeBookRules.Check(r).Concat(KitchenLayoutRules.Check(r)).Concat(TierLooks.Check(r))
            .Concat(LevelTableRules.Check(r)).Concat(StoryBookRules.Check(r)).Concat(EnvironmentRules.Check(r))
            .Concat(StoreOfferDataRules.Check(r)).Concat(RewardListRules.Check(r)).ToList();
        if (problems.Count > 0)
        {
            problems.ForEach(e => Log.Error("{0}", e));
            throw new DataAssetException(problems);
        }

        StationAssets.Connect(r);
        return r;
    }

    private sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
