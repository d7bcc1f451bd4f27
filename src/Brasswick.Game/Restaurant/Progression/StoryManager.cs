using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// The restaurant's story clips. On a restaurant's first load (its record has no story list) the
/// first clip not yet played runs full screen on the story player; while it plays the day clock
/// and the guests' patience wait and the kitchen takes no input. When it ends or is skipped it is
/// recorded as played (saved with the restaurant) and <see cref="storyFinished"/> is raised, which
/// is what the day flow and the tutorial wait for. A clip that cannot play (no player, no
/// storyboard, a player that stopped on its own) counts as finished at once, so the game is never
/// left waiting under a story. One per game scene; the newest object wins.
/// </summary>
public sealed class StoryManager : Component
{
    /// <summary>Real seconds after a clip ends during which its skip keys stay its own, so a press meant for the skip does not also press the panel under it.</summary>
    public const float KeyHoldAfterEnd = 0.3f;

    private static readonly WorldStatic<bool> PlaysOnFirstLoad = new(() => true);

    public static StoryManager? instance;

    /// <summary>A clip ended, was skipped or could not play: raised once per clip, after it was recorded.</summary>
    public event Action<StoryVideo>? storyFinished;

    public List<StoryData> storyData = new();
    public StoryVideo? currentPlayingStory;
    public VideoPlayer? storyVideoPlayer;
    public VideoClip? currentRunningClip;
    public bool isStoryPlaying;
    public List<StoryVideo> storySlides = new();
    public bool isDataInitialized;

    private VideoPlayer? listened;
    private float endedAt = float.NegativeInfinity;

    /// <summary>Test seam: false lets a first load go by without its clip, so kitchen tests start at once.</summary>
    internal static bool PlayOnFirstLoad
    {
        get => PlaysOnFirstLoad.Value;
        set => PlaysOnFirstLoad.Value = value;
    }

    /// <summary>A clip plays in this scene; false without a story manager.</summary>
    public static bool IsStoryPlaying() => instance.IsAlive() && instance.isStoryPlaying;

    /// <summary>For a routine that must start after the clip: waits while one plays (not at all when none does).</summary>
    public static YieldInstruction WaitWhilePlaying() => new WaitWhile(IsStoryPlaying);

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    // A player that stopped without its end (switched off, destroyed, its clip taken away) must not hold the game.
    protected override void Update()
    {
        if (isStoryPlaying && !IsRunning(storyVideoPlayer))
        {
            Finish(true);
        }
    }

    /// <summary>
    /// The restaurant load's first step: a saved list (even an empty one) marks its clips played and
    /// plays nothing; none (a restaurant's first load) starts the first clip.
    /// </summary>
    public void LoadStoryData(List<StoryData>? _storyData)
    {
        if (_storyData != null)
        {
            storyData = _storyData.Where(d => d != null).ToList();
            foreach (var slide in storySlides)
            {
                slide.isPlayed |= IsRecorded(slide.storyName);
            }
        }
        else
        {
            Log.Warning("No story data found, starting fresh.");
            storyData = new List<StoryData>();
            if (PlayOnFirstLoad)
            {
                PlayStory();
            }
        }

        isDataInitialized = true;
    }

    /// <summary>Plays the first slide whose name is not yet recorded.</summary>
    public void PlayStory()
    {
        var next = storySlides.FirstOrDefault(s => s != null && !IsRecorded(s.storyName));
        if (next == null)
        {
            Log.Warning("Story not found: ");
            return;
        }

        Log.Info("Next unplayed story: " + next.storyName);
        StartPlayStory(next);
    }

    /// <summary>Starts a clip full screen; one that cannot play is recorded and finished at once. A second clip waits for none: only one plays.</summary>
    public void StartPlayStory(StoryVideo _storyVideo)
    {
        if (isStoryPlaying)
        {
            return;
        }

        currentPlayingStory = _storyVideo;
        currentRunningClip = _storyVideo.video;
        isStoryPlaying = true;
        var player = storyVideoPlayer.Alive();
        if (player == null || !player.IsActiveAndEnabled || currentRunningClip == null)
        {
            Log.Warning("Story '{0}' cannot play ({1}); it counts as seen.", _storyVideo.storyName, currentRunningClip == null ? "no storyboard" : "no video player");
            Finish(false);
            return;
        }

        ShowTargetCamera(player, true);
        Listen();
        player.Clip = currentRunningClip;
        player.Play();
        Controller?.EnableDisableUiCamera(false);
        GameManager.CallFireBase("StoryStarted_" + _storyVideo.storyName);
    }

    /// <summary>The player's end-of-clip event: the clip is recorded as played and the screen comes back.</summary>
    public void OnVideoFinished(VideoPlayer? _source) => Finish(true);

    /// <summary>Skips the playing clip (it counts as played); nothing when none plays.</summary>
    public void SkipStory()
    {
        if (!isStoryPlaying || currentPlayingStory == null)
        {
            return;
        }

        GameManager.CallFireBase("StorySkipped_" + currentPlayingStory.storyName);
        Finish(true);
    }

    public List<StoryData> SaveStroyData() => storyData;

    public bool IsAnyStoryPlaying() => isStoryPlaying;

    /// <summary>True while a clip plays and just after it ended: the skip keys belong to the clip, not to the panels under it.</summary>
    public bool IsHoldingKeys() => isStoryPlaying || Time.UnscaledTime - endedAt < KeyHoldAfterEnd;

    // Once per clip, whichever comes first (its end, a skip, the player stopping): later calls find no clip.
    private void Finish(bool report)
    {
        var story = currentPlayingStory;
        if (story == null)
        {
            isStoryPlaying = false;
            return;
        }

        story.isPlayed = true;
        if (!IsRecorded(story.storyName))
        {
            storyData.Add(new StoryData { completedStoryName = story.storyName });
        }

        var player = storyVideoPlayer.Alive();
        if (player != null)
        {
            ShowTargetCamera(player, false);
            player.Stop();
            player.Clip = null;
        }

        currentPlayingStory = null;
        currentRunningClip = null;
        isStoryPlaying = false;
        endedAt = Time.UnscaledTime;
        Controller?.EnableDisableUiCamera(true);
        if (report)
        {
            GameManager.CallFireBase("StoryFinished_" + story.storyName);
        }

        storyFinished?.Invoke(story);
    }

    private bool IsRecorded(string name) => storyData.Exists(d => d.completedStoryName == name);

    private static bool IsRunning(VideoPlayer? player) => player.IsAlive() && player.IsActiveAndEnabled && player.IsPlaying;

    private static void ShowTargetCamera(VideoPlayer player, bool show)
    {
        if (player.RenderMode == VideoRenderMode.CameraNearPlane && player.TargetCamera.IsAlive())
        {
            player.TargetCamera.SetActive(show);
        }
    }

    // The player may be assigned after this wakes; starting a clip connects it then.
    private void Listen()
    {
        var player = storyVideoPlayer.Alive();
        if (ReferenceEquals(player, listened) || player == null)
        {
            return;
        }

        StopListening();
        listened = player;
        player.LoopPointReached += OnVideoFinished;
        player.SkipRequested += OnSkipRequested;
    }

    private void StopListening()
    {
        if (listened != null)
        {
            listened.LoopPointReached -= OnVideoFinished;
            listened.SkipRequested -= OnSkipRequested;
            listened = null;
        }
    }

    private void OnSkipRequested(VideoPlayer _source) => SkipStory();

    private static GameController? Controller => GameController.instance.Alive();
}
