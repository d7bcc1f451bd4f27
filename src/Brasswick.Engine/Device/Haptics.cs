namespace Brasswick.Engine;

/// <summary>
/// Haptic feedback. The desktop has no vibration motor, so this is a logged stand-in that keeps
/// what was asked (tests read <see cref="Played"/> and <see cref="IsPatternPlaying"/>).
/// </summary>
public static class Haptics
{
    private static readonly List<string> PlayedLog = new();

    /// <summary>Off means every call is ignored (the player's vibration setting).</summary>
    public static bool Enabled
    {
        get => EnabledSlot.Value;
        set => EnabledSlot.Value = value;
    }

    private static readonly WorldStatic<bool> EnabledSlot = new(() => true);

    public static bool IsPatternPlaying
    {
        get => IsPatternPlayingSlot.Value;
        private set => IsPatternPlayingSlot.Value = value;
    }

    private static readonly WorldStatic<bool> IsPatternPlayingSlot = new(() => default);

    /// <summary>What was played, oldest first ("Light", "Pattern 0,50,100 repeat 0", ...).</summary>
    public static IReadOnlyList<string> Played => PlayedLog;

    public static void Play(HapticStrength strength) => Record(strength.ToString());

    public static void Light() => Play(HapticStrength.Light);

    public static void Medium() => Play(HapticStrength.Medium);

    public static void Heavy() => Play(HapticStrength.Heavy);

    /// <summary>Vibrates on/off in milliseconds; <paramref name="repeatFrom"/> is the index to loop from, -1 for once.</summary>
    public static void PlayPattern(long[] millis, int repeatFrom = -1)
    {
        if (Record($"Pattern {string.Join(",", millis)} repeat {repeatFrom}"))
        {
            IsPatternPlaying = repeatFrom >= 0;
        }
    }

    public static void Cancel()
    {
        if (IsPatternPlaying)
        {
            IsPatternPlaying = false;
            Record("Cancel");
        }
    }

    /// <summary>Forgets the record (tests).</summary>
    public static void Reset()
    {
        PlayedLog.Clear();
        IsPatternPlaying = false;
        Enabled = true;
    }

    private static bool Record(string what)
    {
        if (!Enabled)
        {
            return false;
        }

        PlayedLog.Add(what);
        if (PlayedLog.Count > 256)
        {
            PlayedLog.RemoveAt(0);
        }

        Log.Info("Haptics: {0}.", what);
        return true;
    }
}
