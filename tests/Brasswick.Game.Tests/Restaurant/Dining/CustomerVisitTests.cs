/*
 * Follows one customer through the states MovingToTable, Sit, Eating and Leaving, and checks what
 * each change does to the table, the plate and the day's counters. Most tests start with SeatOne,
 * which spawns a customer and steps the game until it sits, so patience and serving are tested
 * from a seated customer. Where failures or the day clock matter, the day is also opened with
 * OnDisplayDayStartPanel and then OnPressDayStartBtn. SetFrozen at the end switches the two kinds
 * of pause on and off.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Customers;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Restaurant.Dining;

/// <summary>A customer's visit: walking to the seat, patience, pauses, failing, eating and leaving a dirty plate.</summary>
public sealed class CustomerVisitTests
{
    [Fact]
    public void A_customer_walks_the_grid_to_its_table_and_sits_exactly_on_the_seat()
    {
        using var f = new DiningFixture().Ready();
        f.Spawner.SpawnCustomer();
        f.Game.Step(10);
        var walking = f.Customers[0];
        Assert.Equal(CustomerStatus.MovingToTable, walking.customerStatus);
        Assert.Equal(CustomerAnimation.Walk, walking.anim!.CurrentStateName);
        Assert.True(walking.agent!.HasPath);

        // SeatOne spawns a second customer, so the checks below concern that one and not the
        // customer seen walking above.
        var customer = f.SeatOne();
        var table = customer.targetServingTable!;

        Assert.True(table.isCustomerSit);
        Assert.Same(customer, table.customerRef);
        // The position must match exactly, not just closely; the agent is disabled once seated, so
        // it no longer steers the customer.
        Assert.Equal(table.sittingPoint!.Position, customer.Transform.Position);
        Assert.Equal(2, customer.anim!.GetInteger(Customer.MoveParameter));
        Assert.Equal(CustomerAnimation.Sit, customer.anim.CurrentStateName);
        Assert.False(customer.agent!.Enabled);
    }

    /// <summary>
    /// The expected times give the complexity of each recipe: 40 = 20 + 2 x 10, and likewise 4
    /// points for 60, 5 for 70 and 6 for 80.
    /// </summary>
    [Theory]
    [InlineData(1, 40f)]
    [InlineData(2, 60f)]
    [InlineData(3, 70f)]
    [InlineData(9, 80f)]
    public void Patience_is_twenty_seconds_plus_ten_per_complexity_point(int recipeId, float patience)
    {
        using var f = new DiningFixture().Ready();
        // With a single recipe unlocked, the order is certain and the patience can be tied to it.
        f.UnlockOnly(recipeId);

        f.Spawner.SpawnCustomer();

        var customer = Assert.Single(f.Customers);
        Assert.Equal(recipeId, customer.orderedRecipe!.recipeID);
        Assert.Equal(patience, customer.patienceTime);
    }

    [Theory]
    [InlineData("tutorial")]
    [InlineData("story")]
    public void Patience_and_the_day_clock_stand_still_during_the_tutorial_or_a_story_clip(string freeze)
    {
        using var f = new DiningFixture().Ready();
        var customer = f.SeatOne();
        f.Day.OnDisplayDayStartPanel();
        f.Day.OnPressDayStartBtn();
        // One second of normal running first shows later that both clocks resume from where they
        // stopped, not from their starting values.
        f.Game.StepSeconds(1f);
        float waited = customer.patienceTimer;
        float clock = f.Day.dayTimer;

        SetFrozen(f, freeze, true);
        f.Game.StepSeconds(5f);
        Assert.Equal(waited, customer.patienceTimer);
        Assert.Equal(clock, f.Day.dayTimer);

        SetFrozen(f, freeze, false);
        f.Game.StepSeconds(1f);
        // patienceTimer counts up and dayTimer counts down, so one second moves them in opposite
        // directions.
        Assert.InRange(customer.patienceTimer, waited + 0.9f, waited + 1.1f);
        Assert.InRange(f.Day.dayTimer, clock - 1.1f, clock - 0.9f);
    }

    [Fact]
    public void A_customer_out_of_patience_fails_frees_its_table_clean_and_walks_out()
    {
        using var f = new DiningFixture().Ready();
        f.Day.OnDisplayDayStartPanel();
        f.Day.OnPressDayStartBtn();
        var customer = f.SeatOne();
        var table = customer.targetServingTable!;
        var bar = customer.patienceBarImage!;

        // At 60 percent of the wait the bar is yellow; for a patience of 40 seconds that is after
        // 24 seconds. The next step allows a whole patienceTime, more than the 40 percent left.
        f.Game.StepSeconds(customer.patienceTime * 0.6f);
        Assert.Equal(PatienceBar.Yellow, bar.Color);
        Assert.True(f.Game.StepUntil(() => customer.customerStatus == CustomerStatus.Leaving, customer.patienceTime));

        Assert.Equal(1, f.Day.customersFailed);
        Assert.False(table.isOccupied);
        Assert.False(table.isCustomerSit);
        Assert.Null(table.customerRef);
        Assert.False(table.isTableDirty);
        Assert.True(customer.angerVfx!.ActiveSelf);
        // The customer drops out of the list as soon as it starts leaving, while its object lives
        // on until it has walked out.
        Assert.DoesNotContain(customer.GameObject, f.Spawner.customersList);
        Assert.True(f.Game.StepUntil(() => !customer.IsAlive(), 20f), "the customer never left");
    }

    [Fact]
    public void A_served_customer_eats_for_five_seconds_then_leaves_a_dirty_plate_on_a_dirty_table()
    {
        using var f = new DiningFixture().Ready();
        var customer = f.SeatOne();
        var table = customer.targetServingTable!;
        var plate = new GameObject("Plate").AddComponent<Plate>();
        plate.completedRecipe = customer.orderedRecipe;
        plate.hasFood = true;
        // The plate is put on the table before OnOrderServed, since the test goes round Interact
        // and nothing else would place it there.
        table.SetItem(plate.GameObject);

        customer.OnOrderServed(plate);
        Assert.Equal(CustomerStatus.Eating, customer.customerStatus);
        Assert.False(customer.customerCanvas!.ActiveSelf);
        f.Game.StepSeconds(4.9f);
        Assert.Equal(CustomerStatus.Eating, customer.customerStatus);
        f.Game.StepSeconds(0.2f);

        Assert.Equal(CustomerStatus.Leaving, customer.customerStatus);
        Assert.True(plate.isDirty);
        Assert.False(plate.hasFood);
        Assert.True(table.isTableDirty);
        Assert.False(table.isOccupied);
        // Despite its name, the method returns a table. This one is unoccupied again, but its dirt
        // keeps it from being offered.
        Assert.NotSame(table, f.Restaurant.IsAnyTableFreeInDiningArea());
        Assert.Equal(0, f.Day.customersFailed);
    }

    [Fact]
    public void A_dining_table_whose_customer_has_gone_refuses_a_plate_and_the_chef_keeps_it()
    {
        using var f = new DiningFixture().Ready();
        var customer = f.SeatOne();
        var table = customer.targetServingTable!;
        var chef = new GameObject("Chef").AddComponent<PlayerInventory>();
        var plate = new GameObject("Plate").AddComponent<Plate>();
        plate.completedRecipe = customer.orderedRecipe;
        chef.SetHeldItem(plate.GameObject);
        GameObject.Destroy(customer.GameObject);
        // A step passes after Destroy so that the customer is gone before the chef tries to serve.
        f.Game.Step();

        table.Interact(chef);

        // The plate carries the very recipe that was ordered, so a wrong dish cannot explain the
        // refusal.
        Assert.Same(plate.GameObject, chef.GetHeldItem());
        Assert.False(table.HasItem());
        Assert.Equal(0, f.Day.customersServed);
    }

    /// <summary>
    /// Serve stands for an active tutorial and None for no tutorial. The story's clip lasts 60
    /// seconds, so it cannot end by itself within the five-second pause and has to be skipped.
    /// </summary>
    private static void SetFrozen(DiningFixture f, string freeze, bool on)
    {
        if (freeze == "tutorial")
        {
            f.Tutorial.currentStep = on ? TutorialManager.GenericStep.Serve : TutorialManager.GenericStep.None;
        }
        else if (on)
        {
            var stories = StoryManager.instance!;
            stories.storyVideoPlayer ??= new GameObject("StoryPlayer").AddComponent<VideoPlayer>();
            stories.StartPlayStory(new StoryVideo { storyName = "Waiting", video = VideoClip.Parse("{\"duration\": 60}") });
        }
        else
        {
            StoryManager.instance!.SkipStory();
        }
    }
}
