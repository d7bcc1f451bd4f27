/*
 * Schedules objects with ManagedObjectDestruction and steps the game to see when each one goes.
 * The pace follows game time, so a time scale of 0 holds the queue.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Tests.Core;

/// <summary>The managed destruction queue: its pace, repeats and pausing.</summary>
public sealed class DestructionQueueTests
{
    [Fact]
    public void Objects_go_one_per_fifth_of_a_second_and_a_repeat_is_destroyed_once()
    {
        using var f = new GameFixture();
        f.Game.Step();
        var items = Enumerable.Range(0, 10).Select(i => new GameObject("item" + i)).ToList();
        foreach (var item in items)
        {
            ManagedObjectDestruction.ScheduleDestruction(item);
        }

        ManagedObjectDestruction.ScheduleDestruction(items[0]);
        // Ten and not eleven: scheduling the first item again adds no second entry.
        Assert.Equal(10, ManagedObjectDestruction.instance!.objectsToDestroy.Count);

        var gone = new List<float>();
        float start = Time.GameTime;
        while (gone.Count < 10 && Time.GameTime - start < 5f)
        {
            f.Game.Step();
            // Notes the index of each item newly seen as destroyed. Those already noted are
            // skipped, because IsDestroyed stays true.
            gone.AddRange(items.Where(i => i.IsDestroyed && !gone.Contains(items.IndexOf(i))).Select(i => (float)items.IndexOf(i)));
        }

        Assert.Equal(Enumerable.Range(0, 10).Select(i => (float)i), gone);
        // The first item goes at once and nine waits follow: 9 × 0.2 = 1.8 seconds, with room for
        // whole frames.
        Assert.InRange(Time.GameTime - start, 1.75f, 1.9f);
    }

    [Fact]
    public void The_queue_waits_while_the_game_is_paused()
    {
        using var f = new GameFixture();
        f.Game.Step();
        var a = new GameObject("a");
        var b = new GameObject("b");
        ManagedObjectDestruction.ScheduleDestruction(a);
        ManagedObjectDestruction.ScheduleDestruction(b);
        f.Game.Step();
        Assert.True(a.IsDestroyed);

        Time.TimeScale = 0f;
        f.Game.StepSeconds(1f);
        Assert.False(b.IsDestroyed);
        Time.TimeScale = 1f;
        // Slightly more than one interval of 0.2 seconds, enough for the second object.
        f.Game.StepSeconds(0.25f);
        Assert.True(b.IsDestroyed);
    }
}
