namespace Brasswick.Engine.UI;

/// <summary>One graphic under a point, with its canvas; hit lists are ordered topmost first.</summary>
public sealed record RaycastResult(Graphic Graphic, Canvas Canvas)
{
    public GameObject GameObject => Graphic.GameObject;
}
