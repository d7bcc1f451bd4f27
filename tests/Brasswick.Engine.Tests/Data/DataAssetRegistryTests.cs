/*
 * Checks the data registry by feeding it small JSON sources, from memory or from a folder, then
 * reading back the linked objects or the collected errors. NewRegistry ties the JSON keys
 * IngredientSO and RecipeSO to the two nested asset classes, and every test loads into a fresh
 * registry. Recipes name ingredients by id in the JSON but hold object references once loaded. The
 * failure tests also check that a refused load leaves the registry unloaded.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Data;

/// <summary>The data registry: references across files resolve to one shared instance, and errors name the file and key (an oversized file too).</summary>
public sealed class DataAssetRegistryTests
{
    public sealed class Ingredient
    {
        public string id = "";
        public float weight;
    }

    /// <summary>A small data asset that refers to other assets by id.</summary>
    public sealed class Recipe
    {
        public string id = "";
        public List<Ingredient?> ingredients = [];
        public Ingredient? garnish;
    }

    private static DataAssetRegistry NewRegistry()
    {
        var registry = new DataAssetRegistry();
        // The name given here is the top-level JSON key for the type, and it is also the name that
        // error messages use.
        registry.Register<Ingredient>("IngredientSO");
        registry.Register<Recipe>("RecipeSO");
        return registry;
    }

    [Fact]
    public void References_resolve_to_the_one_shared_instance_across_files()
    {
        var registry = NewRegistry();

        // The recipe source comes before the ingredients it names, so this load works only if an
        // id may point to an asset in a later source.
        registry.LoadSources([
            new DataSource("Data/recipes.json", "{\"RecipeSO\":[{\"id\":\"salad\",\"ingredients\":[\"tomato\",\"lettuce\"],\"garnish\":\"tomato\"}]}"),
            new DataSource("Data/ingredients.json", "{\"IngredientSO\":[{\"id\":\"tomato\",\"weight\":0.5},{\"id\":\"lettuce\"}]}"),
        ]);

        var salad = registry.Get<Recipe>("salad");
        var tomato = registry.Get<Ingredient>("tomato");
        // The recipe names "tomato" twice, in the list and as garnish, and both places must hold
        // the very object that Get returns.
        Assert.Same(tomato, salad.ingredients[0]);
        Assert.Same(tomato, salad.garnish);
        Assert.Equal(0.5f, tomato.weight);
        Assert.Equal(["tomato", "lettuce"], registry.All<Ingredient>().Select(i => i.id));
        // Serializing turns references back into bare ids rather than nested ingredient objects,
        // so the text equals the recipe as it was loaded.
        Assert.Equal("{\"id\":\"salad\",\"ingredients\":[\"tomato\",\"lettuce\"],\"garnish\":\"tomato\"}", registry.Mapper.Serialize(salad));
    }

    /// <summary>
    /// A row holds the text of a.json, the text of b.json and the start of the expected error; the
    /// fault is in b.json each time. In the second row "tomato" resolves from a.json, so the error
    /// points at index 1, "onion".
    /// </summary>
    public static TheoryData<string, string, string> BadData => new()
    {
        { "{\"IngredientSO\":[{\"id\":\"tomato\"}]}", "{\"IngredientSO\":[{\"id\":\"tomato\"}]}", "Data/b.json: IngredientSO 'tomato': duplicate id (first defined in Data/a.json)" },
        { "{\"IngredientSO\":[{\"id\":\"tomato\"}]}", "{\"RecipeSO\":[{\"id\":\"soup\",\"ingredients\":[\"tomato\",\"onion\"]}]}", "Data/b.json: RecipeSO 'soup'.ingredients[1]: no IngredientSO with id 'onion'" },
        { "{}", "{\"RecipeSO\":[{\"id\":\"soup\",\"garnish\":\"basil\"}]}", "Data/b.json: RecipeSO 'soup'.garnish: no IngredientSO with id 'basil'" },
        { "{}", "{\"System.IO.FileInfo\":[{\"id\":\"x\"}]}", "Data/b.json: 'System.IO.FileInfo' is not a registered asset type" },
        { "{}", "{\"IngredientSO\":[{\"weight\":1}]}", "Data/b.json: IngredientSO[0]: every asset needs a non-empty string \"id\"" },
        { "{}", "{\"IngredientSO\":[{\"id\":\"x\",\"weight\":\"heavy\"}]}", "Data/b.json: IngredientSO 'x'.weight: expected a number, found \"heavy\"" },
        { "{}", "{\"IngredientSO\":[", "Data/b.json: damaged JSON:" },
        { "{}", "{\"IngredientSO\":[{\"id\":\"x\",\"weight\":1,\"weight\":2}]}", "Data/b.json: damaged JSON: Duplicate property 'weight'" },
    };

    [Theory]
    [MemberData(nameof(BadData))]
    public void Validation_names_the_file_and_key(string a, string b, string expected)
    {
        var registry = NewRegistry();

        var ex = Assert.Throws<DataAssetException>(() => registry.LoadSources([new DataSource("Data/a.json", a), new DataSource("Data/b.json", b)]));

        // Compares just the start, because detail may follow, as after "damaged JSON:" in the row
        // with the cut-off array.
        Assert.Contains(ex.Errors, e => e.StartsWith(expected, StringComparison.Ordinal));
        Assert.False(registry.IsLoaded);
        // Even where a.json defines a valid tomato, the error in b.json must keep it out of reach:
        // a load succeeds as a whole or not at all.
        Assert.False(registry.TryGet<Ingredient>("tomato", out _));
    }

    [Fact]
    public void A_data_file_over_the_content_limit_is_refused_unread_and_named()
    {
        using var dir = new TempFolder();
        string folder = dir.File("Data");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "ingredients.json"), "{\"IngredientSO\":[{\"id\":\"tomato\"}]}");
        // Spaces inside the array keep the JSON valid, so size is the one ground for refusal. The
        // wrapper adds 19 bytes to ContentMaxBytes spaces, which puts the file just over the
        // limit.
        File.WriteAllText(Path.Combine(folder, "huge.json"), "{\"IngredientSO\":[" + new string(' ', (int)BoundedFile.ContentMaxBytes) + "]}");
        var registry = NewRegistry();

        var ex = Assert.Throws<DataAssetException>(() => registry.LoadFolder(folder));

        // A single error shows that the good ingredients.json is not blamed, and the path starts
        // at the loaded folder's name, not at the temporary root.
        Assert.StartsWith("Data/huge.json: huge.json is larger than the 8 MiB", Assert.Single(ex.Errors));
        Assert.False(registry.IsLoaded);
    }
}
