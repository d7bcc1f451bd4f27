using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests;

/// <summary>
/// A headless game over a fresh, empty data folder. Disposing tears every object down (running
/// their OnDestroy, which releases the singletons) and deletes the folder. Unless
/// <c>tutorials</c> asks for them, every restaurant scene it loads teaches no recipe (its recipe
/// book's guided tutorials are switched off as the scene loads), so tests of other things find a
/// kitchen the tutorial does not gate.
/// </summary>
public sealed class GameFixture : IDisposable
{
    /// <summary>The game over <paramref name="dataDir"/> (a fresh folder when null), in the first restaurant unless <paramref name="loadRestaurant"/> is false; a restaurant's story clip plays on its first load only with <paramref name="stories"/>, the guided tutorials run only with <paramref name="tutorials"/> and a new profile is offered the language panel only with <paramref name="languagePanel"/> and sees the intro comic only with <paramref name="intro"/>, so a test's kitchen is ready at once.</summary>
    public GameFixture(bool loadRestaurant = true, string? dataDir = null, bool tutorials = false, bool stories = false, bool languagePanel = false, bool intro = false)
    {
        OpenGame.CloseLeftOver();
        Log.ConsoleLevel = LogLevel.Error;
        DataDir = dataDir ?? TempFolder.NewPath();
        Application.PersistentDataPath = DataDir;
        Application.IsDeveloper = false;
        PreferenceStore.ResetShared();
        Game = new TestGame();
        OpenGame.Hold(this);
        StoryManager.PlayOnFirstLoad = stories;
        GameIntroManager.PlayOnFirstRun = intro;
        GameManager.OfferLanguagePanelOnFirstRun = languagePanel;
        GameBoot.Configure(Game.World);
        if (!tutorials)
        {
            Game.World.Scenes.SceneLoaded += _ => SwitchOffTutorials();
        }

        if (loadRestaurant)
        {
            Game.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
        }
    }

    public TestGame Game { get; }

    private static void SwitchOffTutorials()
    {
        foreach (var entry in Brasswick.Game.Restaurant.Kitchen.RecipeManager.Instance?.availableRecipes ?? [])
        {
            entry.requiredTutorial = false;
        }
    }

    public string DataDir { get; }

    public string SavePath => SaveFileIn(DataDir);

    /// <summary>Where the game keeps its save inside the data folder <paramref name="dataDir"/>.</summary>
    public static string SaveFileIn(string dataDir) => Path.Combine(dataDir, "BrasswickChef", "AllGameData.meta");

    /// <summary>A fresh data folder whose save file already holds <paramref name="save"/>, for a fixture to start from.</summary>
    public static string DataDirWithSave(byte[] save)
    {
        string dir = TempFolder.NewPath();
        Directory.CreateDirectory(Path.GetDirectoryName(SaveFileIn(dir))!);
        File.WriteAllBytes(SaveFileIn(dir), save);
        return dir;
    }

    public GameController Controller => GameController.instance!;

    /// <summary>What the toast shows now (the load's notice shows there once the screen is up).</summary>
    public static string? Toast => UIController.instance?.instructionsText?.Content;

    /// <summary>The copies of damaged save files kept beside the save, oldest name first.</summary>
    public string[] KeptFiles() =>
        Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "AllGameData.meta*.damaged-*").Order(StringComparer.Ordinal).ToArray();

    private static readonly Lazy<string> Played = new(WritePlayedSave);

    /// <summary>
    /// The save text of a played restaurant, written by the game itself once per run: day 3, level 2,
    /// 30 XP, 4 ChefStars, 510 cash, a finished recipe tutorial, and a profile "Ada" with 250 cash.
    /// Take it before building the fixture that uses it.
    /// </summary>
    public static string PlayedSaveText() => Played.Value;

    private static string WritePlayedSave()
    {
        using var f = new GameFixture();
        f.StartGame();
        var r = RestaurantManager.instance!;
        r.AddCash(510);
        r.AddChefStars(4);
        r.AddXP(30);
        r.currentDay = 3;
        var recipes = Brasswick.Game.Restaurant.Kitchen.RecipeManager.Instance!;
        recipes.MarkTutorialCompleted(recipes.GetUnlockedRecipes()[0]);
        PlayerDataManager.instance!.UpdateCash(150);
        PlayerDataManager.instance.playerData.playerName = "Ada";
        f.Controller.SaveData(true);
        return f.ReadSaveText();
    }

    /// <summary>Steps until the scene's start-up routine has finished.</summary>
    public void StartGame() => Assert.True(Game.StepUntil(() => GameController.instance.IsAlive() && GameController.instance.isDataInitialized, 10f));

    /// <summary>Steps until the objectives and challenges have loaded and joined the saves.</summary>
    public void StartRewards() => Assert.True(Game.StepUntil(
        () => Brasswick.Game.Rewards.GameObjectiveManager.instance.IsAlive() && Brasswick.Game.Rewards.GameObjectiveManager.instance.isDataInitialized
            && Brasswick.Game.Rewards.ChallengesManager.instance.IsAlive() && Brasswick.Game.Rewards.ChallengesManager.instance.isDataInitialized,
        5f));

    /// <summary>Steps until the running save (and its notice) has ended.</summary>
    public void FinishSave() => Assert.True(Game.StepUntil(() => !Controller.isSavingData, 5f));

    /// <summary>Leave the data folder on disk when disposed (a later fixture restarts from it).</summary>
    public bool KeepData { get; set; }

    public string ReadSaveText() => SaveCodec.DecodeString(File.ReadAllBytes(SavePath));

    public void Dispose()
    {
        OpenGame.Release(this);
        Game.DestroyAll();

        Game.Dispose();
        PreferenceStore.ResetShared();
        if (!KeepData)
        {
            TempFolder.Delete(DataDir);
        }
    }
}
