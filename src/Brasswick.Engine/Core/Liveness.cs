namespace Brasswick.Engine;

/// <summary>
/// The one liveness test game code uses: a reference is alive when it is not null and its object has
/// not been torn down. A destroy that is only queued still counts as alive until the destroy step.
/// </summary>
public static class Liveness
{
    public static bool IsAlive(this GameObject? obj) => obj != null && !obj.IsDestroyed;

    public static bool IsAlive(this Component? component) =>
        component != null && !component.IsDestroyed && !component.GameObject.IsDestroyed;

    public static bool IsAlive(this Transform? transform) => transform != null && !transform.GameObject.IsDestroyed;
}
