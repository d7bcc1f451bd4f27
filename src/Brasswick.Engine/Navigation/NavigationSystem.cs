namespace Brasswick.Engine;

/// <summary>
/// Holds the current scene's walkable grid: baked from the first active <see cref="NavMeshSurface"/>
/// when a scene has loaded (or lazily on the first query), dropped when the scene unloads.
/// </summary>
public sealed class NavigationSystem : EngineSystem
{
    private World? world;

    /// <summary>The baked grid, or null when the scene has no surface.</summary>
    public NavGrid? Grid { get; private set; }

    /// <summary>The world's navigation system, installed on first use.</summary>
    public static NavigationSystem Of(World world)
    {
        var system = EngineServices.Ensure<NavigationSystem>(world);
        system.world = world;
        return system;
    }

    /// <summary>The grid, baking it first when none exists yet.</summary>
    public NavGrid? EnsureGrid() => Grid ?? Bake();

    /// <summary>Bakes the first active surface against the enabled static colliders now; null without a surface.</summary>
    public NavGrid? Bake()
    {
        var w = world ?? World.Current;
        var surface = w?.FindObjectOfType<NavMeshSurface>();
        if (w == null || surface == null)
        {
            Grid = null;
            return null;
        }

        var (min, max, height) = surface.Area();
        var floor = surface.GetComponent<Collider>();
        var obstacles = PhysicsSystem.Of(w).Colliders.Where(c => c != floor && IsObstacle(c));
        Grid = NavGrid.Bake(min, max, height, surface.CellSize, surface.AgentRadius, surface.AgentHeight, obstacles);
        return Grid;
    }

    /// <summary>Solid colliders that do not move by physics and are not agents themselves.</summary>
    private static bool IsObstacle(Collider c)
    {
        if (c.IsTrigger || c.GetComponentInParent<NavMeshAgent>() != null)
        {
            return false;
        }

        var rb = c.AttachedRigidbody;
        return rb == null || (rb.IsKinematic && c.GetComponentInParent<NavMeshObstacle>() != null);
    }

    public override void SceneLoaded(string sceneName)
    {
        world = World.Current;
        Bake();
    }

    public override void SceneUnloading(string sceneName) => Grid = null;
}
