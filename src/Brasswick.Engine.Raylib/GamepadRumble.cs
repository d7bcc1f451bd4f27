using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// Haptic pulses as rumble of the first gamepad. Raylib-cs declares the call for every platform, but
/// the GLFW builds it ships answer it with a "not available" warning and no rumble; an SDL build
/// of the native library rumbles. Without a gamepad nothing is sent.
/// </summary>
internal sealed class GamepadRumble : IHapticOutput
{
    private const int Pad = 0;

    public void Pulse(HapticStrength strength)
    {
        var (low, high, seconds) = strength switch
        {
            HapticStrength.Light => (0.15f, 0.3f, 0.05f),
            HapticStrength.Medium => (0.35f, 0.55f, 0.08f),
            _ => (0.75f, 1f, 0.14f),
        };
        Rumble(low, high, seconds);
    }

    public void Pattern(IReadOnlyList<long> millis, int repeatFrom)
    {
        // Odd entries are the "on" spans; a gamepad takes one rumble of their total length.
        long on = 0;
        for (int i = 1; i < millis.Count; i += 2)
        {
            on += Math.Max(0, millis[i]);
        }

        if (on > 0)
        {
            Rumble(0.2f, 0.35f, Math.Min(on, 1000) / 1000f);
        }
    }

    public void Cancel() => Rumble(0f, 0f, 0f);

    private static void Rumble(float low, float high, float seconds)
    {
        if (Rl.IsGamepadAvailable(Pad))
        {
            Rl.SetGamepadVibration(Pad, low, high, seconds);
        }
    }
}
