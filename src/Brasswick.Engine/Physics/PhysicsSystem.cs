using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// The physics step (frame step 3, after FixedUpdate) and the registry behind <see cref="Physics"/>
/// queries. Each step: kinematic moves, then dynamic bodies integrate and slide out of static and
/// kinematic colliders in small substeps, then collision-enter and trigger exit/enter/stay events
/// go to both objects, pairs in creation order.
/// </summary>
public sealed partial class PhysicsSystem : EngineSystem
{
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly uint[] ignoredLayers = new uint[32];

    /// <summary>Acceleration applied to bodies that use gravity, metres per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether queries report triggers when they do not say.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Enabled colliders on active objects, in creation order.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The world's physics system, installed on first use.</summary>
    public static PhysicsSystem Of(World world) => EngineServices.Ensure<PhysicsSystem>(world);

    /// <summary>Makes layers <paramref name="a"/> and <paramref name="b"/> pass through each other (no contacts, no triggers).</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        uint bitA = 1u << (a & 31);
        uint bitB = 1u << (b & 31);
        ignoredLayers[a & 31] = ignore ? ignoredLayers[a & 31] | bitB : ignoredLayers[a & 31] & ~bitB;
        ignoredLayers[b & 31] = ignore ? ignoredLayers[b & 31] | bitA : ignoredLayers[b & 31] & ~bitA;
    }

    /// <summary>True when the two layers were set to pass through each other.</summary>
    public bool GetIgnoreLayerCollision(int a, int b) => (ignoredLayers[a & 31] & (1u << (b & 31))) != 0;

    internal bool LayersCollide(Collider a, Collider b) => !GetIgnoreLayerCollision(a.GameObject.Layer, b.GameObject.Layer);

    internal void AddCollider(Collider c) => InsertOrdered(colliders, c, static x => x.CreationOrder);

    internal void AddBody(Rigidbody rb) => InsertOrdered(bodies, rb, static x => x.Order);

    internal void RemoveBody(Rigidbody rb) => bodies.Remove(rb);

    /// <summary>Drops the collider and raises the exits of its open trigger contacts now.</summary>
    internal void RemoveCollider(Collider c)
    {
        if (!colliders.Remove(c))
        {
            return;
        }

        contacts.RemoveWhere(p => p.Contains(c));
        var open = triggerPairs.Where(p => p.Contains(c)).ToList();
        open.Sort(ColliderPair.Compare);
        foreach (var pair in open)
        {
            triggerPairs.Remove(pair);
            SendTrigger(pair, TriggerPhase.Exit);
        }
    }

    public override void FixedStep(float fixedDelta) => Step(fixedDelta);

    private static void InsertOrdered<T>(List<T> list, T item, Func<T, long> order)
    {
        if (list.Contains(item))
        {
            return;
        }

        long key = order(item);
        int i = list.Count;
        while (i > 0 && order(list[i - 1]) > key)
        {
            i--;
        }

        list.Insert(i, item);
    }
}
