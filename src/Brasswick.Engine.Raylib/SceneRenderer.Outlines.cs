/*
 * Draws a coloured hull for the meshes below each outlined object, using one shared material whose
 * colour and width are set anew per object. DrawOutlines runs inside the open 3D mode and leaves
 * back-face culling on when it has work to do.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>Outlines: every mesh under a visible registered <see cref="IOutlined"/> drawn again as an inflated hull with its front faces culled.</summary>
internal sealed unsafe partial class SceneRenderer
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private readonly List<MeshRenderer> outlineParts = new();
    private Shader outlineShader;
    private Raylib_cs.Material outlineMaterial;
    private int outlineWidthLoc;

    private void CreateOutlineResources()
    {
        outlineShader = LoadShader("outline", ShaderSources.OutlineVertex, ShaderSources.OutlineFragment);
        outlineWidthLoc = Rl.GetShaderLocation(outlineShader, "outlineWidth");
        outlineMaterial = Rl.LoadMaterialDefault();
        outlineMaterial.Shader = outlineShader;
    }

    private void DrawOutlines(RenderScene scene)
    {
        var outlined = scene.Outlines;
        if (outlined.Count == 0)
        {
            return;
        }

        Rlgl.SetCullFace(CullFront);
        for (int i = 0; i < outlined.Count; i++)
        {
            var o = outlined[i];
            // Needs both the object's own flag and an enabled component, whose GameObject is where
            // the search for meshes starts.
            if (!o.OutlineVisible || o is not Component { IsActiveAndEnabled: true } owner)
            {
                continue;
            }

            outlineMaterial.Maps[(int)MaterialMapIndex.Diffuse].Color = o.OutlineColor.ToRaylib();
            Rl.SetShaderValue(outlineShader, outlineWidthLoc, o.OutlineWidth, ShaderUniformDataType.Float);
            // Emptied per object, or the previous object's meshes would be drawn again in this
            // one's colour.
            outlineParts.Clear();
            RenderScene.CollectRenderers(owner.GameObject, outlineParts);
            foreach (var r in outlineParts)
            {
                if (r.Mesh != null)
                {
                    Rl.DrawMesh(meshes.Get(r.Mesh), outlineMaterial, Handedness.ToRaylibMemory(r.Transform.LocalToWorldMatrix));
                    OutlineDrawCalls++;
                }
            }
        }

        // Drops the references, so the list does not keep destroyed renderers alive between
        // frames.
        outlineParts.Clear();
        Rlgl.SetCullFace(CullBack);
    }

    /// <summary>
    /// Raylib unloads a material's custom shader along with it, so outlineShader is not unloaded
    /// separately.
    /// </summary>
    private void DisposeOutlines() => Rl.UnloadMaterial(outlineMaterial);
}
