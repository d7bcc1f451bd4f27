namespace Brasswick.Engine;

/// <summary>
/// What the renderer spends on a frame: the side of the sun's shadow map in texels (0 draws no
/// shadows), whether outlines are drawn, and multisampling. Shadows and outlines follow a change
/// at once; multisampling is chosen when the window opens, so a change takes effect at the next start.
/// </summary>
public sealed record RenderQuality(int ShadowMapSize, bool Outlines, bool Multisampling)
{
    /// <summary>Everything on: a 2048² shadow map, outlines and 4× multisampling.</summary>
    public static readonly RenderQuality High = new(2048, true, true);
}
