using System.Numerics;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// What the cached shadow of the static casters was drawn from: the light box and each caster with
/// the mesh and world matrix it had. The cache holds while all of these are unchanged.
/// </summary>
internal sealed class ShadowCasterCache
{
    private readonly List<(MeshRenderer Renderer, Mesh? Mesh, Matrix4x4 Matrix)> drawn = new();
    private ShadowBox box;
    private bool valid;

    /// <summary>True when <paramref name="casters"/> (in order) and <paramref name="now"/> are what the cache was drawn from.</summary>
    public bool Matches(ShadowBox now, List<MeshRenderer> casters)
    {
        if (!valid || now != box || casters.Count != drawn.Count)
        {
            return false;
        }

        for (int i = 0; i < casters.Count; i++)
        {
            var r = casters[i];
            var (renderer, mesh, matrix) = drawn[i];
            if (!ReferenceEquals(r, renderer) || !ReferenceEquals(r.Mesh, mesh) || r.Transform.LocalToWorldMatrix != matrix)
            {
                return false;
            }
        }

        return true;
    }

    public void Store(ShadowBox now, List<MeshRenderer> casters)
    {
        box = now;
        drawn.Clear();
        foreach (var r in casters)
        {
            drawn.Add((r, r.Mesh, r.Transform.LocalToWorldMatrix));
        }

        valid = true;
    }

    public void Invalidate()
    {
        valid = false;
        drawn.Clear();
    }
}
