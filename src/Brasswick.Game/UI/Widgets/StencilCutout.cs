using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>Put beside an image (a dimmed overlay), it makes the image draw everywhere but where an <see cref="InvertedUIMask"/> drew before it.</summary>
public sealed class StencilCutout : Component, IMaterialModifier
{
    private readonly CutoutMaterial material = new(m =>
    {
        m.StencilReference = 1;
        m.StencilCompare = StencilCompare.NotEqual;
    });

    public UiMaterial GetModifiedMaterial(UiMaterial baseMaterial) => material.For(baseMaterial);
}
