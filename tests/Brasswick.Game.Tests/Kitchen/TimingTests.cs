/*
 * Runs the timed stations in a real kitchen, frame by frame, and checks when each process starts,
 * pauses and ends. ChefDriver walks the chef to a station, which is enough to put down what he
 * carries and to start cutting or washing, while cooking starts from an Interact call and goes on
 * without him. Times are measured from Time.GameTime or by stepping to just before and just after
 * a limit. Several tests set a tutorial step with another target table, because that stops a
 * station in its own way: the board keeps its progress and the sink loses it.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>The timed processes with their default stats: cutting (0.5 s pause, 2 s cut), cooking (4/8/15 s) and washing (1 s a plate).</summary>
public sealed class TimingTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();
    private readonly ChefDriver chef;

    public TimingTests()
    {
        chef = new ChefDriver(kitchen);
        // Clears the fire cool-down on all stations, so that none is running when a test starts
        // its timings.
        foreach (var t in kitchen.Test.FindAll<KitchenTable>())
        {
            t.fireCoolDownTimer = 0f;
        }
    }

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void Cutting_shows_the_slices_at_half_second_steps_and_hands_over_after_2_5_s()
    {
        var board = kitchen.Station<CuttingTable>("Cutting Table 1");
        var tomato = kitchen.MakeIngredient("tomato");
        kitchen.Give(tomato);
        chef.WalkTo(board);
        // The clock starts once the chef has arrived, so the walk is not part of the 2.5 s.
        float start = Time.GameTime;
        var shown = new List<(int Pieces, float At)>();
        int last = -1;
        // The condition runs after each step and doubles as a recorder: it notes the time whenever
        // a higher piece count appears, and ends the wait when the cut tomato reaches the hands.
        // Starting from -1 means a count of 0 may be noted too, so the checks below filter it out.
        Assert.True(kitchen.Test.StepUntil(() =>
        {
            if (board.lastPiecesShown > last)
            {
                last = board.lastPiecesShown;
                shown.Add((last, Time.GameTime - start));
            }

            return kitchen.Hands.HasItem();
        }, 4f));
        float handedAt = Time.GameTime - start;

        // requiredCut 3: slice 1 at 2/3 s of cutting, 2 at 4/3 s, after the 0.5 s pause.
        Assert.Equal([1, 2], shown.Where(s => s.Pieces > 0).Select(s => s.Pieces));
        Assert.InRange(shown.First(s => s.Pieces == 1).At, 0.5f + 0.62f, 0.5f + 0.72f);
        Assert.InRange(handedAt, 2.45f, 2.6f);
        Assert.Equal(IngredientState.Prepared, tomato.CurrentState);
    }

    [Fact]
    public void Moving_pauses_the_cut_keeps_its_progress_and_needs_a_new_pause()
    {
        var board = kitchen.Station<CuttingTable>("Cutting Table 1");
        kitchen.Give(kitchen.MakeIngredient("lettuce"));
        chef.WalkTo(board);
        kitchen.StepSeconds(1.5f); // 0.5 s pause + 1 s of cutting
        float cut = board.cutTimer;
        Assert.InRange(cut, 0.9f, 1.1f);

        kitchen.Steer(new Vector3(0, 0, 0.3f)); // a small shuffle, still inside the trigger
        kitchen.StepSeconds(0.1f);
        Assert.True(board.isWaitingToCut && !board.isCutting, $"waiting {board.isWaitingToCut} cutting {board.isCutting} inside {board.isPlayerInside} moving {kitchen.Movement.isMoving}");
        Assert.InRange(board.cutTimer, cut, cut + 0.02f); // at most one frame before the physics step sees the stick
        kitchen.ReleaseStick();

        // With 1 s already cut, the hand-over is due 1.5 s after the stick is let go: a new 0.5 s
        // pause plus the remaining 1 s. Lost progress would make it 2.5 s.
        float resumed = Time.GameTime;
        Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.HasItem(), 3f), $"waiting {board.isWaitingToCut} cutting {board.isCutting} inside {board.isPlayerInside} moving {kitchen.Movement.isMoving} active {KitchenTable.GetActiveTable()?.Name} cut {board.cutTimer} item {board.GetItem()?.Name}");
        Assert.InRange(Time.GameTime - resumed, 0.5f + (2f - cut) - 0.05f, 0.5f + (2f - cut) + 0.1f);
    }

    [Fact]
    public void A_chef_holding_a_plate_leaves_the_cut_on_the_board_and_a_tap_plates_it()
    {
        var board = kitchen.Station<CuttingTable>("Cutting Table 1");
        var lettuce = kitchen.MakeIngredient("lettuce");
        // Put straight on the board, because the hands must hold the plate. Since they are full,
        // the finished lettuce cannot be handed over and stays where it is.
        board.SetItem(lettuce.GameObject);
        kitchen.Give(kitchen.MakePlate());
        chef.WalkTo(board);
        Assert.True(kitchen.Test.StepUntil(() => lettuce.CurrentState == IngredientState.Prepared, 3f));
        Assert.Same(lettuce.GameObject, board.GetItem());
        kitchen.Input.Tap();
        kitchen.Step(2);
        Assert.Contains(lettuce, kitchen.Hands.GetHeld<Plate>()!.ingredientsOnPlate);
    }

    [Fact]
    public void A_tutorial_step_that_forbids_the_board_pauses_the_cut_and_keeps_its_progress()
    {
        var board = kitchen.Station<CuttingTable>("Cutting Table 1");
        kitchen.Give(kitchen.MakeIngredient("lettuce"));
        chef.WalkTo(board);
        // One second covers the 0.5 s pause and about half a second of cutting, so there is
        // progress to keep.
        kitchen.StepSeconds(1f);
        float cut = board.cutTimer;
        // The step and its target go together: with the sink as target, the board is forbidden
        // although the chef still stands at it. The knife must be back on show and his cutting
        // state must end.
        kitchen.Tutorial.SetStep(TutorialManager.GenericStep.WashInSink);
        kitchen.Tutorial.targetTable = kitchen.Station<SinkTable>("Sink");
        kitchen.StepSeconds(1f);
        Assert.False(board.isCutting || board.isWaitingToCut);
        Assert.InRange(board.cutTimer, cut, cut + 0.02f);
        Assert.True(board.knife!.ActiveSelf);
        Assert.False(kitchen.Movement.isCutting);
    }

    [Fact]
    public void A_crate_is_busy_for_a_moment_after_each_hand_out()
    {
        var crate = kitchen.Station<IngredientCrate>("Lettuce Crate");
        crate.Interact(kitchen.Hands);
        var first = kitchen.Hands.GetHeldItem();
        Assert.NotNull(first);
        // The hands are emptied first, so the refusal that follows can only come from the crate
        // being busy and not from a full hand. After 0.15 s it gives out a new item.
        kitchen.Hands.ClearHeldItem();
        crate.Interact(kitchen.Hands); // still handing out
        Assert.False(kitchen.Hands.HasItem());
        kitchen.StepSeconds(0.15f);
        crate.Interact(kitchen.Hands);
        Assert.NotNull(kitchen.Hands.GetHeldItem());
        Assert.NotSame(first, kitchen.Hands.GetHeldItem());
    }

    [Fact]
    public void A_cook_takes_4_s_then_smokes_at_8_s_and_burns_at_15_s()
    {
        var stove = kitchen.Station<StoveTable>("Stove 1");
        var pot = stove.potOnStove!;
        kitchen.Give(kitchen.MakeIngredient("tomato", IngredientState.Prepared));
        stove.Interact(kitchen.Hands);
        // The limits are tested from both sides: 3.9 s is raw and 4.1 s is cooked.
        kitchen.StepSeconds(3.9f);
        Assert.False(pot.IsCooked);
        kitchen.StepSeconds(0.2f);
        Assert.True(pot.IsCooked);
        Assert.Same(pot, stove.potOnStove); // the chef is not there: the pot stays

        // Smoke and fire both count from the end of the 4 s cook. The steps add up to 11.9 s and
        // 12.2 s for the smoke, due at 4 + 8 = 12 s, and to 18.8 s and 19.1 s for the fire, due at
        // 4 + 15 = 19 s.
        kitchen.StepSeconds(7.8f);
        Assert.False(stove.isSmoking);
        kitchen.StepSeconds(0.3f);
        Assert.True(stove.isSmoking);
        Assert.True(stove.warningImage!.GameObject.ActiveSelf);
        kitchen.StepSeconds(6.6f);
        Assert.False(stove.isOnFire);
        kitchen.StepSeconds(0.3f);
        Assert.True(stove.isOnFire);
        Assert.True(pot.IsBurnt);
    }

    [Fact]
    public void A_pot_taken_off_mid_cook_resumes_on_the_same_stove_but_starts_afresh_on_another()
    {
        var one = kitchen.Station<StoveTable>("Stove 1");
        var two = kitchen.Station<StoveTable>("Stove 2");
        kitchen.Give(kitchen.MakeIngredient("onion", IngredientState.Prepared));
        one.Interact(kitchen.Hands);
        kitchen.StepSeconds(2f);
        one.Interact(kitchen.Hands); // empty hands: take the pot mid-cook
        var pot = kitchen.Hands.GetHeld<Pot>()!;
        one.Interact(kitchen.Hands); // and put it back
        // 2 s before and 2.1 s after the lift add up to more than 4 s, so the dish is done only if
        // the first part was kept.
        kitchen.StepSeconds(2.1f);
        Assert.True(pot.IsCooked);

        kitchen.Give(kitchen.MakeIngredient("onion", IngredientState.Prepared));
        two.Interact(kitchen.Hands);
        kitchen.StepSeconds(2f);
        two.Interact(kitchen.Hands);
        var carried = kitchen.Hands.GetHeld<Pot>()!;
        var onePot = one.potOnStove!;
        one.Interact(kitchen.Hands); // stove 1 holds its own cooked pot: the plate-less chef cannot put this one down
        Assert.Same(carried.GameObject, kitchen.Hands.GetHeldItem());
        // Swaps the pots by hand. Stove 1's own pot is taken out through the hands, and both
        // potOnStove and heldItem are set to null so that the stove counts as empty. The carried
        // pot is then put back in the hands.
        kitchen.Hands.ClearHeldItem();
        kitchen.Hands.SetHeldItem(onePot.GameObject);
        one.potOnStove = null;
        one.heldItem = null;
        kitchen.Hands.ClearHeldItem();
        kitchen.Hands.SetHeldItem(carried.GameObject);
        one.Interact(kitchen.Hands); // stove 1's timers belonged to the other pot's food
        // The pot had 2 s on stove 2, yet it is still uncooked after 3.8 s here and done after 4.2
        // s, a full new cook.
        kitchen.StepSeconds(3.8f);
        Assert.False(carried.IsCooked);
        kitchen.StepSeconds(0.4f);
        Assert.True(carried.IsCooked);
    }

    [Fact]
    public void During_the_tutorial_a_cooked_dish_never_smokes()
    {
        var stove = kitchen.Station<StoveTable>("Stove 1");
        kitchen.Give(kitchen.MakeIngredient("tomato", IngredientState.Prepared));
        stove.Interact(kitchen.Hands);
        kitchen.Tutorial.SetStep(TutorialManager.GenericStep.WaitingForProcess);
        kitchen.Tutorial.targetTable = stove;
        // 25 s is well past the 19 s at which an untouched dish would burn, so cooking goes on in
        // the tutorial while the overheating stands still.
        kitchen.StepSeconds(25f);
        Assert.True(stove.potOnStove!.IsCooked);
        Assert.False(stove.isSmoking || stove.isOnFire);
    }

    [Fact]
    public void Three_dirty_plates_are_washed_at_1_2_and_3_s_and_the_last_lands_in_the_hands()
    {
        var sink = kitchen.Station<SinkTable>("Sink");
        // ToList makes the three plates once; a lazy query would make new ones each time it is
        // read.
        var plates = Enumerable.Range(0, 3).Select(_ => kitchen.MakePlate(dirty: true)).ToList();
        foreach (var p in plates)
        {
            kitchen.Give(p);
            sink.Interact(kitchen.Hands);
        }

        chef.WalkTo(sink);
        float start = Time.GameTime;
        // The first two plates go to the clean stack, at about 1 s and 2 s, and the third goes to
        // the hands at about 3 s.
        Assert.True(kitchen.Test.StepUntil(() => sink.cleanPlateStack.Count == 1, 1.2f));
        Assert.InRange(Time.GameTime - start, 0.95f, 1.1f);
        Assert.True(kitchen.Test.StepUntil(() => sink.cleanPlateStack.Count == 2, 1.2f));
        Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.HasItem(), 1.2f));
        Assert.InRange(Time.GameTime - start, 2.95f, 3.15f);
        // The plate put in first comes out last, so the sink washes from the top of its dirty
        // stack.
        Assert.Same(plates[0].GameObject, kitchen.Hands.GetHeldItem());
        Assert.All(plates, p => Assert.False(p.isDirty));
        kitchen.StepSeconds(0.3f);
        // The second clean plate lies 0.05 above the base of the stack, checked after a further
        // 0.3 s.
        Assert.Equal(0.05f, sink.cleanPlateStack[1].Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_tutorial_step_that_forbids_the_sink_resets_the_wash()
    {
        var sink = kitchen.Station<SinkTable>("Sink");
        kitchen.Give(kitchen.MakePlate(dirty: true));
        sink.Interact(kitchen.Hands);
        chef.WalkTo(sink);
        kitchen.StepSeconds(0.5f);
        Assert.True(sink.washTimer > 0f);
        kitchen.Tutorial.SetStep(TutorialManager.GenericStep.Serve);
        kitchen.Tutorial.targetTable = kitchen.Station<StoveTable>("Stove 1");
        // A single step is enough to set the timer back to 0, unlike the cutting board, which
        // keeps its progress when it is forbidden.
        kitchen.Step();
        Assert.Equal(0f, sink.washTimer);
    }

    [Fact]
    public void Clearing_the_sink_slot_keeps_its_stacked_plates()
    {
        var sink = kitchen.Station<SinkTable>("Sink");
        kitchen.Give(kitchen.MakePlate(dirty: true));
        sink.Interact(kitchen.Hands);
        // ClearItem empties the station's item slot only; the dirty plate is held in a separate
        // stack and must survive it.
        sink.ClearItem();
        Assert.Single(sink.dirtyPlateStack);
    }
}
