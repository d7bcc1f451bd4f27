using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// The raw device state an input back end reports at frame step 1: what is held now, not what
/// changed. Edges, the pointer stream, the joystick and taps are derived from it by <see cref="InputSystem"/>.
/// </summary>
public sealed class InputSnapshot
{
    public HashSet<Key> KeysHeld { get; } = new();

    public Vector2 MousePosition { get; set; }

    /// <summary>Held state per <see cref="MouseButton"/>.</summary>
    public bool[] MouseHeld { get; } = new bool[3];

    /// <summary>Wheel notches moved this frame (positive away from the user).</summary>
    public float Wheel { get; set; }

    /// <summary>The first gamepad's left stick, −1..1 each, +Y up; zero with no gamepad.</summary>
    public Vector2 LeftStick { get; set; }

    /// <summary>The first gamepad's right stick, −1..1 each, +Y up; zero with no gamepad.</summary>
    public Vector2 RightStick { get; set; }

    public bool GamepadA { get; set; }

    /// <summary>The first gamepad's top face button (Y on most pads).</summary>
    public bool GamepadY { get; set; }
    public bool GamepadB { get; set; }

    /// <summary>The first gamepad's left face button (X on most pads).</summary>
    public bool GamepadX { get; set; }
    /// <summary>The first gamepad's Back (Select/View) button.</summary>
    public bool GamepadBack { get; set; }

    /// <summary>Taps injected by scripted input (tests), counted like real taps.</summary>
    public int InjectedTaps { get; set; }

    /// <summary>A joystick value that replaces the derived one (tests); null when not scripted.</summary>
    public Vector2? AxisOverride { get; set; }

    public void CopyTo(InputSnapshot other)
    {
        other.KeysHeld.Clear();
        other.KeysHeld.UnionWith(KeysHeld);
        other.MousePosition = MousePosition;
        MouseHeld.CopyTo(other.MouseHeld, 0);
        other.Wheel = Wheel;
        other.LeftStick = LeftStick;
        other.RightStick = RightStick;
        other.GamepadA = GamepadA;
        other.GamepadY = GamepadY;
        other.GamepadB = GamepadB;
        other.GamepadX = GamepadX;
        other.GamepadBack = GamepadBack;
        other.InjectedTaps = InjectedTaps;
        other.AxisOverride = AxisOverride;
    }
}

/// <summary>A source of device state, polled once per frame: the window's devices or a test script.</summary>
public interface IInputBackend
{
    /// <summary>Fills <paramref name="into"/> with the current state (it holds last frame's on entry).</summary>
    void Poll(InputSnapshot into);
}
