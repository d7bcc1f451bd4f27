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

    public bool GetKey(Key key) => current.KeysHeld.Contains(key);

    public bool GetKeyDown(Key key) => current.KeysHeld.Contains(key) && !previous.KeysHeld.Contains(key);

    public bool GetKeyUp(Key key) => !current.KeysHeld.Contains(key) && previous.KeysHeld.Contains(key);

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

        pointerEvents.Clear();
        Taps = current.InjectedTaps;
        if (GetKeyDown(Key.Space) || GetKeyDown(Key.E) || (current.GamepadA && !previous.GamepadA))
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
