namespace Brasswick.Engine;

/// <summary>Where the player's picture goes; both fill the screen on the desktop.</summary>
public enum VideoRenderMode
{
    CameraNearPlane,
    ScreenOverlay,
}
