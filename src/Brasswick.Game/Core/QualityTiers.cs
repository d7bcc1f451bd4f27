using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The device's quality tier (1 low, 2 medium, 3 high) from its memory and graphics interface,
/// the rule that caps a player's choice by it, and what each tier lets the renderer spend.
/// </summary>
public static class QualityTiers
{
    public const int Low = 1;
    public const int Medium = 2;
    public const int High = 3;

    /// <summary>Tier 1 below 2000 MB of memory, on OpenGL ES 2.0 or with at most 512 MB of graphics memory; tier 2 below 4000 MB; else 3.</summary>
    public static int Decide(int systemMemoryMb, int graphicsMemoryMb, bool isOpenGles2)
    {
        if (systemMemoryMb < 2000 || !IsGraphicsCapable(graphicsMemoryMb, isOpenGles2))
        {
            return Low;
        }

        return systemMemoryMb < 4000 ? Medium : High;
    }

    /// <summary>Not OpenGL ES 2.0 and more than 512 MB of graphics memory.</summary>
    public static bool IsGraphicsCapable(int graphicsMemoryMb, bool isOpenGles2) => !isOpenGles2 && graphicsMemoryMb > 512;

    /// <summary>True for 1, 2 and 3; anything else is no choice at all.</summary>
    public static bool IsTier(int tier) => tier is Low or Medium or High;

    /// <summary>
    /// Low: a 1024² shadow map whose moving casters are redrawn every third frame, no outlines, no
    /// multisampling, half the particles; medium: 2048² redrawn every frame, outlines, three quarters
    /// of the particles; high adds 4× multisampling and every particle.
    /// </summary>
    public static RenderQuality Rendering(int tier) => tier switch
    {
        Low => new RenderQuality(1024, Outlines: false, Multisampling: false, MovingShadowInterval: 3, EffectsDensity: 0.5f),
        Medium => new RenderQuality(2048, Outlines: true, Multisampling: false, MovingShadowInterval: 1, EffectsDensity: 0.75f),
        _ => RenderQuality.High,
    };

    /// <summary>The tier a choice gives on a device: never above the device's tier (an undecided device, 0, caps nothing).</summary>
    public static int Cap(int chosen, int deviceTier) => deviceTier > 0 && chosen > deviceTier ? deviceTier : chosen;

    /// <summary>Display name of a tier as the first-run quality panel words it.</summary>
    public static string NameOf(int tier) => tier switch
    {
        Low => "Low",
        Medium => "Medium",
        _ => "High",
    };
}
