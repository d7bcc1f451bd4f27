using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// Spreads destruction over time: objects handed in are destroyed one every
/// <see cref="destructionDelay"/> seconds of game time (so the pause freezes the queue), oldest first.
/// One per scene; the newest instance serves.
/// </summary>
public sealed class ManagedObjectDestruction : Component
{
    public static ManagedObjectDestruction? instance;

    public readonly List<GameObject> objectsToDestroy = new();
    public float destructionDelay = 0.2f;
    public bool isDestroying;

    /// <summary>Queues <paramref name="obj"/> once; without a queue in the scene it is destroyed at the end of the frame.</summary>
    public static void ScheduleDestruction(GameObject? obj)
    {
        if (!obj.IsAlive())
        {
            return;
        }

        if (!instance.IsAlive())
        {
            GameObject.Destroy(obj);
            return;
        }

        if (!instance.objectsToDestroy.Contains(obj!))
        {
            instance.objectsToDestroy.Add(obj!);
        }
    }

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Update()
    {
        if (objectsToDestroy.Count > 0 && !isDestroying)
        {
            StartCoroutine(DestroyQueued());
        }
    }

    private IEnumerator DestroyQueued()
    {
        isDestroying = true;
        while (objectsToDestroy.Count > 0)
        {
            var next = objectsToDestroy[0];
            objectsToDestroy.RemoveAt(0);
            if (!next.IsAlive())
            {
                continue;
            }

            Destroy(next);
            yield return new WaitForSeconds(destructionDelay);
        }

        isDestroying = false;
    }

    // A routine stopped by deactivation never reaches its end; let the next Update start a new one.
    protected override void OnDisable() => isDestroying = false;
}
