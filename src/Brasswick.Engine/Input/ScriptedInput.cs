using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Input for tests: set what is held, where the mouse is, the stick, or inject taps and a joystick
/// value; each poll reports that state. Taps are consumed by the poll that reports them.
/// </summary>
public sealed class ScriptedInput : IInputBackend
{
    private readonly InputSnapshot state = new();

    public void Hold(Key key) => state.KeysHeld.Add(key);

    public void Release(Key key) => state.KeysHeld.Remove(key);

    public void ReleaseAll()
    {
        state.KeysHeld.Clear();
        Array.Clear(state.MouseHeld);
        state.LeftStick = Vector2.Zero;
        state.RightStick = Vector2.Zero;
        state.GamepadA = false;
        state.GamepadY = false;
        state.GamepadB = false;
        state.GamepadX = false;
        state.GamepadBack = false;
    }

    public void MoveMouse(Vector2 position) => state.MousePosition = position;

    public void SetMouseButton(MouseButton button, bool held) => state.MouseHeld[(int)button] = held;

    public void Scroll(float notches) => state.Wheel = notches;

    public void SetStick(Vector2 stick) => state.LeftStick = stick;

    public void SetRightStick(Vector2 stick) => state.RightStick = stick;

    public void SetGamepadA(bool held) => state.GamepadA = held;

    public void SetGamepadY(bool held) => state.GamepadY = held;
    public void SetGamepadB(bool held) => state.GamepadB = held;

    public void SetGamepadX(bool held) => state.GamepadX = held;
    public void SetGamepadBack(bool held) => state.GamepadBack = held;

    /// <summary>Reports one tap on the next poll.</summary>
    public void Tap() => state.InjectedTaps++;

    /// <summary>Replaces the derived joystick value until cleared with null.</summary>
    public void SetAxis(Vector2? axis) => state.AxisOverride = axis;

    public void Poll(InputSnapshot into)
    {
        state.CopyTo(into);
        state.InjectedTaps = 0;
        state.Wheel = 0;
    }
}
