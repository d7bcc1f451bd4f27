namespace Brasswick.Engine;

/// <summary>
/// Where haptic pulses go besides the log: a back end's vibration motor (a gamepad's rumble on the
/// desktop). Main thread only; a call on hardware that cannot vibrate does nothing.
/// </summary>
public interface IHapticOutput
{
    void Pulse(HapticStrength strength);

    /// <summary>Vibrates on/off in milliseconds (the first entry is a wait); <paramref name="repeatFrom"/> as in <see cref="Haptics.PlayPattern"/>.</summary>
    void Pattern(IReadOnlyList<long> millis, int repeatFrom);

    void Cancel();
}
