/*
 * Checks how the environment list is found at start-up, saved, and rebuilt from older restaurant
 * files. Most tests prepare a data folder through EnvironmentFixture, whose constructor writes the
 * files, starts the game and then loads the list, so everything on disk must be passed in
 * beforehand. Lists are written and compared in the fixture's short form, such as "Restaurant_1 3
 * open current". The last test uses GameFixture instead, because it needs the running restaurant
 * with its tables and recipes.
 */
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Testing;
using static Brasswick.Game.Tests.Restaurant.Environments.EnvironmentFixture;

namespace Brasswick.Game.Tests.Restaurant.Environments;

/// <summary>
/// The saved environment list: where the start-up finds it (the save file, the list's own file,
/// the restaurant record of the save or of its older file, else the first restaurant), how a save
/// writes it, and the older restaurant file that now reads with its dictionary.
/// </summary>
public sealed class EnvironmentProgressTests
{
    private const string Key = RestaurantEnvironmentHandler.SaveKey;
    /// <summary>
    /// The spelling is part of the file name on disk and must match the one ListInOwnFile reads.
    /// </summary>
    private const string OwnFileName = "_RestaurantEnviroment_.meta";
    private const string OlderFileName = "_AllRestaurants_.meta";
    /// <summary>
    /// The result when no source gives a list: the first restaurant at level 0, unlocked and
    /// current.
    /// </summary>
    private const string Fresh = "Restaurant_1 0 open current";

