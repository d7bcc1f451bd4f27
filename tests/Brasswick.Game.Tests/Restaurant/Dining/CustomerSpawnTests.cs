/*
 * Drives the customer spawner of a DiningFixture in two ways: by running game time after
 * CanSpawnCustomer(true) or a day start, and by calling SpawnCustomer directly to skip the
 * waiting. Ready() must come first, because it loads the recipes, initialises the tables and lets
 * the spawner run. Results are read from customersList, from the tables' isOccupied flags and from
 * spawningTimer, which shows the delay chosen after each attempt.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Customers;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Tests.Restaurant.Dining;

/// <summary>The customer spawner: its timing, free clean tables, templates in turn, the tutorial and empty cases.</summary>
public sealed class CustomerSpawnTests
{
    [Fact]
    public void The_first_customer_comes_two_seconds_after_opening_and_the_next_twenty_seconds_later()
    {
        using var f = new DiningFixture().Ready();
        f.Spawner.CanSpawnCustomer(true);

        // The checks bracket the due times of 2 and 22 seconds: nobody at 1.9, one at 2.1, still
        // one at 21.8, two at 22.2. The margins absorb the length of a frame.
        f.Game.StepSeconds(1.9f);
        Assert.Empty(f.Spawner.customersList);
        f.Game.StepSeconds(0.2f);
        Assert.Single(f.Spawner.customersList);

        f.Game.StepSeconds(19.7f);
        Assert.Single(f.Spawner.customersList);
        f.Game.StepSeconds(0.4f);
        Assert.Equal(2, f.Spawner.customersList.Count);
    }

    [Fact]
    public void With_every_table_taken_or_dirty_attempts_repeat_every_three_seconds_until_one_is_free_and_clean()
    {
        using var f = new DiningFixture().Ready();
        // All tables are taken, then the third is freed but left dirty, so both reasons for
        // refusing a table are present at once.
        f.Tables.ForEach(t => t.isOccupied = true);
        f.Tables[2].isOccupied = false;
        f.Tables[2].isTableDirty = true;
        f.Spawner.CanSpawnCustomer(true);

        f.Game.StepSeconds(2.1f);
        Assert.Empty(f.Spawner.customersList);
        Assert.InRange(f.Spawner.spawningTimer, 2.8f, 3f);

        // The failed attempt at 2 seconds sets the next for 5. The table is cleaned at 3.1, but
        // nobody comes at 4.9; the customer appears by 5.2, so cleaning does not bring the attempt
        // forward.
        f.Game.StepSeconds(1f);
        f.Tables[2].isTableDirty = false;
        f.Game.StepSeconds(1.8f);
        Assert.Empty(f.Spawner.customersList);
        f.Game.StepSeconds(0.3f);
        var customer = Assert.Single(f.Customers);
        Assert.Same(f.Tables[2], customer.targetServingTable);
        Assert.True(f.Tables[2].isOccupied);
    }

    [Fact]
    public void Customers_take_the_first_free_clean_table_and_the_templates_in_turn()
    {
        using var f = new DiningFixture().Ready();
        f.Spawner.availableCustomers = CustomerTemplates.All.Take(3).ToArray();
        f.Tables[0].isTableDirty = true;

        for (int i = 0; i < 3; i++)
        {
            f.Spawner.SpawnCustomer();
        }

        Assert.Equal(new[] { f.Tables[1], f.Tables[2], f.Tables[3] }, f.Customers.Select(c => c.targetServingTable));
        // The first table is dirty and the other three are taken, so this call adds nobody and
        // sets the short retry delay.
        f.Spawner.SpawnCustomer();
        Assert.Equal(3, f.Customers.Count);
        Assert.Equal(CustomerManager.RetryDelay, f.Spawner.spawningTimer);

        f.Tables[0].isTableDirty = false;
        f.Spawner.SpawnCustomer();
        f.Tables[3].isOccupied = false;
        f.Spawner.SpawnCustomer();
        // The failed call did not use up a template: the fourth arrival is Bea, the first of the
        // three again, and not Otto.
        Assert.Equal(new[] { "Bea", "Otto", "Mina", "Bea", "Otto" }, f.Customers.Select(c => c.customerName));
        Assert.Equal(CustomerManager.NextSpawnDelay, f.Spawner.spawningTimer);
    }

    [Fact]
    public void During_the_tutorial_a_second_customer_waits_while_the_first_is_present()
    {
        using var f = new DiningFixture().Ready();
        f.Tutorial.targetRecipe = RecipeManager().availableRecipes[0].recipeSO;
        f.Spawner.SpawnCustomer();
        // The step is set only after the first customer is in, so it is the second call that meets
        // the tutorial's wait.
        f.Tutorial.currentStep = TutorialManager.GenericStep.TakeIngredient;

        f.Spawner.SpawnCustomer();

        var only = Assert.Single(f.Customers);
        Assert.Same(f.Tutorial.targetRecipe, only.orderedRecipe);
        Assert.Equal(CustomerManager.TutorialRetryDelay, f.Spawner.spawningTimer);
    }

    [Theory]
    [InlineData("no recipe unlocked")]
    [InlineData("no customer template")]
    public void Without_a_dish_to_order_or_a_template_nobody_arrives_no_table_is_reserved_and_nobody_fails(string missing)
    {
        using var f = new DiningFixture().Ready();
        f.Day.OnDisplayDayStartPanel();
        if (missing == "no recipe unlocked")
        {
            // Called without ids, UnlockOnly leaves an empty list of unlocked recipes.
            f.UnlockOnly();
        }
        else
        {
            f.Spawner.availableCustomers = Array.Empty<Template>();
        }

        f.Day.OnPressDayStartBtn();
        f.Game.StepSeconds(30f);

        Assert.Empty(f.Spawner.customersList);
        // A table reserved before the dish and template were found would stay occupied with no
        // customer to free it.
        Assert.All(f.Tables, t => Assert.False(t.isOccupied));
        Assert.Equal(0, f.Day.customersFailed);
        Assert.True(f.Day.isDayRunning);
    }

    /// <summary>
    /// The type's full name is needed because this method has the same name and would hide it in
    /// the body.
    /// </summary>
    private static Brasswick.Game.Restaurant.Kitchen.RecipeManager RecipeManager() => Brasswick.Game.Restaurant.Kitchen.RecipeManager.Instance!;
}
