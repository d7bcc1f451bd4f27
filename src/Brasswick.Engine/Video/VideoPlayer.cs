namespace Brasswick.Engine;

/// <summary>
/// Plays story clips full screen in real time (it runs on while the game is paused): play, stop,
/// clear, skip, and <see cref="LoopPointReached"/> once when a clip reaches its end (or is skipped).
/// It draws as a screen overlay while playing; headless it only advances.
/// </summary>
public sealed partial class VideoPlayer : Component
{
    private bool endRaised;

    /// <summary>The clip to play; setting null clears it (and stops).</summary>
    public VideoClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            if (value == null)
            {
                IsPlaying = false;
            }

            Time = 0;
            endRaised = false;
        }
    }

    private VideoClip? clip;

    public VideoRenderMode RenderMode { get; set; } = VideoRenderMode.CameraNearPlane;

    /// <summary>The camera object the picture belongs to in <see cref="VideoRenderMode.CameraNearPlane"/> mode (the caller activates it).</summary>
    public GameObject? TargetCamera { get; set; }

    /// <summary>Resolves frame images and rendered scenes to textures; null draws frame colours only.</summary>
    public Func<string, Texture?>? ImageSource { get; set; }

    /// <summary>Shows a "Skip" button over the clip; a click raises <see cref="SkipRequested"/>.</summary>
    public bool ShowSkipButton { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Raised once per play, on the main thread, when the clip ends or is skipped.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Raised when the skip button is clicked; the owner decides (usually by calling <see cref="Skip"/>).</summary>
    public event Action<VideoPlayer>? SkipRequested;

    /// <summary>Plays the clip from where it stands (from the start after it ended).</summary>
    public void Play()
    {
        if (clip == null)
        {
            Log.Warning("VideoPlayer on '{0}': no clip to play.", Name);
            return;
        }

        if (endRaised)
        {
            Time = 0;
            endRaised = false;
        }

        IsPlaying = true;
    }

    /// <summary>Stops and rewinds; raises no end event.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
        endRaised = false;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Jumps to the end of a playing clip: it stops and the end event is raised.</summary>
    public void Skip()
    {
        if (clip != null && IsPlaying)
        {
            Time = clip.duration;
            Finish();
        }
    }

    protected internal override void OnEnable() => ScreenOverlays.Add(this, World);

    protected internal override void OnDisable() => ScreenOverlays.Remove(this);

    protected internal override void Update()
    {
        if (!IsPlaying || clip == null)
        {
            return;
        }

        Time = MathF.Min(clip.duration, Time + World.Clock.UnscaledDeltaTime);
        if (Time >= clip.duration)
        {
            Finish();
        }
    }

    private void Finish()
    {
        IsPlaying = false;
        if (!endRaised)
        {
            endRaised = true;
            LoopPointReached?.Invoke(this);
        }
    }
}
