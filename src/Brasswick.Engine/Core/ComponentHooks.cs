using System.Collections.Concurrent;
using System.Reflection;

namespace Brasswick.Engine;

/// <summary>
/// Which frequently called hooks a component type overrides, found once per type by reflection and cached
/// (worlds in parallel tests share the cache, hence the concurrent map).
/// </summary>
internal static class ComponentHooks
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FrameHooks> Cache = new();

    private static readonly (FrameHooks Hook, MethodInfo Base)[] Hooks =
    [
        (FrameHooks.FixedUpdate, BaseHook(nameof(Component.FixedUpdate))),
        (FrameHooks.Update, BaseHook(nameof(Component.Update))),
        (FrameHooks.LateUpdate, BaseHook(nameof(Component.LateUpdate))),
        (FrameHooks.TriggerEnter, BaseHook(nameof(Component.OnTriggerEnter), typeof(Collider))),
        (FrameHooks.TriggerStay, BaseHook(nameof(Component.OnTriggerStay), typeof(Collider))),
        (FrameHooks.TriggerExit, BaseHook(nameof(Component.OnTriggerExit), typeof(Collider))),
        (FrameHooks.CollisionEnter, BaseHook(nameof(Component.OnCollisionEnter), typeof(Collision))),
    ];

    /// <summary>The hooks <paramref name="type"/> (a component type) or one of its bases below <see cref="Component"/> overrides.</summary>
    public static FrameHooks Of(Type type) => Cache.GetOrAdd(type, static t => Find(t));

    private static FrameHooks Find(Type type)
    {
        var found = FrameHooks.None;
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var (hook, baseMethod) in Hooks)
            {
                // A method that hides the hook with `new` has itself as its base definition and is never called by the frame.
                var m = t.GetMethod(baseMethod.Name, Declared, ParameterTypes(baseMethod));
                if (m != null && m.GetBaseDefinition().DeclaringType == typeof(Component))
                {
                    found |= hook;
                }
            }
        }

        return found;
    }

    private static MethodInfo BaseHook(string name, params Type[] parameters) =>
        typeof(Component).GetMethod(name, Declared, parameters) ?? throw new MissingMethodException(nameof(Component), name);

    private static Type[] ParameterTypes(MethodInfo m) => Array.ConvertAll(m.GetParameters(), static p => p.ParameterType);
}
