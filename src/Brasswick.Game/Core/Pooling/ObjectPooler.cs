/*
 * Builds a queue of inactive copies for each tag from the authored pools, then moves them between
 * that queue and a per-tag list of active ones. CreatePools has to run before any hand-out,
 * because until then every tag counts as unknown. GetFromPool takes the front of the queue or,
 * when it is empty, asks Grow for a new copy; ReturnToPool puts the object at the back. The reset
 * methods do not touch the queues themselves: they call DiscardToPool on the pieces and leave the
 * return to them.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Core.MyPooler;

/// <summary>
/// Keeps inactive copies of templates under tags and hands them out first in, first out, growing a
/// pool when allowed. The newest instance serves; it survives scene loads unless told otherwise.
/// </summary>
public sealed class ObjectPooler : Component
{
    private static ObjectPooler? instance;
    /// <summary>
    /// Index of the template the next copy of each tag uses; MakeCopy advances it for initial and
    /// grown copies alike.
    /// </summary>
    private readonly Dictionary<string, int> templateIndices = new();

    public bool isDebug;
    public bool shouldDestroyOnLoad;

    /// <summary>Objects grown so far, counted over all pools together.</summary>
    public int extensionSize;
    public List<Pool> pools = new();
    public Dictionary<string, Transform> parents = new();
    public Dictionary<string, Queue<GameObject>> poolDictionary = new();
    public Dictionary<string, List<GameObject>> activeObjects = new();
    /// <summary>
    /// Holds the DiscardToPool of each handed-out object that has an IPooledObject; ReturnToPool
    /// takes it off again.
    /// </summary>
    public Action? onResetPools;

    /// <summary>The current pooler; one is created on a new object named "ObjectPooler" when none exists.</summary>
    public static ObjectPooler Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = new GameObject("ObjectPooler").AddComponent<ObjectPooler>();
            }

            return instance!;
        }
    }

    protected override void Awake()
    {
        Singleton.ClaimNewest(ref instance, this);
        if (!shouldDestroyOnLoad)
        {
            World.DontDestroyOnLoad(GameObject);
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void CreatePools()
    {
        poolDictionary = new Dictionary<string, Queue<GameObject>>();
        parents = new Dictionary<string, Transform>();
        activeObjects = new Dictionary<string, List<GameObject>>();
        templateIndices.Clear();
        foreach (var pool in pools)
        {
            var holder = new GameObject(pool.tag + "_Pool", Transform);
            // The holder must be registered before the loop below, since MakeCopy looks up its
            // parent here by tag.
            parents[pool.tag] = holder.Transform;
            activeObjects[pool.tag] = new List<GameObject>();
            templateIndices[pool.tag] = 0;
            var queue = new Queue<GameObject>();
            for (int i = 0; i < pool.amount; i++)
            {
                queue.Enqueue(MakeCopy(pool));
            }

            poolDictionary[pool.tag] = queue;
        }
    }

    /// <summary>
    /// Returns null for an unknown tag, or when the queue is empty and Grow refuses, so callers
    /// must handle a missing object.
    /// </summary>
    public GameObject? GetFromPool(string tag, Vector3 position, Quaternion rotation, Transform? spawnPoint)
    {
        if (!poolDictionary.TryGetValue(tag, out var queue))
        {
            Debug("Pool tag not found!");
            return null;
        }

        var obj = queue.Count > 0 ? queue.Dequeue() : Grow(tag);
        if (obj == null)
        {
            return null;
        }

        obj.SetActive(true);
        obj.Transform.SetPositionAndRotation(position, rotation);
        if (obj.GetComponent<IPooledObject>() is { } pooled)
        {
            // The object is already active and in place, and its spawn point is set, before the
            // request callback runs, so that callback can rely on all three.
            pooled.SetSpawnPoint(spawnPoint);
            pooled.OnRequestedFromPool();
            onResetPools += pooled.DiscardToPool;
        }

        var active = activeObjects[tag];
        if (!active.Contains(obj))
        {
            active.Add(obj);
        }

        return obj;
    }

    /// <summary>
    /// The tag must be the one the object was requested under: it selects both the active list to
    /// clear and the queue that will hand the object out next.
    /// </summary>
    public void ReturnToPool(string tag, GameObject obj, Transform? spawnPoint)
    {
        if (!poolDictionary.TryGetValue(tag, out var queue))
        {
            Debug("Pool tag not found!");
            return;
        }

        activeObjects[tag].Remove(obj);
        queue.Enqueue(obj);
        if (spawnPoint.IsAlive())
        {
            obj.Transform.SetPositionAndRotation(spawnPoint.Position, spawnPoint.Rotation);
        }

        obj.SetActive(false);
        if (obj.GetComponent<IPooledObject>() is { } pooled)
        {
            // Delegates compare by target and method, so this removes the handler GetFromPool
            // added even though the component is looked up afresh.
            onResetPools -= pooled.DiscardToPool;
        }
    }

    public void ResetPool(string tag)
    {
        if (!poolDictionary.ContainsKey(tag))
        {
            Debug("Couldn't reset the pool '" + tag + "': Pool tag not found!");
            return;
        }

        // Iterates over a copy because a piece's DiscardToPool may lead back to ReturnToPool,
        // which removes it from this same list.
        foreach (var obj in activeObjects[tag].ToList())
        {
            obj.GetComponent<IPooledObject>()?.DiscardToPool();
        }
    }

    public void ResetAllPools() => onResetPools?.Invoke();

    private GameObject? Grow(string tag)
    {
        var pool = pools.FirstOrDefault(p => p.tag == tag);
        if (pool == null || !pool.shouldExpandPool)
        {
            Debug("You have no object left on your pool: " + tag + ".");
            return null;
        }

        // A limit of 5 refuses growth once extensionSize is 5, even if 3 of those were grown by
        // this pool and 2 by another.
        if (pool.extensionLimit > 0 && pool.extensionLimit <= extensionSize)
        {
            Debug("You have no room left for extension on your pool: " + tag + ".");
            return null;
        }

        var obj = MakeCopy(pool);
        Debug(tag + " pool incremented!");
        extensionSize++;
        return obj;
    }

    private GameObject MakeCopy(Pool pool)
    {
        int index = templateIndices.GetValueOrDefault(pool.tag);
        // Steps round the templates in turn: with three, copies use 0, 1, 2, then 0 again. The
        // pool needs at least one template, as index 0 is read even from an empty list.
        templateIndices[pool.tag] = (index + 1) % Math.Max(1, pool.prefabs.Count);
        var copy = Instantiate(pool.prefabs[index], parents[pool.tag]);
        copy.SetActive(false);
        return copy;
    }

    private void Debug(string message)
    {
        if (isDebug)
        {
            Log.Info(message);
        }
    }
}
