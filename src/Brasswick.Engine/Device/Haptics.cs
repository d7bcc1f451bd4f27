namespace Brasswick.Engine;

/// <summary>
/// Haptic feedback. Every pulse is logged and kept (tests read <see cref="Played"/> and
/// <see cref="IsPatternPlaying"/>) and goes on to the back end's <see cref="Output"/> when the host
/// installed one (the window host drives a gamepad's rumble); without one it is only logged.
/// </summary>
public static class Haptics
{
    private const int KeptEntries = 256;

    private static readonly WorldStatic<List<string>> PlayedLog = new(() => new List<string>());
    private static readonly WorldStatic<bool> EnabledSlot = new(() => true);
    private static readonly WorldStatic<bool> IsPatternPlayingSlot = new(() => default);
    private static readonly WorldStatic<IHapticOutput?> OutputSlot = new(() => null);

    /// <summary>Off means every call is ignored (the player's vibration setting).</summary>
    public static bool Enabled
    {
        get => EnabledSlot.Value;
        set => EnabledSlot.Value = value;
    }

    public static bool IsPatternPlaying
    {
        get => IsPatternPlayingSlot.Value;
        private set => IsPatternPlayingSlot.Value = value;
    }

    /// <summary>The motor pulses reach; set by the host, null headless.</summary>
    public static IHapticOutput? Output
    {
        get => OutputSlot.Value;
        set => OutputSlot.Value = value;
    }

    /// <summary>What was played, oldest first ("Light", "Pattern 0,50,100 repeat 0", ...).</summary>
    public static IReadOnlyList<string> Played => PlayedLog.Value;

    public static void Play(HapticStrength strength)
    {
        if (Record(strength.ToString()))
        {
            Output?.Pulse(strength);
        }
    }

    public static void Light() => Play(HapticStrength.Light);

    public static void Medium() => Play(HapticStrength.Medium);

    public static void Heavy() => Play(HapticStrength.Heavy);

    /// <summary>Vibrates on/off in milliseconds; <paramref name="repeatFrom"/> is the index to loop from, -1 for once.</summary>
    public static void PlayPattern(long[] millis, int repeatFrom = -1)
    {
        if (Record($"Pattern {string.Join(",", millis)} repeat {repeatFrom}"))
        {
            IsPatternPlaying = repeatFrom >= 0;
            Output?.Pattern(millis, repeatFrom);
        }
    }

    public static void Cancel()
    {
        if (IsPatternPlaying)
        {
            IsPatternPlaying = false;
            Record("Cancel");
            Output?.Cancel();
        }
    }

    /// <summary>Forgets the record (tests).</summary>
    public static void Reset()
    {
        PlayedLog.Value.Clear();
        IsPatternPlaying = false;
        Enabled = true;
    }

    private static bool Record(string what)
    {
        if (!Enabled)
        {
            return false;
        }

        var log = PlayedLog.Value;
        log.Add(what);
        if (log.Count > KeptEntries)
        {
            log.RemoveAt(0);
        }

        Log.Info("Haptics: {0}.", what);
        return true;
    }
}
