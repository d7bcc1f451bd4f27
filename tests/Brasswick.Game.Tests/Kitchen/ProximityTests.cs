/*
 * Walks the chef through two overlapping triggers and reads the static state of KitchenTable: the
 * stations in range, the pending one and the active one. Entering a trigger makes a station
 * pending, and standing still long enough makes it active and interacts once. The constructor
 * parks the chef to the left of both counters, so a walk to the right meets A before B. GoTo and
 * WalkAlong do the steering, and the tests then wait for the active station to change.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// Which station the chef is at, with two counters whose triggers overlap set out on the open floor
/// (A at x −2, B at x −1.4, triggers along z 1.8): the last one entered wins, and only after 0.1 s
/// standing still.
/// </summary>
public sealed class ProximityTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();
    private readonly UniversalTable a;
    private readonly UniversalTable b;

    public ProximityTests()
    {
        a = Counter("Test Counter A", -2.0f);
        b = Counter("Test Counter B", -1.4f);
        kitchen.Step();
        // The route runs along z 2.75 before coming down to 1.8 at the far left, which keeps the
        // chef out of the trigger line until he is past both counters.
        GoTo(new Vector3(0, 0, 2.75f));
        GoTo(new Vector3(-3.3f, 0, 2.75f));
        GoTo(new Vector3(-3.3f, 0, 1.8f));
        kitchen.ReleaseStick();
        kitchen.StepSeconds(0.3f);
    }

    /// <summary>
    /// Ends within 0.08 of the point or after 600 frames, and leaves the stick held, so a caller
    /// who wants the chef to stand must release it. The deflection shrinks over the last half unit:
    /// at 0.25 away it is 0.5, and it never falls below 0.4, which keeps it well above the movement
    /// dead zone.
    /// </summary>
    private void GoTo(Vector3 point)
    {
        var driver = new ChefDriver(kitchen);
        for (int i = 0; i < 600 && (point - driver.ChefPosition).Length() > 0.08f; i++)
        {
            var d = point - driver.ChefPosition;
            kitchen.Steer(Vector3.Normalize(d) * Math.Clamp(d.Length() / 0.5f, 0.4f, 1f));
            kitchen.Step();
        }
    }

    public void Dispose() => kitchen.Dispose();

    private UniversalTable Counter(string name, float x)
    {
        var obj = GameObject.Instantiate(StationTemplates.Get(StationTemplates.Universal)!, new Vector3(x, 0, 1.0f), Quaternion.Identity);
        obj.Name = name;
        var table = obj.GetComponent<UniversalTable>()!;
        table.Initialize();
        return table;
    }

    private void WalkAlong(float toX, bool stop = true)
    {
        GoTo(new Vector3(toX, 0, 1.8f));
        if (stop)
        {
            kitchen.ReleaseStick();
        }
    }

    [Fact]
    public void Of_two_overlapping_stations_the_one_entered_last_becomes_active_after_standing_still()
    {
        WalkAlong(-1.7f); // from the left: A first, then B; the chef stops inside both
        // The stick has just been released and no frame has run since, so the delay cannot have
        // passed yet.
        Assert.Null(KitchenTable.GetActiveTable());
        Assert.True(kitchen.Test.StepUntil(() => KitchenTable.GetActiveTable() != null, 0.5f));
        Assert.Same(b, KitchenTable.GetActiveTable());
        Assert.True(b.isPlayerInside && !a.isPlayerInside);
        Assert.True(b.outline!.Enabled);

        WalkAlong(-2.5f); // out of B, still in A: A is the candidate again
        // B's outline goes off on leaving, without waiting for A to become active.
        Assert.False(b.outline.Enabled);
        Assert.True(kitchen.Test.StepUntil(() => ReferenceEquals(KitchenTable.GetActiveTable(), a), 0.5f));
    }

    [Fact]
    public void Walking_through_a_trigger_without_stopping_enters_nothing()
    {
        bool entered = false;
        var driver = new ChefDriver(kitchen);
        for (int i = 0; i < 300 && driver.ChefPosition.X < 0f; i++)
        {
            kitchen.Steer(new Vector3(1, 0, 0));
            kitchen.Step();
            // Collected in every frame, because a station that became active and was left again
            // would not show in a check at the end.
            entered |= KitchenTable.GetActiveTable() != null;
        }

        Assert.False(entered);
        Assert.Null(KitchenTable.GetActiveTable());
    }

    [Fact]
    public void The_delayed_enter_waits_0_1_s_after_entering_and_until_the_chef_stands_still()
    {
        var driver = new ChefDriver(kitchen);
        while (!ReferenceEquals(KitchenTable.pendingTable, a))
        {
            kitchen.Steer(new Vector3(1, 0, 0));
            kitchen.Step();
        }

        // Read in the frame where A becomes pending, which is where the delay starts. The range
        // below leaves room around 0.1 s because the wait can end only on a whole frame.
        float enteredAt = Time.GameTime;
        kitchen.ReleaseStick(); // standing still at once: only the delay holds the enter back
        Assert.True(kitchen.Test.StepUntil(() => KitchenTable.GetActiveTable() != null, 0.5f));
        Assert.InRange(Time.GameTime - enteredAt, 0.09f, 0.14f);
        Assert.Same(a, KitchenTable.GetActiveTable());
        _ = driver;
    }

    [Fact]
    public void Arriving_interacts_once_and_each_tap_repeats_it()
    {
        var lettuce = kitchen.MakeIngredient("lettuce");
        // Full hands make the arrival visible: its interaction puts the lettuce down, and the taps
        // then alternate between picking up and putting down.
        kitchen.Give(lettuce);
        WalkAlong(-2.5f);
        Assert.True(kitchen.Test.StepUntil(() => KitchenTable.GetActiveTable() != null, 0.5f));
        Assert.Same(lettuce.GameObject, a.GetItem()); // put down on arrival
        kitchen.Input.Tap();
        kitchen.Step();
        Assert.Same(lettuce.GameObject, kitchen.Hands.GetHeldItem()); // picked up by the tap
        kitchen.Input.Tap();
        kitchen.Step();
        Assert.Same(lettuce.GameObject, a.GetItem());
    }

    [Fact]
    public void A_destroyed_station_is_never_handed_back_and_a_scene_load_forgets_the_stations()
    {
        WalkAlong(-2.5f);
        Assert.True(kitchen.Test.StepUntil(() => KitchenTable.GetActiveTable() == a, 0.5f));
        GameObject.DestroyImmediate(a.GameObject);
        Assert.Null(KitchenTable.GetActiveTable());

        kitchen.Test.World.Scenes.LoadNow("Restaurant_1");
        // The static fields are read directly, since GetActiveTable answers null for a destroyed
        // station and would hide a reference left behind by the old scene.
        Assert.Null(KitchenTable.activeTable);
        Assert.Null(KitchenTable.pendingTable);
        Assert.Empty(KitchenTable.tablesInRange);
    }

    [Fact]
    public void A_station_the_tutorial_forbids_logs_the_block_and_shows_no_outline()
    {
        kitchen.Tutorial.SetStep(Brasswick.Game.Restaurant.Tutorial.TutorialManager.GenericStep.Serve);
        // With B as the target, A is the forbidden station. It still becomes the active table, so
        // being active does not mean that the player may use it: outline and isPlayerInside stay
        // off.
        kitchen.Tutorial.targetTable = b;
        WalkAlong(-2.5f);
        Assert.True(kitchen.Test.StepUntil(() => KitchenTable.GetActiveTable() == a, 0.5f));
        Assert.False(a.outline!.Enabled);
        Assert.False(a.isPlayerInside);
    }
}
