using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// One story clip of a restaurant as authored: its name (the saved key and the analytics suffix),
/// the storyboard, and whether it was played in this scene. Each scene works on its own copies, so
/// the shared authored list never carries a played mark.
/// </summary>
public sealed class StoryVideo
{
    public string storyName = "";
    public VideoClip? video;
    public bool isPlayed;
    public int priority;
    public int requiredDay = -1;

    /// <summary>A fresh copy for one scene: the same storyboard, not played.</summary>
    public StoryVideo Copy() => new() { storyName = storyName, video = video, priority = priority, requiredDay = requiredDay };
}
