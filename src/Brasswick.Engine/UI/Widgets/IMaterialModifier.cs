namespace Brasswick.Engine.UI;

/// <summary>
/// A component beside a graphic that changes the material the graphic draws with. It is asked on
/// every draw, so it should hand back a material it keeps rather than make a new one each time.
/// </summary>
public interface IMaterialModifier
{
    UiMaterial GetModifiedMaterial(UiMaterial baseMaterial);
}
