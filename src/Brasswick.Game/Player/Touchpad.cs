using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// The look input of the third-person scheme: a drag with the right mouse button held, or the
/// gamepad's right stick, scaled by <see cref="sensitivity"/>. Its axis reads zero while it is off.
/// </summary>
public sealed class Touchpad
{
    /// <summary>Degrees per pixel of mouse drag at sensitivity 1.</summary>
    public const float MouseDegreesPerPixel = 0.25f;

    /// <summary>Degrees per frame of a full right-stick push at sensitivity 1.</summary>
    public const float StickDegreesPerFrame = 3f;

    private Vector2? lastMouse;

    public bool active = true;
    public float sensitivity = 1f;

    /// <summary>This frame's look axis ("Touchpad"): x turns, y pitches (up is positive).</summary>
    public Vector2 Axis { get; private set; }

    /// <summary>Reads this frame's input; call once per frame.</summary>
    public void Poll()
    {
        if (!active)
        {
            (Axis, lastMouse) = (Vector2.Zero, null);
            return;
        }

        var look = Input.GamepadRightStick * StickDegreesPerFrame;
        if (Input.GetMouseButton(MouseButton.Right))
        {
            var mouse = Input.MousePosition;
            if (lastMouse is { } last)
            {
                var d = mouse - last;
                look += new Vector2(d.X, -d.Y) * MouseDegreesPerPixel;
            }

            lastMouse = mouse;
        }
        else
        {
            lastMouse = null;
        }

        Axis = look * sensitivity;
    }

    /// <summary>Acts as if the finger was lifted: the drag starts afresh at the next press.</summary>
    public void Release() => (Axis, lastMouse) = (Vector2.Zero, null);
}
