namespace Brasswick.Engine;

/// <summary>
/// Installs the engine's built-in services (physics, navigation, animation, tweens) into a world.
/// Hosts call <see cref="Install"/> once after creating the world; calling it again changes nothing.
/// Components and facades also install the one they need on first use.
/// </summary>
public static class EngineServices
{
    /// <summary>Adds any missing built-in system, in frame order: physics, navigation, animation, tweens.</summary>
    public static void Install(World world)
    {
        Ensure<PhysicsSystem>(world);
        Ensure<NavigationSystem>(world);
        Ensure<AnimatorSystem>(world);
        Ensure<TweenSystem>(world);
    }

    /// <summary>The world's system of type T, added at the end of <see cref="World.Systems"/> when missing.</summary>
    public static T Ensure<T>(World world) where T : EngineSystem, new()
    {
        foreach (var s in world.Systems)
        {
            if (s is T found)
            {
                return found;
            }
        }

        var system = new T();
        world.Systems.Add(system);
        return system;
    }
}
