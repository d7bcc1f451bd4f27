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

    /// <summary>Low: a 1024² shadow map, no outlines, no multisampling; medium: 2048² and outlines; high adds 4× multisampling.</summary>
    public static RenderQuality Rendering(int tier) => tier switch
    {
        Low => new RenderQuality(1024, Outlines: false, Multisampling: false),
        Medium => new RenderQuality(2048, Outlines: true, Multisampling: false),
        _ => RenderQuality.High,
    };

    /// <summary>Display name of a tier as the first-run quality panel words it.</summary>
    public static string NameOf(int tier) => tier switch
    {
        Low => "Low",
        Medium => "Medium",
        _ => "High",
    };
}
