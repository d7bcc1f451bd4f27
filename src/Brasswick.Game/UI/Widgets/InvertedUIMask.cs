using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>
/// Put beside an image, it makes the image mark the stencil where it draws, so a
/// <see cref="StencilCutout"/> drawn after it leaves a hole there (a highlight around a button).
/// </summary>
public sealed class InvertedUIMask : Component, IMaterialModifier
{
    private readonly CutoutMaterial material = new(m =>
    {
        m.StencilReference = 1;
        m.StencilCompare = StencilCompare.Always;
        m.StencilOperation = StencilOperation.Replace;
    });

    public UiMaterial GetModifiedMaterial(UiMaterial baseMaterial) => material.For(baseMaterial);
}
