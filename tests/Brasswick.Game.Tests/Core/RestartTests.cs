/*
 * Plays a game, quits it and starts a second one on the same data folder, then compares the
 * figures of both. Read takes a snapshot from the live managers, so it must be called while the
 * game it describes is running. KeepData on the first fixture leaves the save in place for the
 * second.
 */
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Tests.Core;

/// <summary>A restart from the save file finds the state that was played.</summary>
public sealed class RestartTests
{
    /// <summary>The figures compared before and after the restart.</summary>
    private sealed record State(int Cash, int Stars, int Xp, int Level, int Day, int ProfileCash, int[] Recipes, int Quorrin);

    /// <summary>
    /// Copies values out of the managers, and the recipe IDs into an array, so the first snapshot
    /// still holds after that game is disposed.
    /// </summary>
    private static State Read() => new(
        RestaurantManager.instance!.inGameCash,
        RestaurantManager.instance.chefStars,
        RestaurantManager.instance.restuarantXP,
        RestaurantManager.instance.restuarantLevel,
        RestaurantManager.instance.currentDay,
        PlayerDataManager.instance!.playerData.playerCash,
        RecipeManager.Instance!.GetUnlockedRecipeIDs().ToArray(),
        GameController.instance!.gameData!.quorrinCustomerServed);

    [Fact]
    public void A_restart_from_the_file_finds_the_state_that_was_played()
    {
        State played;
        string dir;
        using (var first = new GameFixture { KeepData = true })
        {
            dir = first.DataDir;
            // With no save file yet, the first game starts new, and what the second one loads can
            // only come from this play.
            Assert.False(File.Exists(first.SavePath));
            first.StartGame();
            var r = RestaurantManager.instance!;
            r.AddCash(180);
            Assert.True(r.SpendCash(35));
            r.AddChefStars(3);
            r.AddXP(75);
            r.OnDayCompleted(3, true);
            DayManager.instance!.OnDisplayDayStartPanel();
            RecipeManager.Instance!.MarkTutorialCompleted(RecipeManager.Instance.GetUnlockedRecipes()[0]);
            PlayerDataManager.instance!.UpdateCash(-30);
            first.Controller.OnQuorrinCustomerServed();
            first.Game.StepSeconds(3f);
            played = Read();
            // Confirms that play really moved the state on; otherwise two sets of starting values
            // could match and prove nothing.
            Assert.Equal(4, played.Level);
            Assert.Equal([1, 2, 3], played.Recipes);
            // The test does not call SaveData, so the state has to reach the file through the quit
            // or the game's own saves.
            first.Game.World.ApplicationQuit();
        }

        using var second = new GameFixture(dataDir: dir);
        second.StartGame();
        var loaded = Read();
        // Record equality compares arrays by reference, so equal recipe lists in two arrays would
        // count as different. Both are swapped for the same empty array here, and their contents
        // are compared on the next line.
        Assert.Equal(played with { Recipes = [] }, loaded with { Recipes = [] });
        Assert.Equal(played.Recipes, loaded.Recipes);
        // The finished tutorial is not part of State and needs its own check.
        Assert.True(RecipeManager.Instance!.IsTutorialCompleted(RecipeManager.Instance.GetUnlockedRecipes()[0]));
    }
}
