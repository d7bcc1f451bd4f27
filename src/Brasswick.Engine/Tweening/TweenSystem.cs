namespace Brasswick.Engine;

/// <summary>
/// Runs the world's tweens at frame step 6, kills them with their owners, and keeps one tween per
/// target and property. Install with <see cref="EngineServices.Install"/>.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> tweens = new();
    private readonly Dictionary<(object Target, string Property), Tween> byKey = new();

    /// <summary>Live tweens (not yet completed or killed), in start order.</summary>
    public IReadOnlyList<Tween> Tweens => tweens;

    /// <summary>The world's tween system, installed on first use.</summary>
    public static TweenSystem Of(World world) => EngineServices.Ensure<TweenSystem>(world);

    /// <summary>Registers <paramref name="tween"/>, killing (without completing) a live tween of the same target and property.</summary>
    public T Add<T>(T tween) where T : Tween
    {
        if (tween.Owner.IsDestroyed)
        {
            tween.Kill();
            return tween;
        }

        var key = (tween.Target, tween.Property);
        if (byKey.TryGetValue(key, out var old) && old != tween)
        {
            old.Kill();
        }

        byKey[key] = tween;
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills the live tweens of <paramref name="target"/>: one property, or all when null.</summary>
    public int Kill(object target, string? property = null, bool complete = false)
    {
        int n = 0;
        foreach (var t in tweens.ToArray())
        {
            if (t.IsActive && ReferenceEquals(t.Target, target) && (property == null || t.Property == property))
            {
                t.Kill(complete);
                n++;
            }
        }

        return n;
    }

    /// <summary>Kills every live tween owned by <paramref name="owner"/>.</summary>
    public void KillOwnedBy(GameObject owner)
    {
        foreach (var t in tweens)
        {
            if (t.Owner == owner)
            {
                t.Kill();
            }
        }
    }

    public override void AdvanceTweens(float gameDelta, float unscaledDelta)
    {
        // Tweens started by an on-complete wait for the next frame.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.IsActive)
            {
                continue;
            }

            try
            {
                t.Advance(t.IsUnscaled ? unscaledDelta : gameDelta);
            }
            catch (Exception ex)
            {
                t.Kill();
                Log.Error("Tween of {0} on '{1}' failed: {2}", t.Property, t.Owner.Name, ex);
            }
        }

        Prune();
    }

    public override void ObjectRemoved(GameObject obj) => KillOwnedBy(obj);

    private void Prune()
    {
        tweens.RemoveAll(static t => !t.IsActive);
        if (byKey.Count > tweens.Count)
        {
            foreach (var key in byKey.Where(kv => !kv.Value.IsActive).Select(kv => kv.Key).ToList())
            {
                byKey.Remove(key);
            }
        }
    }
}
