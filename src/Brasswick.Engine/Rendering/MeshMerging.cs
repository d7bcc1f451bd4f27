using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Merges the meshes of a built object tree, so a station or a room draws as a handful of meshes
/// instead of dozens. Call it at scene build, once the tree is complete. The merged renderers sit
/// on a new child of the root, so they move, hide and get outlined with it; the parts lose their
/// renderers but keep their objects (and colliders).
/// </summary>
public static class MeshMerging
{
    /// <summary>Name of the child that carries a root's merged renderers.</summary>
    public const string MergedName = "Merged";

    /// <summary>
    /// Merges the parts under <paramref name="root"/> (not the root's own renderer) into one mesh per
    /// surface: colours are baked into the vertices, so parts that differ only in colour share a mesh.
    /// Left as they are: the subtrees of <paramref name="keepApart"/>, of inactive objects and of
    /// objects with any component but renderers, colliders and those <paramref name="inert"/> accepts
    /// (data a builder left behind), since behaviours, effects and canvases may move or hide their
    /// parts; disabled renderers and transparent surfaces too. With <paramref name="isStatic"/> the
    /// merged renderers are marked <see cref="MeshRenderer.IsStatic"/>. Returns the merged renderers.
    /// </summary>
    public static List<MeshRenderer> MergeSubtree(GameObject root, IEnumerable<GameObject>? keepApart = null, bool isStatic = true, Func<Component, bool>? inert = null)
    {
        var walk = new Walk(new HashSet<GameObject>(keepApart ?? [], ReferenceEqualityComparer.Instance), inert ?? (static _ => false));
        foreach (var child in root.Transform.Children)
        {
            walk.Collect(child.GameObject);
        }

        var merged = new List<MeshRenderer>();
        foreach (var (surface, group) in BySurface(walk.Parts))
        {
            foreach (var mesh in Build(root.Name, root.Transform, group, bakeColours: true))
            {
                merged.Add(Attach(root.Transform, MergedName, mesh, surface.ToMaterial(), surface, isStatic));
            }
        }

        RemoveRenderers(walk.Parts);
        return merged;
    }

    /// <summary>
    /// Merges renderers that look the same (equal material values and shadow flags) into one renderer
    /// on a new child <paramref name="name"/> of <paramref name="parent"/>, sharing the first part's
    /// material, so a later material swap on it (a floor or wall tier) reaches every part. Vertex
    /// colours stay the meshes' own. More than one renderer only when the parts exceed one mesh's vertices.
    /// </summary>
    public static List<MeshRenderer> MergeAlike(IReadOnlyList<MeshRenderer> parts, Transform parent, string name, bool isStatic = true)
    {
        if (parts.Count == 0)
        {
            return [];
        }

        var surface = Surface.Of(parts[0]);
        foreach (var part in parts)
        {
            if (Surface.Of(part) != surface || part.Material.Color != parts[0].Material.Color || part.Material.IsTransparent != parts[0].Material.IsTransparent)
            {
                throw new ArgumentException($"'{part.Name}' does not look like '{parts[0].Name}', so they cannot share one material.");
            }
        }

        var merged = new List<MeshRenderer>();
        foreach (var mesh in Build(name, parent, parts, bakeColours: false))
        {
            merged.Add(Attach(parent, name, mesh, parts[0].Material, surface, isStatic));
        }

        RemoveRenderers(parts);
        return merged;
    }

    /// <summary>The walk of a subtree that picks the parts it may merge.</summary>
    private sealed class Walk(HashSet<GameObject> apart, Func<Component, bool> inert)
    {
        public List<MeshRenderer> Parts { get; } = new();

        public void Collect(GameObject obj)
        {
            if (obj.IsDestroyed || !obj.ActiveSelf || apart.Contains(obj))
            {
                return;
            }

            foreach (var c in obj.ComponentList)
            {
                if (c is not MeshRenderer and not Collider && !inert(c))
                {
                    return;
                }
            }

            foreach (var c in obj.ComponentList)
            {
                if (c is MeshRenderer { Enabled: true, Mesh.VertexCount: > 0 } r && !r.Material.IsTransparent)
                {
                    Parts.Add(r);
                }
            }

            foreach (var child in obj.Transform.Children)
            {
                Collect(child.GameObject);
            }
        }
    }

    /// <summary>The parts grouped by surface, groups in the order their first part came, so the draw order follows the tree.</summary>
    private static List<(Surface Surface, List<MeshRenderer> Parts)> BySurface(List<MeshRenderer> parts)
    {
        var groups = new List<(Surface Surface, List<MeshRenderer> Parts)>();
        foreach (var part in parts)
        {
            var surface = Surface.Of(part);
            int i = groups.FindIndex(g => g.Surface == surface);
            if (i < 0)
            {
                groups.Add((surface, new List<MeshRenderer>()));
                i = groups.Count - 1;
            }

            groups[i].Parts.Add(part);
        }

        return groups;
    }

    /// <summary>The parts in <paramref name="space"/>'s local frame, as few meshes as the vertex limit allows.</summary>
    private static List<Mesh> Build(string name, Transform space, IReadOnlyList<MeshRenderer> parts, bool bakeColours)
    {
        Matrix4x4.Invert(space.LocalToWorldMatrix, out var toSpace);
        var meshes = new List<Mesh>();
        var builder = new MeshBuilder(name + " merged");
        foreach (var part in parts)
        {
            var mesh = part.Mesh!;
            if (builder.VertexCount + mesh.VertexCount > Mesh.MaxVertices)
            {
                meshes.Add(builder.Build(withColors: true));
                builder = new MeshBuilder(name + " merged " + meshes.Count);
            }

            builder.Append(mesh, part.Transform.LocalToWorldMatrix * toSpace, bakeColours ? part.Material.Color : Color.White);
        }

        if (builder.VertexCount > 0)
        {
            meshes.Add(builder.Build(withColors: true));
        }

        return meshes;
    }

    private static MeshRenderer Attach(Transform parent, string name, Mesh mesh, Material material, Surface surface, bool isStatic)
    {
        var r = new GameObject(name, parent).AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        r.CastShadows = surface.CastShadows;
        r.ReceiveShadows = surface.ReceiveShadows;
        r.IsStatic = isStatic;
        return r;
    }

    private static void RemoveRenderers(IEnumerable<MeshRenderer> parts)
    {
        foreach (var part in parts)
        {
            GameObject.DestroyImmediate(part);
        }
    }

    /// <summary>What, besides colour, decides how a part is drawn; parts with equal surfaces can share a mesh.</summary>
    private readonly record struct Surface(Color Emission, bool Unlit, Texture? Texture, bool CastShadows, bool ReceiveShadows)
    {
        public static Surface Of(MeshRenderer r) =>
            new(r.Material.Emission, r.Material.Unlit, r.Material.Texture, r.CastShadows, r.ReceiveShadows);

        public Material ToMaterial() => new(Color.White) { Emission = Emission, Unlit = Unlit, Texture = Texture };
    }
}
