/*
 * Checks that the data files load into the expected assets and that a mistake in them is reported
 * where it was made. The broken cases work on a temporary copy of the whole data folder, in which
 * one piece of text is replaced before the registry is pointed at it. The load then has to throw
 * with errors naming file and key, or, for a legal edit, deliver the same values as before. The
 * remaining test reads the unedited data.
 */
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Content;

/// <summary>The game's data files as loaded: enum names and integers read alike, and each kind of broken entry stops the load naming its file and key.</summary>
public sealed class AuthoredDataRulesTests
{
    /// <summary>
    /// The authored text must match the file character for character, line breaks and indentation
    /// included, and its first occurrence is the one replaced. The expected error therefore names
    /// the first entry holding that text, so reordering or reformatting a data file can require a
    /// change here. Some expected texts are only fragments, which is enough because they are
    /// searched for inside the messages.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenEntries => new()
    {
        // file, authored text, broken text, where the error must point
        { "stations.json", "\"tableType\": \"Stove\"", "\"tableType\": \"Stvoe\"", "Data/stations.json: StoveTableSO 'stove'.tableType: 'Stvoe' is not a TableType" },
        { "recipes.json", "\"requiredState\": \"Prepared\"", "\"requiredState\": \"Chopped\"", "Data/recipes.json: RecipeSO " },
        { "stations.json", ",\n          \"look\": \"plain\"", "", "Data/stations.json: KitchenTableSO 'prep_table'.visualTiers[0].look: the tier names no look" },
        { "kitchen_areas.json", "\"look\": \"slate_tiles\"", "\"look\": \"slate\"", "Data/kitchen_areas.json: KitchenAreaSO 'Restaurant_1'.floorVisualTiers[1].look: unknown look 'slate'" },
        { "kitchen_layouts.json", "\"template\": \"Cutting\"", "\"template\": \"Cuting\"", "Data/kitchen_layouts.json: KitchenLayoutSO 'Restaurant_1'.stations[1] 'Cutting Table 1': template: unknown station template 'Cuting'" },
        { "kitchen_layouts.json", "\"along\": -5.1", "\"along\": -5.8", "Data/kitchen_layouts.json: KitchenLayoutSO 'Restaurant_1'.backDoor: the door at -5.8 does not fit on the Back wall" },
        { "kitchen_layouts.json", "\"right\": \"Cutting Table 1\"", "\"right\": \"Cutting Table 9\"", "Data/kitchen_layouts.json: KitchenLayoutSO 'Restaurant_1'.stations[0] 'Sink': right: unknown fire neighbour 'Cutting Table 9'" },
        { "kitchen_layouts.json", "\"ingredient\": \"tomato\"", "\"ingredient\": \"tomatoe\"", "'Restaurant_1'.stations[" },
        { "kitchen_layouts.json", "\"name\": \"Cutting Table 1\"", "\"name\": \"Sink\"", "'Restaurant_1'.stations[1] 'Sink': name: the name is used by another station" },
        { "levels.json", "\"xpRequired\": 20,", "\"xpRequired\": 25,", "Data/levels.json: LevelData 'level_2'.xpRequired: level 2 is reached at 20 XP, not 25" },
        { "levels.json", "\"level\": 3,", "\"level\": 4,", "Data/levels.json: LevelData 'level_3'.level: the table's entry 3 must be level 3, not 4" },
        { "recipes.json", "\"requiredUnlockedXp\": 240,", "\"requiredUnlockedXp\": 9000,", "Data/recipes.json: RecipeSO 'loaded_potato'.requiredUnlockedXp: 9000 XP is reached at level 59, past the level table's last entry (level 40)" },
        { "stories.json", "\"scene\": \"stove\"", "\"scene\": \"stoves\"", "Data/stories.json: StoryBookSO 'Restaurant_1'.storySlides[0].video.frames[3].scene: no shot 'stoves' in this book" },
        { "stories.json", "\"image\": \"dish:garden_salad\"", "\"image\": \"dish:garden_salat\"", "Data/stories.json: StoryBookSO 'Restaurant_1'.storySlides[0].video.frames[5].image: 'dish:garden_salat' is not" },
        { "stories.json", "\"target\": \"Stove\"", "\"target\": \"Stvoe\"", "Data/stories.json: StoryBookSO 'Restaurant_1'.shots[4].target: 'Stvoe' is not a StoryShotTarget" },
        { "stories.json", "\"duration\": 17.8", "\"duration\": 0", "Data/stories.json: StoryBookSO 'Restaurant_1'.storySlides[0].video.duration: a clip needs a positive duration" },
    };

