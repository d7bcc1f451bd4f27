using System.Diagnostics.CodeAnalysis;

namespace Brasswick.Engine;

/// <summary>
/// The one liveness test game code uses: a reference is alive when it is not null and its object has
/// not been torn down. A destroy that is only queued still counts as alive until the destroy step.
/// <c>Alive()</c> is the same test in a form that chains: <c>X.instance.Alive()?.Op()</c>.
/// </summary>
public static class Liveness
{
    /// <summary>True when <paramref name="obj"/> is not null and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this GameObject? obj) => obj != null && !obj.IsDestroyed;

    /// <summary>True when <paramref name="component"/> is not null and neither it nor its object is destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) =>
        component != null && !component.IsDestroyed && !component.GameObject.IsDestroyed;

    /// <summary>True when <paramref name="transform"/> is not null and its object is not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) => transform != null && !transform.GameObject.IsDestroyed;

    /// <summary>The object itself when it <see cref="IsAlive(GameObject?)"/>, otherwise null.</summary>
    public static GameObject? Alive(this GameObject? obj) => obj.IsAlive() ? obj : null;

    /// <summary>The component (of its own type) when it <see cref="IsAlive(Component?)"/>, otherwise null.</summary>
    public static T? Alive<T>(this T? component) where T : Component => component.IsAlive() ? component : null;

    /// <summary>The transform itself when it <see cref="IsAlive(Transform?)"/>, otherwise null.</summary>
    public static Transform? Alive(this Transform? transform) => transform.IsAlive() ? transform : null;
}
