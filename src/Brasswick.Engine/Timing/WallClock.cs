namespace Brasswick.Engine;

/// <summary>
/// The device's calendar clock (local time), for rules that measure time away from the game. Tests
/// and developer tools set <see cref="Override"/> to move it; it is reset with the world state.
/// </summary>
public static class WallClock
{
    private static readonly WorldStatic<Func<DateTime>?> OverrideSlot = new(() => null);

    /// <summary>When set, the clock answers this instead of the system's local time.</summary>
    public static Func<DateTime>? Override
    {
        get => OverrideSlot.Value;
        set => OverrideSlot.Value = value;
    }

    /// <summary>The current local time.</summary>
    public static DateTime Now => Override?.Invoke() ?? DateTime.Now;
}
