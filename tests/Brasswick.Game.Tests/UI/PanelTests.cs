/*
 * Drives the in-game screen of a freshly loaded first restaurant through clicks, keys and direct
 * calls, and checks which panels are open, what their labels read and whether time runs. The test
 * framework makes a new instance of the class, and so a new ScreenFixture, for each test, which
 * therefore begins at the day start panel. Most tests click StartDayButton first and then force
 * the day's outcome through DayManager. Tests that cross a scene reload keep the old screen in a
 * local and compare it by reference with UIController.instance.
 */
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>The day panels through their buttons and keys: day start, pause, day end, next day, order cards and the recipe book.</summary>
public sealed class PanelTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    /// <summary>
    /// Looks the screen up again on each use, because a reload replaces UIController.instance. A
    /// test that needs the outgoing screen must copy it to a local beforehand.
    /// </summary>
    private UIController Ui => screen.Screen;

    public void Dispose() => screen.Dispose();

    [Fact]
    public void The_day_start_panel_shows_the_plan_and_its_button_starts_the_day()
    {
        Assert.True(Ui.dayStartPanel!.ActiveSelf);
        Assert.Equal("Day 1", Ui.dayStartTitleText!.Content);
        Assert.Equal("1", Ui.customerServeText!.Content);
        // The expected text goes through the same FormatClock, so this checks that the label shows
        // the day's limit, not how a clock is written.
        Assert.Equal(DayManager.FormatClock(screen.Day.GetCurrentDayTimeLimit()), Ui.dayCompleteTimeText!.Content);
        Assert.Equal("0 / 1", Ui.customerServedText!.Content);

        screen.Click("StartDayButton");
        Assert.False(Ui.dayStartPanel.ActiveSelf);
        Assert.True(screen.Day.isDayRunning);
    }

    [Fact]
    public void Enter_presses_the_panel_on_top_and_escape_pauses_only_without_one()
    {
        // The first Escape comes while the start panel is still open and must not pause. Enter
        // then starts the day, so the next Escape finds no panel in its way.
        screen.Press(Key.Escape);
        Assert.False(Ui.pausePanel!.ActiveSelf);
        screen.Press(Key.Enter);
        Assert.True(screen.Day.isDayRunning);

        screen.Press(Key.Escape);
        Assert.True(Ui.pausePanel.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        screen.Press(Key.Enter);
        Assert.False(Ui.pausePanel.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Alt_Enter_is_the_windows_full_screen_key_and_leaves_the_panel_alone()
    {
        // Alt is held separately because Press holds and releases just the key it is given; this
        // way Alt is down during both frames of the Enter press.
        screen.Keys.Hold(Key.LeftAlt);
        screen.Press(Key.Enter);
        screen.Keys.Release(Key.LeftAlt);
        Assert.True(Ui.dayStartPanel!.ActiveSelf);

        // The same key without Alt now starts the day, which shows that the panel could still take
        // it and that Alt made the difference.
        screen.Press(Key.Enter);
        Assert.True(screen.Day.isDayRunning);
    }

    [Fact]
    public void Escape_closes_a_recipes_steps_then_the_book_and_only_then_pauses()
    {
        screen.Click("StartDayButton");
        screen.Click("RecipeBookButton");
        // Opens the steps over the book, so two layers lie above the running day. Each Escape may
        // then change one value of the tuple: (true, true, false) becomes (false, true, false),
        // then (false, false, false), then (false, false, true) for the pause, and at last all
        // closed again.
        Ui.EnableRecipeStepsInstructionPanel(GameAssets.Registry.Get<RecipeSO>("garden_salad"), true);
        (bool Steps, bool Book, bool Pause) Open() => (Ui.recipeStepsInstructionPanel!.ActiveSelf, Ui.recipeStepsInstructionBtnPanel!.ActiveSelf, Ui.pausePanel!.ActiveSelf);

        screen.Press(Key.Escape);
        Assert.Equal((false, true, false), Open());
        screen.Press(Key.Escape);
        Assert.Equal((false, false, false), Open());
        screen.Press(Key.Escape);
        Assert.Equal((false, false, true), Open());
        screen.Press(Key.Escape);
        Assert.Equal((false, false, false), Open());
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Resuming_from_the_pause_panel_keeps_a_failed_day_paused()
    {
        screen.Click("StartDayButton");
        screen.Day.EndDay(DayEndReason.TimeUp);
        Assert.True(Ui.dayRecoveryPanel!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        // Calls the handlers directly, past the keys. Resuming must not simply set the time scale
        // to 1, since the recovery panel still needs the day stopped.
        Ui.OnPressPause();
        Ui.OnPressResume();
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(Ui.dayRecoveryPanel.ActiveSelf);
    }

    [Fact]
    public void Escape_just_after_next_day_neither_pauses_under_the_loading_screen_nor_holds_the_reload()
    {
        // The screen returned here is already leaving. The key tries to pause through the input,
        // the direct call on the old screen itself, and neither may stop time.
        var first = WinAndPressNextDay();
        screen.Press(Key.Escape);
        first.OnPressPause();

        Assert.False(first.pausePanel!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        // Both halves are needed: the old screen remains the instance until the reload has
        // replaced it, so being alive alone would prove nothing.
        Assert.True(screen.Test.StepUntil(() => UIController.instance.IsAlive() && !ReferenceEquals(first, UIController.instance), 5f));
    }

    [Fact]
    public void A_successful_day_leads_through_the_summary_to_the_next_day_panel()
    {
        screen.Click("StartDayButton");
        // Day 1 asks for one guest, as "0 / 1" on the start panel shows, so a single served guest
        // wins the day at once.
        screen.Day.OnCustomerServed();
        Assert.True(Ui.dayEndPanel!.ActiveSelf);
        Assert.Equal("1", Ui.orderServedText!.Content);
        Assert.Equal("3", Ui.dayEndCoinsEarnText!.Content);
        screen.Click("ContinueButton");
        Assert.False(Ui.dayEndPanel.ActiveSelf);
        Assert.True(Ui.nextDayStartPanel!.ActiveSelf);
    }

    [Fact]
    public void The_next_day_waits_for_a_running_save_and_then_starts_day_two()
    {
        var first = WinAndPressNextDay();

        // The save it started runs its notice for 2 s; the reload must wait past its own 1 s for it.
        Assert.True(screen.Controller.isSavingData);
        // At 1.5 s the reload's own wait is over but the notice is not, so finding the old screen
        // still in place shows that the save is what holds the reload.
        screen.Test.StepSeconds(1.5f);
        Assert.True(screen.Controller.isSavingData);
        Assert.Same(first, UIController.instance);
        Assert.True(screen.Test.StepUntil(() => UIController.instance.IsAlive() && !ReferenceEquals(first, UIController.instance), 5f));
        // The reloaded scene is started by hand, as the fixture does after its first load, before
        // the day and its title are read.
        screen.Game.StartGame();
        Assert.Equal(2, screen.Restaurant.currentDay);
        Assert.Equal("Day 2", UIController.instance!.dayStartTitleText!.Content);
    }

    [Fact]
    public void Going_home_waits_for_the_save_then_loads_the_menu()
    {
        // Sets the flag by hand so that the test decides when the save ends: the restaurant must
        // still be loaded after 1 s, and clearing the flag must let the menu in within 2 s.
        screen.Controller.isSavingData = true;
        Ui.OnPressHome();
        screen.Test.StepSeconds(1f);
        Assert.Equal("Restaurant_1", SceneManager.ActiveSceneName);
        screen.Controller.isSavingData = false;
        Assert.True(screen.Test.StepUntil(() => SceneManager.ActiveSceneName == "Menu", 2f));
    }

    [Fact]
    public void Order_cards_follow_their_customers_and_a_tap_shows_the_customer()
    {
        screen.Click("StartDayButton");
        var salad = GameAssets.Registry.Get<RecipeSO>("garden_salad");
        var anna = NewCustomer("Anna");
        var ben = NewCustomer("Ben");
        // Anna orders twice with Ben in between, so the cards at 0, 1 and 2 belong to Anna, Ben
        // and Anna, and Anna's own link points at her latest card.
        Ui.AddRecipeinOrderRecipePanel(anna, salad);
        Ui.AddRecipeinOrderRecipePanel(ben, salad);
        Ui.AddRecipeinOrderRecipePanel(anna, salad);
        var cards = Ui.orderRecipePanel!.GetComponentsInChildren<OrderRecipeDisplay>();
        Assert.Equal(3, cards.Count);
        Assert.Same(cards[2], anna.orderRecipeDisplay);

        cards[1].FillImageBar(0.3f);
        Assert.Equal(PatienceBar.Yellow, cards[1].fillImage!.Color);

        // A customer without a card must change nothing. Removing Anna then hides the first of her
        // two cards, although her link points at the last, so her second order stays open.
        Ui.RemoveRecipeFromOrderRecipePanel(NewCustomer("Nobody"));
        Ui.RemoveRecipeFromOrderRecipePanel(anna);
        Assert.Equal([false, true, true], cards.Select(c => c.GameObject.ActiveSelf));

        screen.Test.Step();
        UiPointerClick(cards[1].GameObject);
        Assert.Same(ben.Transform, CameraController.instance!.currentTarget);
    }

    [Fact]
    public void The_recipe_book_lists_each_dish_once_and_locks_the_ones_not_yet_open()
    {
        screen.Click("StartDayButton");
        RecipeManager.Instance!.CheckForRecipesUnlocked();
        // Passes true to include inactive objects, because the book has not been opened yet.
        var entries = Ui.recipeStepsInstructionBtnContent!.GameObject.GetComponentsInChildren<RecipeStepsInstructionBtn>(true);
        Assert.Equal(RecipeManager.Instance.availableRecipes.Count, entries.Count);
        // First throws when nothing matches, so the test relies on day 1 leaving at least one dish
        // locked and, further down, at least one open.
        var locked = entries.First(e => !RecipeManager.Instance.IsRecipeUnlocked(e.recipeSO));
        Assert.True(locked.lockedImage!.ActiveSelf);
        Assert.False(locked.recipeStepsBtn!.Interactable);

        screen.Click("RecipeBookButton");
        var open = entries.First(e => RecipeManager.Instance.IsRecipeUnlocked(e.recipeSO));
        UiPointerClick(open.GameObject);
        Assert.True(Ui.recipeStepsInstructionPanel!.ActiveSelf);
        var steps = Ui.recipeStepsInstructionPanel.GetComponent<RecipeStepsView>()!;
        Assert.Equal(open.recipeSO!.recipeName, steps.titleText!.Content);
        Assert.StartsWith("1. ", steps.stepTexts[0].Content);
    }

    // Wins day 1 and presses Next Day; returns the screen that is on its way out.
    private UIController WinAndPressNextDay()
    {
        screen.Click("StartDayButton");
        screen.Day.OnCustomerServed();
        screen.Click("ContinueButton");
        // Taken before the click, since Ui would return the new screen once the reload has run.
        var first = Ui;
        screen.Click("NextDayButton");
        return first;
    }

    /// <summary>
    /// Makes a customer directly on a new object with only the name set, which is enough for the
    /// order panel to tell whose card is whose.
    /// </summary>
    private Customer NewCustomer(string name)
    {
        var customer = new GameObject(name).AddComponent<Customer>();
        customer.customerName = name;
        return customer;
    }

    /// <summary>
    /// Clicks an object the test already holds, where ScreenFixture.Click searches by name. The
    /// step beforehand lets changes made just before go through a frame.
    /// </summary>
    private void UiPointerClick(GameObject target)
    {
        screen.Test.Step();
        Brasswick.Testing.UiPointer.Click(target);
    }
}
