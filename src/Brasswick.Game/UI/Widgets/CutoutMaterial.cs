using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>
/// The stencil copy of an image's material that a cut-out component draws with. The UI asks for it
/// on every draw, so the copy is made once and made again only when the image's own material is
/// replaced.
/// </summary>
public sealed class CutoutMaterial(Action<UiMaterial> setUp)
{
    private UiMaterial? source;
    private UiMaterial? copy;

    public UiMaterial For(UiMaterial baseMaterial)
    {
        if (copy == null || !ReferenceEquals(source, baseMaterial))
        {
            source = baseMaterial;
            copy = new UiMaterial(baseMaterial) { Name = baseMaterial.Name + " (cut-out)" };
            setUp(copy);
        }

        return copy;
    }
}
