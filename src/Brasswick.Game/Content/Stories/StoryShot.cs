using System.Numerics;

namespace Brasswick.Game.Content.Stories;

/// <summary>
/// A view of the restaurant's live scene that a story frame names by <see cref="id"/>: a camera
/// placed at <see cref="offset"/> from a part of the scene, looking at <see cref="lookAt"/>, both
/// in that part's own frame (a station's front is its +Z), so one shot fits every restaurant.
/// </summary>
public sealed class StoryShot
{
    public string id = "";
    public StoryShotTarget target;
    public Vector3 offset = new(0, 3, 4);
    public Vector3 lookAt;
    public float fieldOfView = 45f;
}
