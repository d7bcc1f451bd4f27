using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The developer cheat keys (F6 for XP, and the like). They answer only in developer mode
/// (`--developer`). They read the engine's keyboard unless a test swaps <see cref="KeyDownSource"/>.
/// </summary>
public static class DeveloperKeys
{
    /// <summary>True in the frame the named key went down; the keyboard by default.</summary>
    public static Func<string, bool>? KeyDownSource
    {
        get => KeyDownSourceSlot.Value;
        set => KeyDownSourceSlot.Value = value;
    }

    private static readonly WorldStatic<Func<string, bool>?> KeyDownSourceSlot = new(() => KeyboardKeyDown);

    /// <summary>True when developer mode is on and <paramref name="key"/> went down this frame.</summary>
    public static bool GetKeyDown(string key) => Application.IsDeveloper && KeyDownSource != null && KeyDownSource(key);

    private static bool KeyboardKeyDown(string name) => Enum.TryParse<Key>(name, true, out var key) && Input.GetKeyDown(key);
}
