using System.Numerics;

namespace Brasswick.Engine.Raylib;

/// <summary>Where a pass looks from, in game coordinates.</summary>
internal readonly record struct ViewSetup(Vector3 Position, Quaternion Rotation, float FieldOfView, float Near, float Far, Color Clear)
{
    public static ViewSetup From(Camera c) =>
        new(c.Transform.Position, c.Transform.Rotation, c.FieldOfView, c.NearClip, c.FarClip, c.ClearColor);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
}

/// <summary>The sun and ambient of a pass, in game coordinates.</summary>
internal readonly record struct LightSetup(Vector3 Direction, Color Color, Color Ambient, float ShadowStrength, float ShadowExtent)
{
    /// <summary>A warm afternoon sun from behind the viewer's left shoulder, used when a scene has no light.</summary>
    public static readonly LightSetup Default = new(Vector3.Normalize(new Vector3(0.45f, -0.8f, 0.4f)), new Color(1f, 0.94f, 0.84f), new Color(0.42f, 0.38f, 0.36f), 0.7f, 14f);

    public static LightSetup From(Light? l) => l == null
        ? Default
        : new(l.Transform.Forward, l.Color * l.Intensity, l.Ambient, l.ShadowStrength, l.ShadowExtent);

    /// <summary>The main light with a scene-wide profile's colours laid over it, when one is set.</summary>
    public static LightSetup From(Light? l, LightingProfile? profile)
    {
        var setup = From(l);
        return profile == null ? setup : setup with { Color = profile.Sun, Ambient = profile.Ambient };
    }
}
