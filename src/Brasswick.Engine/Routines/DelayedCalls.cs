namespace Brasswick.Engine;

/// <summary>
/// Delayed and repeating calls (<see cref="Component.Invoke"/>) in game time, run at frame step 5
/// after the routines, in order of due time then registration. They end with their owner.
/// </summary>
public sealed class DelayedCalls
{
    private readonly World world;
    private readonly List<Entry> entries = new();
    private long sequence;

    internal DelayedCalls(World world) => this.world = world;

    internal void Add(Component owner, Action action, float delay, float rate) =>
        entries.Add(new Entry(owner, action, world.Clock.GameTime + Math.Max(0f, delay), rate, sequence++));

    internal void Cancel(Component owner, Action? action) =>
        entries.RemoveAll(e => e.Owner == owner && (action == null || e.Action.Equals(action)));

    internal bool IsPending(Component owner, Action? action) =>
        entries.Any(e => e.Owner == owner && (action == null || e.Action.Equals(action)));

    internal void RunDue()
    {
        double now = world.Clock.GameTime;
        if (!AnyDue(now))
        {
            return;
        }

        var due = entries.Where(e => e.Due <= now + 1e-6).OrderBy(e => e.Due).ThenBy(e => e.Sequence).ToList();
        foreach (var entry in due)
        {
            if (!entries.Contains(entry))
            {
                continue;
            }

            if (!entry.Owner.IsAlive())
            {
                entries.Remove(entry);
                continue;
            }

            if (entry.Rate > 0)
            {
                entry.Due += entry.Rate;
            }
            else
            {
                entries.Remove(entry);
            }

            try
            {
                entry.Action();
            }
            catch (Exception ex)
            {
                Log.Error("Delayed call on '{0}' failed: {1}", entry.Owner.GameObject.Name, ex);
            }
        }
    }

    // Most frames have nothing due; checking first keeps the sort and its list off the per-frame path.
    private bool AnyDue(double now)
    {
        foreach (var e in entries)
        {
            if (e.Due <= now + 1e-6)
            {
                return true;
            }
        }

        return false;
    }

    internal void RemoveOwner(Component owner) => entries.RemoveAll(e => e.Owner == owner);

    private sealed class Entry(Component owner, Action action, double due, float rate, long sequence)
    {
        public Component Owner { get; } = owner;
        public Action Action { get; } = action;
        public double Due { get; set; } = due;
        public float Rate { get; } = rate;
        public long Sequence { get; } = sequence;
    }
}
