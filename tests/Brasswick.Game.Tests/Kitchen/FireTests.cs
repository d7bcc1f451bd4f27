/*
 * Checks when a station catches fire, how the fire passes to its neighbours, and what puts it out.
 * Stove 2 burns in most tests, with Stoves 1 and 3 as its left and right neighbours. Time moves
 * only through stepping, so the tests pick spans just short of and just past a limit. A chef
 * standing at a burning station brings out the shared extinguisher, and the tests follow both its
 * state and the station's own timers.
 */
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>The fire model on the real back row: spreading every 20 s, the 10-s cool-down, 5 s of extinguishing in total, and the tutorial pause.</summary>
public sealed class FireTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();
    private readonly StoveTable stove;
    private readonly StoveTable left;
    private readonly StoveTable right;

    public FireTests()
    {
        stove = kitchen.Station<StoveTable>("Stove 2");
        left = kitchen.Station<StoveTable>("Stove 1");
        right = kitchen.Station<StoveTable>("Stove 3");
        // A newly set up station refuses fire during its cool-down, so the timers are cleared to
        // let CatchFire work at once.
        foreach (var t in kitchen.Test.FindAll<KitchenTable>())
        {
            t.fireCoolDownTimer = 0f;
        }
    }

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void A_fire_left_alone_spreads_to_both_neighbours_after_20_s_and_keeps_burning()
    {
        stove.CatchFire();
        // The two steps bracket the limit: nothing at 19.8 s, spread by 20.2 s.
        kitchen.StepSeconds(19.8f);
        Assert.False(left.isOnFire);
        kitchen.StepSeconds(0.4f);
        Assert.True(left.isOnFire);
        Assert.True(right.isOnFire);
        Assert.True(stove.isOnFire);
    }

    [Fact]
    public void A_neighbour_in_its_cool_down_ignores_the_spread()
    {
        // With 30 s set, about 10 s are left when the spread comes at 20 s, so the left stove
        // refuses. The right one has no cool-down and shows that the spread did happen.
        left.fireCoolDownTimer = 30f;
        stove.CatchFire();
        kitchen.StepSeconds(20.2f);
        Assert.False(left.isOnFire);
        Assert.True(right.isOnFire);
    }

    [Fact]
    public void Five_seconds_at_the_fire_in_total_put_it_out_and_start_the_cool_down()
    {
        var chef = new ChefDriver(kitchen);
        stove.CatchFire();
        chef.WalkTo(stove);
        Assert.True(FireExtinguisher.instance!.isFireExtinguisherEnable);
        kitchen.StepSeconds(3f);
        chef.StepAway();
        Assert.True(stove.isOnFire);
        Assert.False(FireExtinguisher.instance.isFireExtinguisherEnable);
        chef.WalkTo(stove);
        // Only 2.3 s are allowed after the first 3 s, so this passes only if the earlier progress
        // survived his stepping away; a restarted count would need the full 5 s.
        Assert.True(kitchen.Test.StepUntil(() => !stove.isOnFire, 2.3f));
        // The cool-down starts near 10 s when the fire ends, so more than 9 s must remain, and the
        // next CatchFire is ignored.
        Assert.True(stove.extinguishTimer == 0f && stove.fireCoolDownTimer > 9f);
        Assert.False(FireExtinguisher.instance.isFireExtinguisherEnable);
        stove.CatchFire();
        Assert.False(stove.isOnFire);
    }

    [Fact]
    public void A_fire_that_starts_at_the_chef_brings_out_the_extinguisher_without_sending_him_there()
    {
        new ChefDriver(kitchen).WalkTo(stove);
        var hiss = Brasswick.Game.Core.SoundController.instance!.fireExtinguisherPlayer!;
        Assert.False(hiss.IsPlaying);

        stove.CatchFire();

        Assert.True(FireExtinguisher.instance!.isFireExtinguisherEnable);
        Assert.True(FireExtinguisher.instance.fireExtinguisher!.ActiveSelf);
        Assert.True(hiss.IsPlaying);
        // He is already at the stove, so no instruction is shown and its stored key still reads 0.
        Assert.False(ControlsManagerTopDown.instance!.isInstructionDisplayed);
        Assert.Equal(0, Brasswick.Engine.PreferenceStore.Shared.GetInt(FireExtinguisher.FireInstructionKey));
        Assert.True(kitchen.Test.StepUntil(() => !stove.isOnFire, 5.3f));
        Assert.False(FireExtinguisher.instance.isFireExtinguisherEnable);
        Assert.False(hiss.IsPlaying);
    }

    [Fact]
    public void While_the_tutorial_runs_a_fire_neither_spreads_nor_goes_out_and_cool_downs_wait()
    {
        left.fireCoolDownTimer = 5f;
        stove.CatchFire();
        kitchen.Tutorial.SetStep(TutorialManager.GenericStep.Serve);
        kitchen.Tutorial.targetTable = stove;
        // 25 s would be enough for a spread at 20 s and for the 5 s cool-down to run out. The
        // exact comparison below shows that the timer did not tick at all.
        kitchen.StepSeconds(25f);
        Assert.False(right.isOnFire);
        Assert.Equal(5f, left.fireCoolDownTimer);
    }

    [Fact]
    public void Without_a_tutorial_manager_the_fire_still_spreads()
    {
        Brasswick.Engine.GameObject.DestroyImmediate(kitchen.Tutorial);
        stove.CatchFire();
        kitchen.StepSeconds(20.2f);
        Assert.True(right.isOnFire);
    }

    [Fact]
    public void A_stove_without_its_pot_still_burns_and_can_be_put_out()
    {
        var chef = new ChefDriver(kitchen);
        chef.WalkTo(stove); // takes nothing: the pot is empty
        kitchen.Hands.SetHeldItem(stove.potOnStove!.GameObject);
        // The stove refers to its pot through both fields, so both are cleared once the pot is in
        // the chef's hands.
        stove.potOnStove = null;
        stove.heldItem = null;
        chef.StepAway();
        stove.CatchFire();
        kitchen.StepSeconds(20.2f);
        Assert.True(left.isOnFire);
        chef.WalkTo(stove);
        Assert.True(kitchen.Test.StepUntil(() => !stove.isOnFire, 5.5f));
    }

    [Fact]
    public void A_burning_dining_table_can_be_put_out()
    {
        var chef = new ChefDriver(kitchen);
        var table = kitchen.Station<ServingTable>("Dining Table 1");
        table.CatchFire();
        chef.WalkTo(table);
        Assert.True(kitchen.Test.StepUntil(() => !table.isOnFire, 5.5f));
    }

    [Fact]
    public void The_extinguisher_is_put_away_when_a_fire_ends_even_without_flames()
    {
        var counter = kitchen.Station<UniversalTable>("Counter 3");
        counter.fireParticleSystem = null;
        counter.CatchFire();
        new ChefDriver(kitchen).WalkTo(counter);
        Assert.True(FireExtinguisher.instance!.isFireExtinguisherEnable);
        // Ends the fire by a reset instead of by extinguishing, with the chef still at the
        // counter; the extinguisher must be put away on this path too.
        counter.ResetTableDuringDayRecover();
        Assert.False(FireExtinguisher.instance.isFireExtinguisherEnable);
        Assert.False(counter.isBurnt);
    }

    [Fact]
    public void A_station_set_up_cannot_catch_fire_for_10_s()
    {
        // Starts the cool-down that the constructor had cleared. After 9 s fire is still refused;
        // after 11 s it is accepted.
        stove.Initialize();
        kitchen.StepSeconds(9f);
        stove.CatchFire();
        Assert.False(stove.isOnFire);
        kitchen.StepSeconds(2f);
        stove.CatchFire();
        Assert.True(stove.isOnFire);
    }
}
