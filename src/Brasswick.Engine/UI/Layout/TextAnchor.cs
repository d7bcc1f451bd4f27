namespace Brasswick.Engine.UI;

/// <summary>Where content sits inside a rect: text alignment and a layout group's child alignment.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
