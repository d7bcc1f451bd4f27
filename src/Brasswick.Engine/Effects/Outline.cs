namespace Brasswick.Engine;

/// <summary>Asks the renderer's outline pass to draw a coloured edge round this object's meshes while enabled.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Edge width in screen pixels.</summary>
    public float Width { get; set; } = 4f;
}
