namespace Brasswick.Engine;

/// <summary>
/// A look for the whole scene (a time of day): the sun's colour and strength, the ambient term and
/// the sky behind everything. Set as <see cref="RenderScene.Lighting"/>, it takes the place of the
/// main light's colour, intensity and ambient and of the camera's clear colour; the sun keeps its
/// direction and shadows.
/// </summary>
public sealed record LightingProfile(Color SunColor, float SunIntensity, Color Ambient, Color Sky)
{
    /// <summary>The sun colour the renderer lights with: colour times intensity.</summary>
    public Color Sun => SunColor * SunIntensity;
}