    /// <summary>
    /// The rows follow the order of search, and a source that is missing, empty or of the wrong
    /// shape passes the search on to the next. Lists rebuilt from restaurant records come back open
    /// but with none current, unlike Fresh. In the row on empty slots, [1..] drops the opening
    /// bracket of the list so that "[null," can take its place.
    /// </summary>
    public static TheoryData<string, string?, string?, string?, string> Sources => new()
    {
        // why, save text, the list's own file, the older restaurant file, the list loaded
        { "nothing saved", null, null, null, Fresh },
        { "the save file's list first", SaveText((Key, ListJson("Restaurant_1 3 open, Restaurant_2 1 open current"))), "Restaurant_1 1 open current", null, "Restaurant_1 3 open, Restaurant_2 1 open current" },
        { "the own file when the save has no list", SaveText(("Player", "{}")), "Restaurant_1 4 open, Restaurant_2 0 open current", null, "Restaurant_1 4 open, Restaurant_2 0 open current" },
        { "the own file when the save's list is no list", SaveText((Key, "{\"restaurantID\":\"Restaurant_3\"}")), "Restaurant_1 2 open current", null, "Restaurant_1 2 open current" },
        { "the own file when the save's list is empty", SaveText((Key, "[]")), "Restaurant_1 2 open current", null, "Restaurant_1 2 open current" },
        { "empty slots left out", SaveText((Key, "[null," + ListJson("Restaurant_1 5 open current")[1..])), null, null, "Restaurant_1 5 open current" },
        { "the save's restaurant record", SaveText((RestaurantManager.SaveKey, RestaurantsJson("Restaurant_1 3, Restaurant_2 1"))), null, null, "Restaurant_1 3 open, Restaurant_2 1 open" },
        { "the older restaurant file", null, null, "two-restaurants", "Restaurant_1 4 open, Restaurant_2 2 open" },
        { "an older restaurant file with no restaurants", null, null, "empty", Fresh },
        { "an older restaurant file of another shape", null, null, "ignore-case", Fresh },
        { "an older restaurant file of foreign records", null, null, "foreign-values", Fresh },
        { "a damaged own file and nothing else", null, "truncated", null, Fresh },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void The_start_up_takes_the_first_source_that_holds_the_list(string why, string? save, string? ownFile, string? olderFile, string expected)
    {
        var files = new Dictionary<string, byte[]>();
        if (ownFile != null)
        {
            // The damaged file is a valid one cut to its first 40 bytes, so it begins properly and
            // breaks off.
            files[OwnFileName] = ownFile == "truncated" ? OwnFile("Restaurant_1 2 open current")[..40] : OwnFile(ownFile);
        }

        if (olderFile != null)
        {
            files[OlderFileName] = OlderRestaurantFile(olderFile);
        }

        using var f = new EnvironmentFixture(save, files);

        // Assert.True is used for its message, which names the failing row and shows the list that
        // was loaded.
        Assert.True(expected == f.Entries, $"{why}: {f.Entries}");
    }

    [Fact]
    public void A_save_writes_the_list_into_the_save_file_and_its_own_file_and_the_next_start_reads_it_back()
    {
        const string entries = "Restaurant_1 3 open, Restaurant_2 1 open current";
        string dir;
        // The block disposes of the first fixture before the second opens the same folder.
        using (var f = new EnvironmentFixture(SaveText((Key, ListJson(entries)))))
        {
            // The folder has to outlast this fixture, as the second start reads from it.
            f.Game.KeepData = true;
            dir = f.DataDir;
            // SaveProgressionData comes before WriteAllData; the checks after both look at the
            // save text in memory, then at each of the two files on disk.
            f.Handler.SaveProgressionData(true);
            Assert.True(f.Store.WriteAllData());

            Assert.Contains($"\"{Key}\":{ListJson(entries)}", f.Store.BuildSaveText());
            Assert.Equal(entries, ListInSaveFile(dir));
            Assert.Equal(entries, ListInOwnFile(dir));
        }

        // Without the save file the list's own file still carries it.
        File.Delete(GameFixture.SaveFileIn(dir));
        // The backup goes too, so the list cannot come back from a copy of the save.
        File.Delete(GameFixture.SaveFileIn(dir) + ".bak");
        // No save text is passed, so the fixture writes no new save file and starts from what the
        // folder still holds.
        using var again = new EnvironmentFixture(dataDir: dir);
        Assert.Equal(entries, again.Entries);
    }

    [Fact]
    public void A_list_that_was_not_loaded_is_not_saved_over_the_stored_one()
    {
        // With load set to false the handler exists but has never read the stored list, so a save
        // now would write one that does not reflect it.
        using var f = new EnvironmentFixture(SaveText((Key, ListJson("Restaurant_1 3 open current"))), load: false);

        f.Handler.SaveProgressionData(true);

        // A save by the handler would have put a typed list under this key. Any other type shows
        // that the stored record was left alone.
        Assert.IsNotType<List<RestaurantEnvironmentSaveData>>(f.Store.gameDataDict[Key]);
        Assert.False(File.Exists(Path.Combine(f.DataDir, "BrasswickChef", OwnFileName)));
    }

    [Fact]
    public void The_older_restaurant_file_gives_each_restaurant_its_entry_and_keeps_the_others_through_saves()
    {
        string dir = TempFolder.NewPath();
        Directory.CreateDirectory(Path.Combine(dir, "BrasswickChef"));
        // The older file is in place before GameFixture is created, so the start-up can find it.
        File.WriteAllBytes(Path.Combine(dir, "BrasswickChef", OlderFileName), OlderRestaurantFile("two-restaurants"));
        using var f = new GameFixture(dataDir: dir);
        f.StartGame();

        var restaurant = RestaurantManager.instance!;
        // The order is level, experience, day, chefStars and cash, all from the record of
        // Restaurant_1.
        Assert.Equal((4, 75, 6, 9, 120), (restaurant.restuarantLevel, restaurant.restuarantXP, restaurant.currentDay, restaurant.chefStars, restaurant.inGameCash));
        Assert.All(f.Game.FindAll<StoveTable>(), s => Assert.Equal((2, 3), (s.currentVisualLevel, s.currentStatLevel)));
        Assert.Contains(RecipeManager.Instance!.GetRecipeProgression(), e => e.recipeID == 1 && e.isTutorialCompleted);

        f.Controller.SaveData(true);
        // Restaurant_2 is not the one being played, so its 25 xp can reach the new save only if
        // its record was carried along. The text compared stops after xp, leaving the later fields
        // unchecked.
        Assert.Contains("\"Restaurant_2\":{\"restaurantID\":\"Restaurant_2\",\"xp\":25", f.ReadSaveText());
    }
}
