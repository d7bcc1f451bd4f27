using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>The controller's haptic pulses: each named in the log, and sent to the platform only while vibration is on.</summary>
internal static class HapticPulses
{
    /// <summary>One run of the cleaning pattern: two short soft buzzes (the first entry is a wait).</summary>
    public static readonly long[] CleaningPattern = [0, 30, 40, 30];

    public static void Named(string line, HapticStrength strength, bool vibrationOn)
    {
        Log.Info(line);
        if (vibrationOn)
        {
            Haptics.Play(strength);
        }
    }
}
