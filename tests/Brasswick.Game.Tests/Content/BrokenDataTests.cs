/*
 * Copies the JSON data into a temporary folder, spoils one file there, and runs a game on it over
 * an existing save. The data folder override encloses the fixture, so the game reads the spoiled
 * copy until it is disposed, and the folder is deleted only after both have ended.
 */
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Core;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Content;

/// <summary>A broken data file stops the restaurant with the error on screen and in the log, and the scene saves nothing.</summary>
public sealed class BrokenDataTests
{
    /// <summary>
    /// The first case is cut-off JSON, the second repeats a key within one object, and the third
    /// parses but holds nothing, so its message is general and names no file.
    /// </summary>
    [Theory]
    [InlineData("recipes.json", "{\"RecipeSO\":[", "recipes.json")]
    [InlineData("stations.json", "{\"KitchenTableSO\":[{\"id\":\"a\",\"id\":\"b\"}]}", "stations.json")]
    [InlineData("kitchen_layouts.json", "{}", "The restaurant could not be set up")]
    public void A_broken_data_file_stops_the_scene_and_saves_nothing(string file, string content, string shown)
    {
        byte[] played = NrbfWriter.WriteString(GameFixture.PlayedSaveText());
        string data = TempFolder.NewPath();
        Directory.CreateDirectory(data);
        foreach (string source in Directory.GetFiles(GameAssets.DataFolder, "*.json"))
        {
            File.Copy(source, Path.Combine(data, Path.GetFileName(source)));
        }

        // Must follow the copy loop: File.Copy without an overwrite flag throws if the target
        // already exists.
        File.WriteAllText(Path.Combine(data, file), content);
        using var log = new LogCapture();
        try
        {
            using (GameAssets.ReadFromForTests(data))
            {
                using var f = new GameFixture(dataDir: GameFixture.DataDirWithSave(played));
                f.Game.StepSeconds(3f);
                // Tries both a direct save and a quit, so the byte comparison below covers either
                // way of writing.
                f.Controller.SaveData(true);
                f.Game.World.ApplicationQuit();

                Assert.False(f.Controller.isDataInitialized);
                Assert.True(GameManager.instance!.isLoadingScreenShown);
                Assert.Contains(shown, GameManager.instance.loadingScreenMessage);
                Assert.True(log.Contains("could not be built", LogLevel.Error));
                Assert.Equal(played, File.ReadAllBytes(f.SavePath));
            }
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
