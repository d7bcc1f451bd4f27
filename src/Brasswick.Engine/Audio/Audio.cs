namespace Brasswick.Engine;

/// <summary>
/// The process's audio output: the device (silent until the host opens a real one), master
/// volume and the music channel. Main thread only.
/// </summary>
public static class Audio
{
    private static readonly WorldStatic<Output> State = new(() => new Output());

    public static IAudioDevice Device => State.Value.Device;

    /// <summary>0..1, applied by the device to everything.</summary>
    public static float MasterVolume
    {
        get => State.Value.MasterVolume;
        set
        {
            var output = State.Value;
            output.MasterVolume = Math.Clamp(value, 0f, 1f);
            output.Device.MasterVolume = output.MasterVolume;
        }
    }

    public static MusicPlayer Music => State.Value.Music;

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
        var output = State.Value;
        output.Music.Stop();
        output.Device.Dispose();
        output.Device = next;
        next.MasterVolume = output.MasterVolume;
        output.Music = new MusicPlayer(next);
    }

    /// <summary>Closes the device (the host calls this before exit) and goes back to silence.</summary>
    public static void Close() => Use(new SilentAudioDevice());

    /// <summary>One game's output: the device, its volume and the music channel on it.</summary>
    private sealed class Output
    {
        public Output() => Music = new MusicPlayer(Device);

        public IAudioDevice Device { get; set; } = new SilentAudioDevice();

        public float MasterVolume { get; set; } = 1f;

        public MusicPlayer Music { get; set; }
    }
}
