using System.Collections.Concurrent;
using System.Reflection;

namespace Brasswick.Engine;

/// <summary>
/// Which per-frame hooks a component type overrides, found once per type by reflection and cached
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
                var m = t.GetMethod(baseMethod.Name, Declared, Type.EmptyTypes);
                if (m != null && m.GetBaseDefinition().DeclaringType == typeof(Component))
                {
                    found |= hook;
                }
            }
        }

        return found;
    }

    private static MethodInfo BaseHook(string name) =>
        typeof(Component).GetMethod(name, Declared, Type.EmptyTypes) ?? throw new MissingMethodException(nameof(Component), name);
}
