using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>Story clips. Stand-in until the clips are built: it keeps the played-story list so saves carry it over.</summary>
public sealed class StoryManager : Component
{
    public static StoryManager? instance;

    public List<StoryData> storyData = new();

    /// <summary>A story clip is playing; the day clock and customers' patience wait for it.</summary>
    public bool isStoryPlaying;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void LoadStoryData(List<StoryData>? saved) => storyData = saved?.ToList() ?? new List<StoryData>();
}
