using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>The day panels through their buttons and keys: day start, pause, recovery offers and their results.</summary>
public sealed class PanelTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    private UIController Ui => screen.Screen;

    public void Dispose() => screen.Dispose();

    [Fact]
    public void The_day_start_panel_shows_the_plan_and_its_button_starts_the_day()
    {
        Assert.True(Ui.dayStartPanel!.ActiveSelf);
        Assert.Equal("Day 1", Ui.dayStartTitleText!.Content);
        Assert.Equal("1", Ui.customerServeText!.Content);
        Assert.Equal(DayManager.FormatClock(screen.Day.GetCurrentDayTimeLimit()), Ui.dayCompleteTimeText!.Content);
        Assert.Equal("0 / 1", Ui.customerServedText!.Content);

        screen.Click("StartDayButton");
        Assert.False(Ui.dayStartPanel.ActiveSelf);
        Assert.True(screen.Day.isDayRunning);
    }

    [Fact]
    public void Enter_presses_the_panel_on_top_and_escape_pauses_only_without_one()
    {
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
    public void Resuming_from_the_pause_panel_keeps_a_failed_day_paused()
    {
        screen.Click("StartDayButton");
        screen.Day.EndDay(DayEndReason.TimeUp);
        Assert.True(Ui.dayRecoveryPanel!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        Ui.OnPressPause();
        Ui.OnPressResume();
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(Ui.dayRecoveryPanel.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true, "RecoveryVideoButton", "RecoveryFreeButton")]
    [InlineData(false, true, "RecoveryFreeButton", "RecoveryVideoButton")]
    [InlineData(true, false, "RecoveryFreeButton", "RecoveryVideoButton")]
    [InlineData(false, false, "RecoveryFreeButton", "RecoveryVideoButton")]
    public void The_recovery_panel_offers_the_video_only_when_one_can_be_shown_and_the_free_button_otherwise(
        bool online, bool videoReady, string shown, string hidden)
    {
        Ui.isInternetAvailable = () => online;
        Ui.isRewardedVideoAvailable = () => videoReady;
        screen.Click("StartDayButton");
        screen.Day.EndDay(DayEndReason.TooManyFailures);
        Assert.True(screen.Test.FindObject(shown)!.ActiveSelf);
        Assert.False(screen.Test.FindObject(hidden)!.ActiveSelf);
    }

    [Fact]
    public void The_free_recovery_resumes_the_day_with_two_minutes()
    {
        Ui.isInternetAvailable = () => false;
        screen.Click("StartDayButton");
        screen.Day.EndDay(DayEndReason.TimeUp);
        screen.Click("RecoveryFreeButton");
        Assert.False(Ui.dayRecoveryPanel!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(screen.Day.isDayRunning);
        Assert.InRange(screen.Day.dayTimer, 119f, 120f);
    }

    [Fact]
    public void A_failed_video_leaves_the_recovery_panel_open_says_why_and_then_offers_the_free_recovery()
    {
        bool videoReady = true;
        Ui.isRewardedVideoAvailable = () => videoReady;
        screen.Click("StartDayButton");
        screen.Day.EndDay(DayEndReason.TimeUp);
        videoReady = false;
        screen.Click("RecoveryVideoButton");
        Assert.True(Ui.dayRecoveryPanel!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal("Ad Not Available!", Ui.instructionsText!.Content);
        Assert.False(screen.Test.FindObject("RecoveryVideoButton")!.ActiveSelf);

        screen.Click("RecoveryFreeButton");
        Assert.True(screen.Day.isDayRunning);
    }

    [Fact]
    public void With_the_game_as_shipped_every_failed_day_offers_the_free_recovery_as_often_as_it_fails()
    {
        screen.Click("StartDayButton");
        for (int failure = 0; failure < 3; failure++)
        {
            screen.Day.EndDay(failure % 2 == 0 ? DayEndReason.TimeUp : DayEndReason.TooManyFailures);
            Assert.True(Ui.dayRecoveryPanel!.ActiveSelf);
            screen.Click("RecoveryFreeButton");
            Assert.True(screen.Day.isDayRunning);
            Assert.Equal(1f, Time.TimeScale);
            Assert.InRange(screen.Day.dayTimer, 119.9f, 120f);
        }
    }

    [Theory]
    [InlineData("enter", false)]
    [InlineData("space", false)]
    [InlineData("gamepad", false)]
    [InlineData("enter", true)]
    [InlineData("space", true)]
    public void Keys_on_the_recovery_panel_never_throw_the_day_away(string key, bool videoOffered)
    {
        Ui.isRewardedVideoAvailable = () => videoOffered;
        screen.Click("StartDayButton");
        var before = Ui;
        screen.Day.EndDay(DayEndReason.TimeUp);
        PressOnce(key);
        screen.Test.Step(3);

        Assert.Same(before, UIController.instance);
        if (videoOffered)
        {
            // The video is the default; the stand-in cannot play one, so the panel waits.
            Assert.True(Ui.dayRecoveryPanel!.ActiveSelf);
            Assert.Equal("Ad Not Available!", Ui.instructionsText!.Content);
        }
        else
        {
            Assert.False(Ui.dayRecoveryPanel!.ActiveSelf);
            Assert.True(screen.Day.isDayRunning);
        }
    }

    [Fact]
    public void Escape_just_after_next_day_neither_pauses_under_the_loading_screen_nor_holds_the_reload()
    {
        var first = WinAndPressNextDay();
        screen.Press(Key.Escape);
        first.OnPressPause();

        Assert.False(first.pausePanel!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(screen.Test.StepUntil(() => UIController.instance.IsAlive() && !ReferenceEquals(first, UIController.instance), 5f));
    }

    [Theory]
    [InlineData("time", "Time's up: 0 of 1 guests served.")]
    [InlineData("walk-outs", "3 guests walked out hungry.")]
    public void The_hud_counts_walk_outs_against_three_and_the_recovery_panel_says_why_the_day_was_lost(string route, string reason)
    {
        var walkOuts = Label("WalkOutsCount");
        Assert.Equal("0 / 3", walkOuts.Content);
        screen.Click("StartDayButton");
        if (route == "time")
        {
            screen.Day.dayTimer = 0.01f;
            screen.Test.Step(2);
        }
        else
        {
            for (int i = 1; i <= 3; i++)
            {
                screen.Day.OnCustomerFailed();
                Assert.Equal(i + " / 3", walkOuts.Content);
            }
        }

        Assert.True(Ui.dayRecoveryPanel!.ActiveSelf);
        Assert.Equal(reason, Label("FailureReason").Content);
        screen.Click("RecoveryFreeButton");
        Assert.Equal("0 / 3", walkOuts.Content);
    }

    [Fact]
    public void A_successful_day_leads_through_the_summary_to_the_next_day_panel()
    {
        screen.Click("StartDayButton");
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
        screen.Test.StepSeconds(1.5f);
        Assert.True(screen.Controller.isSavingData);
        Assert.Same(first, UIController.instance);
        Assert.True(screen.Test.StepUntil(() => UIController.instance.IsAlive() && !ReferenceEquals(first, UIController.instance), 5f));
        screen.Game.StartGame();
        Assert.Equal(2, screen.Restaurant.currentDay);
        Assert.Equal("Day 2", UIController.instance!.dayStartTitleText!.Content);
    }

    [Fact]
    public void Going_home_waits_for_the_save_then_loads_the_menu()
    {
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
        Ui.AddRecipeinOrderRecipePanel(anna, salad);
        Ui.AddRecipeinOrderRecipePanel(ben, salad);
        Ui.AddRecipeinOrderRecipePanel(anna, salad);
        var cards = Ui.orderRecipePanel!.GetComponentsInChildren<OrderRecipeDisplay>();
        Assert.Equal(3, cards.Count);
        Assert.Same(cards[2], anna.orderRecipeDisplay);

        cards[1].FillImageBar(0.3f);
        Assert.Equal(UIController.PatienceYellow, cards[1].fillImage!.Color);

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
        var entries = Ui.recipeStepsInstructionBtnContent!.GameObject.GetComponentsInChildren<RecipeStepsInstructionBtn>(true);
        Assert.Equal(RecipeManager.Instance.availableRecipes.Count, entries.Count);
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
        var first = Ui;
        screen.Click("NextDayButton");
        return first;
    }

    private Brasswick.Engine.UI.Text Label(string name) => screen.Test.FindObject(name)!.GetComponent<Brasswick.Engine.UI.Text>()!;

    private void PressOnce(string key)
    {
        if (key == "gamepad")
        {
            screen.Keys.SetGamepadA(true);
            screen.Test.Step();
            screen.Keys.SetGamepadA(false);
            screen.Test.Step();
            return;
        }

        screen.Press(key == "enter" ? Key.Enter : Key.Space);
    }

    private Customer NewCustomer(string name)
    {
        var customer = new GameObject(name).AddComponent<Customer>();
        customer.customerName = name;
        return customer;
    }

    private void UiPointerClick(GameObject target)
    {
        screen.Test.Step();
        Brasswick.Testing.UiPointer.Click(target);
    }
}
