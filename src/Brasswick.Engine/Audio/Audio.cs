namespace Brasswick.Engine;

/// <summary>
/// The process's audio output: the device (silent until the host opens a real one), master
/// volume and the music channel. Main thread only.
/// </summary>
public static class Audio
{
    private static IAudioDevice device = new SilentAudioDevice();
    private static float masterVolume = 1f;

    public static IAudioDevice Device => device;

    /// <summary>0..1, applied by the device to everything.</summary>
    public static float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0f, 1f);
            device.MasterVolume = masterVolume;
        }
    }

    public static MusicPlayer Music { get; private set; } = new(device);

    /// <summary>
    /// Opens the device <paramref name="open"/> returns; when it returns null or throws, logs one
    /// warning and keeps the silent device, so the game runs the same without sound.
    /// </summary>
    public static bool Open(Func<IAudioDevice?> open)
    {
        IAudioDevice? opened = null;
        string reason = "no audio device is available";
        try
        {
            opened = open();
        }
        catch (Exception ex)
        {
            reason = ex.Message;
        }

        if (opened == null)
        {
            Log.Warning("Sound is off: {0}. The game runs silently.", reason);
            Use(new SilentAudioDevice());
            return false;
        }

        Use(opened);
        return true;
    }

    /// <summary>Switches to <paramref name="next"/>, closing the previous device.</summary>
    public static void Use(IAudioDevice next)
    {
        Music.Stop();
        device.Dispose();
        device = next;
        device.MasterVolume = masterVolume;
        Music = new MusicPlayer(device);
    }

    /// <summary>Closes the device (the host calls this before exit) and goes back to silence.</summary>
    public static void Close() => Use(new SilentAudioDevice());
}
