using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Turns a back end's raw device state into this frame's input at frame step 1: key and button
/// edges, the pointer stream, the <see cref="Joystick"/> and taps. A tap is a click on the game view
/// (press and release without dragging), Space or E going down, or the gamepad's A going down.
/// Presses the UI claims (see <see cref="IsOverUi"/>) neither steer nor tap.
/// </summary>
public sealed class InputSystem(IInputBackend backend) : EngineSystem
{
    private readonly List<PointerEvent> pointerEvents = new();
    private readonly HashSet<Key> claimed = new();
    private bool gamepadClaimed;
    private InputSnapshot previous = new();
    private InputSnapshot current = new();
    private bool pressOnUi;

    public IInputBackend Backend { get; } = backend;

    public Joystick Joystick { get; } = new();

    /// <summary>Set by the UI's event system: true when a screen point is over an interactive UI element.</summary>
    public Func<Vector2, bool>? IsOverUi { get; set; }

    /// <summary>This frame's raw state.</summary>
    public InputSnapshot State => current;

    public IReadOnlyList<PointerEvent> PointerEvents => pointerEvents;

    /// <summary>Taps this frame (usually 0 or 1).</summary>
    public int Taps { get; private set; }

    /// <summary>
    /// Drops this frame's taps: a key that a panel answered (Space pressing its button) is not also a
    /// tap on the game behind it, even when that press closed the panel.
    /// </summary>
    public void ConsumeTaps() => Taps = 0;

    /// <summary>
    /// Hides this frame's taps and every key and gamepad button held now from the rest of the game
    /// until each is released: a full-screen overlay (an ad) has answered them, and the game behind
    /// must not see them, neither now nor as a fresh press once the overlay has gone. The window's
    /// own keys (F11, F12, Alt with Enter) stay with the window.
    /// </summary>
    public void ClaimHeldInput()
    {
        Taps = 0;
        bool alt = IsAltHeld;
        foreach (var key in current.KeysHeld)
        {
            if (!(key is Key.F11 or Key.F12 or Key.LeftAlt or Key.RightAlt || (alt && key == Key.Enter)))
            {
                claimed.Add(key);
            }
        }

        gamepadClaimed |= current.GamepadA || current.GamepadB;
    }

    /// <summary>Either Alt key is held.</summary>
    public bool IsAltHeld => current.KeysHeld.Contains(Key.LeftAlt) || current.KeysHeld.Contains(Key.RightAlt);

    public bool GetKey(Key key) => current.KeysHeld.Contains(key) && !claimed.Contains(key);

    public bool GetKeyDown(Key key) => GetKey(key) && !previous.KeysHeld.Contains(key);

    public bool GetKeyUp(Key key) => !current.KeysHeld.Contains(key) && previous.KeysHeld.Contains(key);

    /// <summary>The gamepad's A (bottom face button), unless an overlay has claimed the gamepad's buttons.</summary>
    public bool GamepadA => current.GamepadA && !gamepadClaimed;

    /// <summary>The gamepad's B (right face button), unless an overlay has claimed the gamepad's buttons.</summary>
    public bool GamepadB => current.GamepadB && !gamepadClaimed;

    /// <summary>True in the frame the gamepad's B went down (also while claimed: overlays read it before they claim).</summary>
    public bool GamepadBDown => current.GamepadB && !previous.GamepadB;

    public bool GetMouseButton(MouseButton b) => current.MouseHeld[(int)b];

    public bool GetMouseButtonDown(MouseButton b) => current.MouseHeld[(int)b] && !previous.MouseHeld[(int)b];

    public bool GetMouseButtonUp(MouseButton b) => !current.MouseHeld[(int)b] && previous.MouseHeld[(int)b];

    /// <summary>Installs this system on <paramref name="world"/>, replacing an earlier one, ahead of other systems.</summary>
    public static InputSystem Install(World world, IInputBackend backend)
    {
        world.Systems.RemoveAll(s => s is InputSystem);
        var system = new InputSystem(backend);
        world.Systems.Insert(0, system);
        return system;
    }

    public override void PollInput()
    {
        (previous, current) = (current, previous);
        previous.CopyTo(current);
        current.Wheel = 0;
        current.InjectedTaps = 0;
        Backend.Poll(current);
        claimed.IntersectWith(current.KeysHeld);
        gamepadClaimed &= current.GamepadA || current.GamepadB;

        pointerEvents.Clear();
        Taps = current.InjectedTaps;
        if (GetKeyDown(Key.Space) || GetKeyDown(Key.E) || (GamepadA && !previous.GamepadA))
        {
            Taps++;
        }

        TrackMouse();
        Joystick.Compute(current.KeysHeld, current.LeftStick, current.AxisOverride);
    }

    private void TrackMouse()
    {
        var pos = current.MousePosition;
        var delta = pos - previous.MousePosition;
        AddButtonEvents(PointerPhase.Down, pos, delta);
        if (delta != Vector2.Zero)
        {
            bool held = current.MouseHeld[0] && previous.MouseHeld[0];
            pointerEvents.Add(new PointerEvent(0, held ? PointerPhase.Drag : PointerPhase.Move, pos, delta, MouseButton.Left));
        }

        TrackPress(pos);
        AddButtonEvents(PointerPhase.Up, pos, delta);
    }

    private void AddButtonEvents(PointerPhase phase, Vector2 pos, Vector2 delta)
    {
        for (int b = 0; b < 3; b++)
        {
            bool edge = phase == PointerPhase.Down
                ? current.MouseHeld[b] && !previous.MouseHeld[b]
                : !current.MouseHeld[b] && previous.MouseHeld[b];
            if (edge)
            {
                pointerEvents.Add(new PointerEvent(0, phase, pos, delta, (MouseButton)b));
            }
        }
    }

    /// <summary>A left press on the game view steers once dragged, and taps when released without dragging.</summary>
    private void TrackPress(Vector2 pos)
    {
        if (GetMouseButtonDown(MouseButton.Left))
        {
            pressOnUi = IsOverUi?.Invoke(pos) ?? false;
            if (!pressOnUi)
            {
                Joystick.BeginPress(pos);
            }
        }
        else if (current.MouseHeld[0])
        {
            Joystick.Track(pos);
        }

        if (GetMouseButtonUp(MouseButton.Left))
        {
            if (Joystick.IsPressed && !Joystick.Track(pos) && !pressOnUi)
            {
                Taps++;
            }

            Joystick.EndPress();
            pressOnUi = false;
        }
    }
}
