using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>Reads the window's keyboard, mouse and first gamepad into the engine's raw input state.</summary>
internal sealed class RaylibInputBackend : IInputBackend
{
    private static readonly (Key Key, KeyboardKey Raylib)[] KeyMap = BuildKeyMap();

    public void Poll(InputSnapshot into)
    {
        into.KeysHeld.Clear();
        foreach (var (key, rl) in KeyMap)
        {
            if (Rl.IsKeyDown(rl))
            {
                into.KeysHeld.Add(key);
            }
        }

        // A quick tap can go down and up between two polls (likely at low frame rates); the press
        // queue still has it, so it counts as held for this one frame and is not lost.
        for (int pressed = Rl.GetKeyPressed(); pressed != 0; pressed = Rl.GetKeyPressed())
        {
            foreach (var (key, rl) in KeyMap)
            {
                if ((int)rl == pressed)
                {
                    into.KeysHeld.Add(key);
                }
            }
        }

        // Mouse buttons have no such queue: Raylib keeps one state per button, so a click that goes
        // down and up between two polls leaves no trace in any of its queries (held, pressed,
        // released, gestures) and cannot be recovered here. Raylib's native library does not export
        // its window layer's callbacks either, so there is no place to catch the press ourselves.
        into.MousePosition = Rl.GetMousePosition();
        into.MouseHeld[(int)Engine.MouseButton.Left] = Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        into.MouseHeld[(int)Engine.MouseButton.Right] = Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Right);
        into.MouseHeld[(int)Engine.MouseButton.Middle] = Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Middle);
        into.Wheel = Rl.GetMouseWheelMove();
        if (Rl.IsGamepadAvailable(0))
        {
            // Raylib's stick Y grows downwards; the engine's grows upwards.
            into.LeftStick = new Vector2(Rl.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Rl.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
            into.RightStick = new Vector2(Rl.GetGamepadAxisMovement(0, GamepadAxis.RightX), -Rl.GetGamepadAxisMovement(0, GamepadAxis.RightY));
            into.GamepadA = Rl.IsGamepadButtonDown(0, GamepadButton.RightFaceDown);
            into.GamepadY = Rl.IsGamepadButtonDown(0, GamepadButton.RightFaceUp);
            into.GamepadB = Rl.IsGamepadButtonDown(0, GamepadButton.RightFaceRight);
            into.GamepadX = Rl.IsGamepadButtonDown(0, GamepadButton.RightFaceLeft);
            into.GamepadBack = Rl.IsGamepadButtonDown(0, GamepadButton.MiddleLeft);
        }
        else
        {
            into.LeftStick = Vector2.Zero;
            into.RightStick = Vector2.Zero;
            into.GamepadA = false;
            into.GamepadY = false;
            into.GamepadB = false;
            into.GamepadX = false;
            into.GamepadBack = false;
        }
    }

    private static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        for (int i = 0; i < 26; i++)
        {
            map.Add((Key.A + i, KeyboardKey.A + i));
        }

        for (int i = 0; i < 10; i++)
        {
            map.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        }

        for (int i = 0; i < 12; i++)
        {
            map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        }

        map.AddRange([
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Minus, KeyboardKey.Minus), (Key.Equal, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash),
        ]);
        return map.ToArray();
    }
}
