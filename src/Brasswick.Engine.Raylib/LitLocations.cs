/*
 * Looks up the lit shader's uniforms by name once, when the struct is built from a loaded shader,
 * so that values can later be set through the stored integers.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>Uniform locations of the lit shader (the renderer and the frame bench's bare loop set the same ones).</summary>
internal readonly struct LitLocations(Shader s)
{
    /// <summary>
    /// Names must match the shader source exactly. A uniform that is missing or was optimised away
    /// yields -1, and OpenGL silently ignores a value set there.
    /// </summary>
    public readonly int LightDir = Rl.GetShaderLocation(s, "lightDir");
    public readonly int LightColor = Rl.GetShaderLocation(s, "lightColor");
    public readonly int Ambient = Rl.GetShaderLocation(s, "ambient");
    public readonly int Emission = Rl.GetShaderLocation(s, "emission");
    public readonly int ShadowStrength = Rl.GetShaderLocation(s, "shadowStrength");
    public readonly int ReceiveShadows = Rl.GetShaderLocation(s, "receiveShadows");
    public readonly int Unlit = Rl.GetShaderLocation(s, "unlit");
    public readonly int ViewPos = Rl.GetShaderLocation(s, "viewPos");
    public readonly int ShadowMap = Rl.GetShaderLocation(s, "shadowMap");
    public readonly int ShadowTexel = Rl.GetShaderLocation(s, "shadowTexel");
    public readonly int LightVp = Rl.GetShaderLocation(s, "lightVP");
}
