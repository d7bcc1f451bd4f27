namespace Brasswick.Engine.UI;

/// <summary>One graphic under a point, with its canvas; hit lists are ordered topmost first.</summary>
public sealed record RaycastResult(Graphic Graphic, Canvas Canvas)
{
    /// <summary>The object the hit graphic is on.</summary>
    public GameObject GameObject => Graphic.GameObject;
}
