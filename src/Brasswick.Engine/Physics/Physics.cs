using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Scene queries and settings of the current world's physics. Directions need not be unit length;
/// layer masks have one bit per <see cref="GameObject.Layer"/>. Queries see colliders that are
/// enabled on active objects, where their transforms are now.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;
    public const int DefaultRaycastLayers = ~(1 << 2);

    private static PhysicsSystem System => PhysicsSystem.Of(World.Current ?? throw new InvalidOperationException("No world is running."));

    /// <summary>Acceleration on bodies that use gravity (default 9.81 m/s² down).</summary>
    public static Vector3 Gravity
    {
        get => System.Gravity;
        set => System.Gravity = value;
    }

    /// <summary>Whether queries report triggers when they pass <see cref="QueryTriggerInteraction.UseGlobal"/>.</summary>
    public static bool QueriesHitTriggers
    {
        get => System.QueriesHitTriggers;
        set => System.QueriesHitTriggers = value;
    }

    /// <summary>The nearest hit of the ray, if any; a ray starting inside a collider does not hit that collider.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        var hits = System.CastAll(origin, direction, 0f, maxDistance, layerMask, triggers);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>True when the ray hits anything within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>Every hit of the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        System.CastAll(origin, direction, 0f, maxDistance, layerMask, triggers).ToArray();

    /// <summary>The first collider a sphere of <paramref name="radius"/> meets moving along the direction; one touching at the start hits at distance 0.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        var hits = System.CastAll(origin, direction, MathF.Max(0f, radius), maxDistance, layerMask, triggers);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Every collider a moving sphere meets, nearest first.</summary>
    public static RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        System.CastAll(origin, direction, MathF.Max(0f, radius), maxDistance, layerMask, triggers).ToArray();

    /// <summary>Colliders touching or inside the sphere, in creation order.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        System.Overlap(WorldShape.Sphere(center, MathF.Max(0f, radius)), layerMask, triggers).ToArray();

    /// <summary>Colliders touching or inside the box of half size <paramref name="halfExtents"/> turned by <paramref name="rotation"/>, in creation order.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion? rotation = null, int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        System.Overlap(WorldShape.Box(center, rotation ?? Quaternion.Identity, Vector3.Abs(halfExtents)), layerMask, triggers).ToArray();

    /// <summary>World-space bounds of <paramref name="collider"/> now.</summary>
    public static Bounds ComputeBounds(Collider collider) => collider.Bounds;

    /// <summary>Lets two layers pass through each other: no blocking and no trigger events between them.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => System.IgnoreLayerCollision(layerA, layerB, ignore);

    /// <summary>True when the two layers were set to pass through each other.</summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => System.GetIgnoreLayerCollision(layerA, layerB);
}
