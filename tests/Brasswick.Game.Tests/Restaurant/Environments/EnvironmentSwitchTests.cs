/*
 * Runs the game from its menu over a prepared save folder and checks which restaurant scene comes
 * up and what the save files hold. Launch installs the input, loads the menu and steps until a
 * restaurant has its data; OpenSelection then works on that running game, since it needs the UI
 * controller of a loaded restaurant. Scene changes are finished by stepping, so a test can look at
 * the disk between the click and the load. Saved lists are written and compared as short texts of
 * id, level and marks.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;
using Brasswick.Testing;
using static Brasswick.Game.Tests.Restaurant.Environments.EnvironmentFixture;

namespace Brasswick.Game.Tests.Restaurant.Environments;

/// <summary>
/// Restaurants through the menu's start-up: the current one is the one that loads (at start, on the
/// next day, after a relaunch), and a switch from the next-day panel's selection screen is saved
/// before the old restaurant's scene goes.
/// </summary>
public sealed class EnvironmentSwitchTests
{
    private const string ListKey = RestaurantEnvironmentHandler.SaveKey;

    /// <summary>
    /// Saved list and the scene it must lead to. The last row marks no entry as current, and the
    /// start-up then falls back to the first restaurant even though a second one is listed.
    /// </summary>
    public static TheoryData<string, string> StartUps => new()
    {
        { "Restaurant_1 3 open current", RestaurantScene.Restaurant1 },
        { "Restaurant_1 3 open, Restaurant_2 4 open current", RestaurantScene.Restaurant2 },
        { "Restaurant_1 3 open, Restaurant_2 4 open, Restaurant_3 1 open current", RestaurantScene.Restaurant3 },
        { "Restaurant_1 3 open, Restaurant_2 1 open", RestaurantScene.Restaurant1 },
    };

    [Theory]
    [MemberData(nameof(StartUps))]
    public void The_start_up_goes_straight_to_the_current_restaurant(string entries, string scene)
    {
        using var game = Launch(GameFixture.DataDirWithSave(NrbfWriter.WriteString(SaveText((ListKey, ListJson(entries))))), scene);
        Assert.Equal(scene, RestaurantManager.instance!.restaurantID);
    }

    [Fact]
    public void A_switch_is_saved_before_the_old_scene_goes_and_holds_through_the_next_day_and_a_relaunch()
    {
        // Both records put the bistro at level 3, exactly what the second restaurant requires, so
        // its card can be clicked.
        string dir = GameFixture.DataDirWithSave(NrbfWriter.WriteString(SaveText(
            (ListKey, ListJson("Restaurant_1 3 open current")), (RestaurantManager.SaveKey, RestaurantsJson("Restaurant_1 3")))));
        using (var game = Launch(dir, RestaurantScene.Restaurant1))
        {
            // The folder has to outlive this fixture, because the relaunch at the end starts from
            // the same directory.
            game.KeepData = true;
            var card = OpenSelection(game).cards[1];
            Assert.True(card.goButton!.Interactable);
            UiPointer.Click(card.goButton.GameObject);

            // What a kill right after the click would leave on disk.
            Assert.True(game.Game.World.Scenes.IsLoadPending);
            // The mark has already moved while the load is still pending. Restaurant_2 stands at
            // level 0 because its scene has not run yet.
            Assert.Equal("Restaurant_1 3 open, Restaurant_2 0 open current", ListInSaveFile(dir));
            Assert.Equal("Restaurant_1 3 open, Restaurant_2 0 open current", ListInOwnFile(dir));

            // The bistro's own leaving save, as its scene goes, records its level but not the mark.
            Assert.True(game.Game.StepUntil(() => Started(RestaurantScene.Restaurant2), 10f));
            Assert.Equal("Restaurant_1 3 open, Restaurant_2 0 open current", ListInSaveFile(dir));

            // The next day loads the same scene again, so the scene name cannot show that the
            // reload happened. A changed manager instance can.
            var before = RestaurantManager.instance;
            UIController.instance!.DayPanels.OnClickStartNextDayButton();
            Assert.True(game.Game.StepUntil(() => RestaurantManager.instance != before && Started(RestaurantScene.Restaurant2), 10f));
            // Restaurant_2 goes from 0 to 1 here, after its own scene has been played and left,
            // and it keeps the current mark.
            Assert.Equal("Restaurant_1 3 open, Restaurant_2 1 open current", ListInSaveFile(dir));
        }

        // Launch asserts the scene itself, so starting without a failure is the whole check.
        using var relaunched = Launch(dir, RestaurantScene.Restaurant2);
    }

    [Fact]
    public void The_selection_screen_takes_the_levels_as_they_stand_each_time_it_opens_and_Esc_closes_it()
    {
        string dir = GameFixture.DataDirWithSave(NrbfWriter.WriteString(SaveText(
            (ListKey, ListJson("Restaurant_1 2 open current")), (RestaurantManager.SaveKey, RestaurantsJson("Restaurant_1 2")))));
        var keys = new ScriptedInput();
        using var game = Launch(dir, RestaurantScene.Restaurant1, keys);
        var panel = OpenSelection(game);
        var (here, trattoria, cantina) = (panel.cards[0], panel.cards[1], panel.cards[2]);
        Assert.Equal((RestaurantCard.HereText, false), (here.goButtonText!.Content, here.goButton!.Interactable));
        Assert.Equal(("Reach level 3 at Brasswick Bistro (now 2)", false, true), (trattoria.statusText!.Content, trattoria.goButton!.Interactable, trattoria.lockShade!.ActiveSelf));
        // The list has no entry for the trattoria, yet the text counts it as level 1 against the 4
        // that the cantina needs.
        Assert.Equal("Reach level 4 at Olive Grove Trattoria (now 1)", cantina.statusText!.Content);

        // One step sees Escape down and the next sees it up, so the key is no longer held when the
        // screen is opened again below.
        keys.Hold(Key.Escape);
        game.Game.Step();
        keys.Release(Key.Escape);
        game.Game.Step();
        Assert.False(panel.IsOpen);
        // Escape closes just the selection screen; the next-day panel beneath it must survive the
        // same key press.
        Assert.True(UIController.instance!.DayPanels.nextDayStartPanel!.ActiveSelf);

        // The level rises from 2 to 3 in the running game, with no reload, so the reopened screen
        // has to read live levels and not the ones from the save.
        RestaurantManager.instance!.AddXP(20);
        Assert.Equal(3, RestaurantManager.instance.restuarantLevel);
        OpenSelection(game);
        // These are the card objects taken before the level-up, so reopening must refresh them in
        // place. The cantina stays shut because the trattoria's level 1 is still below 4.
        Assert.Equal(("Level 1", RestaurantCard.GoText, true, false), (trattoria.statusText.Content, trattoria.goButtonText!.Content, trattoria.goButton.Interactable, trattoria.lockShade.ActiveSelf));
        Assert.False(cantina.goButton!.Interactable);
    }

    [Fact]
    public void A_restaurant_started_without_the_menu_plays_its_next_day_in_the_same_restaurant()
    {
        // Loading the scene directly skips the menu, so no restaurant was chosen through the
        // start-up. The next day must then reload the running scene and offer no selection button.
        using var game = new GameFixture(loadRestaurant: false);
        game.Game.World.Scenes.LoadNow(RestaurantScene.Restaurant3);
        game.StartGame();
        var before = RestaurantManager.instance;

        UIController.instance!.DayPanels.OnClickStartNextDayButton();

        Assert.True(game.Game.StepUntil(() => RestaurantManager.instance != before && Started(RestaurantScene.Restaurant3), 10f));
        Assert.False(UIController.instance!.GetComponent<RestaurantSelectionPanel>()!.IsOpen);
        Assert.False(game.Game.FindAll<Button>().Exists(b => b.Name == "RestaurantsButton" && b.GameObject.ActiveSelf));
    }

    /// <summary>The game over <paramref name="dir"/>, started from its menu, stepped until <paramref name="scene"/> has started.</summary>
    private static GameFixture Launch(string dir, string scene, ScriptedInput? keys = null)
    {
        var game = new GameFixture(loadRestaurant: false, dataDir: dir);
        InputSystem.Install(game.Game.World, keys ?? new ScriptedInput());
        game.Game.World.Scenes.LoadNow(MenuScene.Name);
        // Leaving the menu is not enough: the tests read managers and saves, so the wait also
        // covers the controller's data. The scene is compared separately afterwards, so a wrong
        // restaurant shows as a mismatch and not as a timeout.
        Assert.True(game.Game.StepUntil(() => SceneManager.ActiveSceneName != MenuScene.Name && GameController.instance.IsAlive() && GameController.instance.isDataInitialized, 10f));
        Assert.Equal(scene, SceneManager.ActiveSceneName);
        return game;
    }

    private static bool Started(string scene) =>
        SceneManager.ActiveSceneName == scene && GameController.instance.IsAlive() && GameController.instance.isDataInitialized;

    // The day is over: the next-day panel is up and its Restaurants button opens the selection screen.
    private static RestaurantSelectionPanel OpenSelection(GameFixture game)
    {
        UIController.instance!.DayPanels.EnableNextDayPanel(true);
        game.Game.Step();
        // Single fails on a missing button and on a duplicate, and the hierarchy check leaves out
        // buttons hidden by an inactive parent.
        var button = game.Game.FindAll<Button>().Single(b => b.Name == "RestaurantsButton" && b.GameObject.ActiveInHierarchy);
        UiPointer.Click(button.GameObject);
        game.Game.Step();
        var panel = UIController.instance.GetComponent<RestaurantSelectionPanel>()!;
        Assert.True(panel.IsOpen);
        return panel;
    }
}
