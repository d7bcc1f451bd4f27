using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// This frame's input in the current world (read it from Update and later; it changes at frame
/// step 1). Without an <see cref="InputSystem"/> everything reads as idle.
/// </summary>
public static class Input
{
    private static readonly Joystick Idle = new();

    private static InputSystem? System => World.Current?.GetSystem<InputSystem>();

    public static bool GetKey(Key key) => System?.GetKey(key) ?? false;

    public static bool GetKeyDown(Key key) => System?.GetKeyDown(key) ?? false;

    public static bool GetKeyUp(Key key) => System?.GetKeyUp(key) ?? false;

    public static bool GetMouseButton(MouseButton button) => System?.GetMouseButton(button) ?? false;

    public static bool GetMouseButtonDown(MouseButton button) => System?.GetMouseButtonDown(button) ?? false;

    public static bool GetMouseButtonUp(MouseButton button) => System?.GetMouseButtonUp(button) ?? false;

    public static Vector2 MousePosition => System?.State.MousePosition ?? Vector2.Zero;

    public static float MouseWheel => System?.State.Wheel ?? 0f;

    public static Vector2 GamepadLeftStick => System?.State.LeftStick ?? Vector2.Zero;

    /// <summary>The first gamepad's right stick (look), +Y up.</summary>
    public static Vector2 GamepadRightStick => System?.State.RightStick ?? Vector2.Zero;

    public static bool GamepadA => System?.GamepadA ?? false;

    public static bool GamepadB => System?.GamepadB ?? false;

    /// <summary>The first gamepad's top face button is held (Y on most pads).</summary>
    public static bool GamepadY => System?.State.GamepadY ?? false;

    /// <summary>The first gamepad's left face button is held (X on most pads).</summary>
    public static bool GamepadX => System?.State.GamepadX ?? false;
    /// <summary>The first gamepad's Back (Select/View) button is held.</summary>
    public static bool GamepadBack => System?.State.GamepadBack ?? false;

    /// <summary>The movement axis (keys, stick and drag combined), length at most 1.</summary>
    public static Joystick Joystick => System?.Joystick ?? Idle;

    /// <summary>True in a frame with at least one tap (click on the game view, Space/E, gamepad A).</summary>
    public static bool Tapped => (System?.Taps ?? 0) > 0;

    /// <summary>Uses up this frame's taps, so nothing read later in the frame sees them (see <see cref="InputSystem.ConsumeTaps"/>).</summary>
    public static void ConsumeTaps() => System?.ConsumeTaps();

    /// <summary>This frame's pointer events, in the order they happened.</summary>
    public static IReadOnlyList<PointerEvent> PointerEvents => System?.PointerEvents ?? [];
}
