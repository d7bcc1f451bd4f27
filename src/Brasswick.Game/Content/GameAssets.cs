using Brasswick.Engine;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Content.Models;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content;

/// <summary>
/// The game's authored data assets from Data/*.json, loaded once per process and shared by
/// reference, with their templates connected (ingredient objects, state models, dish models) and
/// checked beyond the registry's own rules, each problem naming its file and key: the recipe books
/// (<see cref="RecipeBookRules"/>), the kitchen layouts (<see cref="KitchenLayoutRules"/>) and the
/// tier looks (<see cref="TierLooks"/>).
/// </summary>
public static class GameAssets
{
    private static readonly object Gate = new();
    private static DataAssetRegistry? registry;
    private static string? folderForTests;

    /// <summary>The folder of the data files beside the game's binaries.</summary>
    public static string DataFolder => folderForTests ?? Path.Combine(AppContext.BaseDirectory, "Data");

    public static DataAssetRegistry Registry
    {
        get
        {
            lock (Gate)
            {
                return registry ??= Load();
            }
        }
    }

    /// <summary>Test seam: the data is read from <paramref name="folder"/> until disposed, then the assets loaded before come back.</summary>
    internal static IDisposable ReadFromForTests(string folder)
    {
        DataAssetRegistry? before;
        lock (Gate)
        {
            before = registry;
            registry = null;
            folderForTests = folder;
        }

        return new Restore(() =>
        {
            lock (Gate)
            {
                registry = before;
                folderForTests = null;
            }
        });
    }

    /// <summary>The recipe book of a restaurant (its asset id is the restaurant id).</summary>
    public static RecipeBookSO RecipeBook(string restaurantId) => Registry.Get<RecipeBookSO>(restaurantId);

    private static DataAssetRegistry Load()
    {
        var r = new DataAssetRegistry();
        r.Register<IngredientSO>("IngredientSO");
        r.Register<RecipeSO>("RecipeSO");
        r.Register<RecipeBookSO>("RecipeBookSO");
        StationAssets.Register(r);
        r.LoadFolder(DataFolder);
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

        var problems = RecipeBookRules.Check(r).Concat(KitchenLayoutRules.Check(r)).Concat(TierLooks.Check(r)).ToList();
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
