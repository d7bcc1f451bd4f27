using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Content.Stories;

/// <summary>
/// Puts a restaurant's story clips into its scene: the full-screen story player with its skip
/// button, the pictures of its frames, and the story manager's slides from the restaurant's story
/// book (a restaurant without a book has none, and its first load plays nothing).
/// </summary>
public static class StoryClips
{
    public const string PlayerObjectName = "StoryVideoPlayer";

    public static VideoPlayer Build(string restaurantId, StoryManager stories)
    {
        var obj = new GameObject(PlayerObjectName);
        var player = obj.AddComponent<VideoPlayer>();
        player.RenderMode = VideoRenderMode.ScreenOverlay;
        player.ShowSkipButton = true;
        var source = obj.AddComponent<StoryFrameSource>();
        source.player = player;
        stories.storyVideoPlayer = player;
        if (GameAssets.Registry.TryGet<StoryBookSO>(restaurantId, out var book))
        {
            stories.storySlides = book!.storySlides.Select(s => s.Copy()).ToList();
            source.shots = book.shots;
        }

        return player;
    }
}
