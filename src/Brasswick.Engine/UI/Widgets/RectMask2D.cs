namespace Brasswick.Engine.UI;

/// <summary>Clips the drawing and the hit-testing of its children to its own rect (scroll views, list windows).</summary>
public sealed class RectMask2D : Component
{
}
