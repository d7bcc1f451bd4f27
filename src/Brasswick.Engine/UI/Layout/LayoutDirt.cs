namespace Brasswick.Engine.UI;

/// <summary>
/// Marks canvases for layout. Every setter that can change a layout calls it when its value really
/// changes, and the engine reports structural changes (children, active flags, components), so the
/// UI system lays out only canvases whose trees changed. Marking is conservative: each canvas above
/// the changed object is marked, nested ones included.
/// </summary>
internal static class LayoutDirt
{
    /// <summary>Stores <paramref name="value"/> and marks the owner's canvases when it differs from the field.</summary>
    public static void Set<T>(ref T field, T value, Component owner)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Mark(owner);
        }
    }

    /// <summary>Marks the canvases above a component's object (nothing before it is attached).</summary>
    public static void Mark(Component owner)
    {
        var obj = owner.OwnerOrNull;
        if (obj != null)
        {
            Mark(obj);
        }
    }

    /// <summary>Marks every canvas on <paramref name="obj"/> and above it.</summary>
    public static void Mark(GameObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var canvas = t.GameObject.GetComponent<Canvas>();
            if (canvas != null)
            {
                canvas.LayoutDirty = true;
            }
        }
    }
}