    [Theory]
    [MemberData(nameof(BrokenEntries))]
    public void A_broken_entry_stops_the_load_naming_its_file_and_key(string file, string authored, string broken, string expected)
    {
        // The reader passed in touches nothing, so the exception has to come from the load itself
        // and not from a later lookup of the broken entry.
        var ex = Assert.Throws<DataAssetException>(() => LoadEdited(file, authored, broken, r => 0));

        // One mistake may cause several errors, so the expected one only has to be among them.
        Assert.Contains(ex.Errors, e => e.Contains(expected, StringComparison.Ordinal));
        // However many errors there are, each must begin with the edited file. A mistake in one
        // file may not be blamed on another.
        Assert.All(ex.Errors, e => Assert.StartsWith("Data/" + file + ": ", e));
    }

    [Fact]
    public void Authored_enums_read_alike_as_names_and_as_integers()
    {
        // Only the stove's type becomes a number, and the other entries keep their names, so one
        // load reads both spellings. Plain values are returned instead of assets, as the edited
        // folder is gone once this call ends.
        var (kind, stat) = LoadEdited(
            "stations.json",
            "\"tableType\": \"Stove\"",
            "\"tableType\": 1",
            r => (StationAssets.Find(r, "stove")!.tableType, StationAssets.Find(r, "sink")!.statTiers[0].stats[0].statType));

        Assert.Equal(TableType.Stove, kind);
        // Compares the edited load with the regular data, which shows that the number changed
        // nothing in the rest of the file.
        Assert.Equal(StationAssets.Definition("sink")!.statTiers[0].stats[0].statType, stat);
        Assert.Equal(StatType.WashTime, stat);
        Assert.Equal(TableType.Stove, StationAssets.Definition("stove")!.tableType);
    }

    [Fact]
    public void The_kitchen_floor_and_wall_tiers_come_from_the_data_with_their_materials()
    {
        var area = GameAssets.Registry.Get<KitchenAreaSO>("Restaurant_1");

        Assert.Equal(["Terracotta Tiles", "Slate Tiles", "Checkered Marble"], area.floorVisualTiers.Select(t => t.tierName));
        // The first wall tier costs nothing, and the order matters, because the sequences are
        // compared element by element.
        Assert.Equal([0, 5, 10], area.wallVisualTiers.Select(t => t.cashRequired));
        Assert.Equal(Brasswick.Game.Content.Kitchen.KitchenPalette.Tile, area.GetFloorTier(1)!.visualUpradeMaterial!.Color);
        Assert.All(area.floorVisualTiers.Concat(area.wallVisualTiers), t => Assert.NotNull(t.visualUpradeMaterial));
        // Three tiers must give three different colours, otherwise a paid floor upgrade would look
        // like the one before it.
        Assert.Equal(3, area.floorVisualTiers.Select(t => t.visualUpradeMaterial!.Color).Distinct().Count());
    }

    /// <summary>Loads the game's data with one text of <paramref name="file"/> replaced, and reads <paramref name="read"/> from it.</summary>
    private static T LoadEdited<T>(string file, string authored, string broken, Func<DataAssetRegistry, T> read)
    {
        // Each call gets a folder of its own, so the game's real data files are never written to.
        string root = TempFolder.NewPath();
        string data = Path.Combine(root, "Data");
        Directory.CreateDirectory(data);
        try
        {
            // All the JSON files are copied, not just the edited one, because the registry is
            // pointed at this folder and reads its data from there.
            foreach (string source in Directory.GetFiles(GameAssets.DataFolder, "*.json"))
            {
                File.Copy(source, Path.Combine(data, Path.GetFileName(source)));
            }

            string path = Path.Combine(data, file);
            string text = File.ReadAllText(path);
            // If the data has moved on and the text is gone, the test stops here with a clear
            // message. Otherwise the search below would return −1 and the slicing would fail
            // obscurely.
            Assert.Contains(authored, text);
            int at = text.IndexOf(authored, StringComparison.Ordinal);
            // Only the first occurrence is cut out and replaced. A plain string replace would
            // change every match and break several entries at once.
            File.WriteAllText(path, text[..at] + broken + text[(at + authored.Length)..]);
            // The redirection lasts only for this block and ends before the folder is deleted, on
            // a throw as well, so later tests read the regular data again.
            using (GameAssets.ReadFromForTests(data))
            {
                // The reader runs while the redirection is active, so it should return finished
                // values and no lazy query that would be evaluated afterwards.
                return read(GameAssets.Registry);
            }
        }
        finally
        {
            // Runs on failure too, which is the normal way out for the broken entries, so no
            // copies pile up on disk.
            TempFolder.Delete(root);
        }
    }
}
