namespace Brasswick.Engine.UI;

/// <summary>Procedural shapes an image without a sprite is drawn as.</summary>
public enum ImageShape
{
    Rectangle,
    RoundedRectangle,
    Circle,
}
