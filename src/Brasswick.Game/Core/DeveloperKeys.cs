using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The developer cheat keys (L for XP, and the like). They answer only in developer mode
/// (`--developer`); the host connects <see cref="KeyDownSource"/> to the keyboard.
/// </summary>
public static class DeveloperKeys
{
    /// <summary>True in the frame the named key went down; set by the host once input exists.</summary>
    public static Func<string, bool>? KeyDownSource { get; set; }

    /// <summary>True when developer mode is on and <paramref name="key"/> went down this frame.</summary>
    public static bool GetKeyDown(string key) => Application.IsDeveloper && KeyDownSource != null && KeyDownSource(key);
}
