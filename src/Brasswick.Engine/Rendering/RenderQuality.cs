namespace Brasswick.Engine;

/// <summary>
/// What the renderer spends on a frame: the side of the sun's shadow map in texels (0 draws no
/// shadows), whether outlines are drawn, multisampling, how often the moving casters' shadows are
/// redrawn (every frame at 1; the static casters' cached map is redrawn only when it changes) and
/// how densely particle effects emit (1 as authored, 0.5 half as many). Shadows, outlines and
/// effects follow a change at once; multisampling is chosen when the window opens, so a change
/// takes effect at the next start.
/// </summary>
public sealed record RenderQuality(int ShadowMapSize, bool Outlines, bool Multisampling, int MovingShadowInterval = 1, float EffectsDensity = 1f)
{
    /// <summary>Everything on: a 2048² shadow map redrawn every frame, outlines, 4× multisampling and every particle.</summary>
    public static readonly RenderQuality High = new(2048, true, true);
}
