using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core.MyPooler;

namespace Brasswick.Game.Content.Street;

/// <summary>The pooled cash pile of the counters: a small stack of green notes with a band.</summary>
public static class CashNote
{
    public static readonly Template Template = new("CashNote", Build);

    private static GameObject Build()
    {
        var root = new GameObject("CashNote");
        Primitives.Box(root.Transform, new Vector3(0.42f, 0.12f, 0.22f), Color.Hex("#5aa84a"), new Vector3(0, 0.06f, 0), "Notes");
        Primitives.Box(root.Transform, new Vector3(0.08f, 0.125f, 0.225f), Color.Hex("#e9d36a"), new Vector3(0, 0.06f, 0), "Band");
        root.AddComponent<GenericObject>().poolTag = BusinessStreetScene.CashTag;
        return root;
    }
}
