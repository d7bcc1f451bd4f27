/*
 * Drives GameManager's catalogue loading by hand: Run takes the coroutine to its end without
 * frames and returns its yields, each standing for a frame of rest. Most tests replace
 * loadCatalogueItems with made-up items, while the last reads the data folder through
 * CatalogueResources. Each test gets its own manager, which has UI data for Reception only.
 */
using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>The catalogue: sub-category levels, the loader's pacing and the authored data.</summary>
public sealed class CatalogueTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly GameManager manager;

    public CatalogueTests()
    {
        manager = new GameObject("Manager").AddComponent<GameManager>();
        manager.categoriesUIData =
        [
            new CategoryUIData
            {
                catName = CategoryName.Reception,
                subCategoriesUIData = [new SubCategoryUIData { reqLevel = 3 }, new SubCategoryUIData { reqLevel = 5 }],
            },
        ];
    }

    public void Dispose()
    {
        // The manager goes first, while the game it lives in still exists.
        GameObject.DestroyImmediate(manager.GameObject);
        game.Dispose();
    }

    [Fact]
    public void Sub_categories_take_their_levels_and_an_unknown_id_opens_at_level_zero()
    {
        // Sub-category ids 0 and 1 index the two UI entries and take levels 3 and 5. Ids 7 and -1
        // lie outside that list and get level 0 instead of failing.
        manager.loadCatalogueItems = _ => [Item(0, 1), Item(1, 1), Item(7, 1), Item(-1, 2), Item(0, 2)];
        Run(manager.LoadCategoryItems(CategoryName.Reception, "DataLoad/Reception"));

        var reception = manager.itemCategories[CategoryName.Reception];
        Assert.Equal([3, 5, 0, 0], new[] { 0, 1, 7, -1 }.Select(id => reception.subCategories[id].reqLevel));
        Assert.Equal(2, reception.subCategories[0].items.Count);
        Assert.Same(reception.subCategories[0].items[1], manager.GetItem(CategoryName.Reception, 0, 2));
        Assert.Null(manager.GetItem(CategoryName.Reception, 0, 9));
        Assert.Null(manager.GetItem(CategoryName.Gym, 0, 1));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(7, 2)]
    public void The_loader_rests_a_frame_after_every_third_item(int items, int rests)
    {
        manager.loadCatalogueItems = _ => Enumerable.Range(1, items).Select(i => Item(0, i)).ToList();
        // Seven items rest after the third and the sixth. Three items still rest once, although
        // nothing follows.
        Assert.Equal(rests, Run(manager.LoadCategoryItems(CategoryName.Cafe, "DataLoad/Cafe")));
        // The category argument decides where items are stored, since Item marks them as
        // Reception. The entry is made even for zero items.
        Assert.True(manager.itemCategories.ContainsKey(CategoryName.Cafe));
        // Cafe has no UI entry, and the index falls back to 0.
        Assert.Equal(0, manager.GetCategoryUIDataIndex(CategoryName.Cafe));
    }

    [Fact]
    public void The_authored_catalogue_reads_from_the_data_folder_and_a_missing_category_is_empty()
    {
        Assert.NotEmpty(CatalogueResources.LoadItems("DataLoad/Reception"));
        Assert.Empty(CatalogueResources.LoadItems("DataLoad/Gym"));
        Assert.Equal(6, CatalogueResources.LoadCategoriesUIData().Count);
    }

    private static ItemData Item(int sub, int id) => new() { mainCatID = CategoryName.Reception, subCatID = sub, itemID = id };

    private static int Run(IEnumerator routine)
    {
        int yields = 0;
        while (routine.MoveNext())
        {
            yields++;
        }

        return yields;
    }
}
