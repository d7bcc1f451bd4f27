namespace Brasswick.Game.Core;

/// <summary>
/// The device's quality tier (1 low, 2 medium, 3 high) from its memory and graphics interface,
/// and the rule that caps a player's choice by it.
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

    /// <summary>Display name of a tier as the first-run quality panel words it.</summary>
    public static string NameOf(int tier) => tier switch
    {
        Low => "Low",
        Medium => "Medium",
        _ => "High",
    };
}
