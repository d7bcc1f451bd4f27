using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Content.Stories;

/// <summary>
/// Data asset of one restaurant's story clips (its id is the restaurant id), in play order, and
/// the views of that restaurant's own scene the clips' frames show.
/// </summary>
public sealed class StoryBookSO
{
    public List<StoryVideo> storySlides = new();
    public List<StoryShot> shots = new();
}
