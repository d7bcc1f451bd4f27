/*
 * Checks how scripted keys, stick, mouse and gamepad become the joystick axis, taps, key edges and
 * pointer events. Each test sets device state through Rig.Script, calls Step so the input system
 * reads it, then checks that frame's result. State set on the script stays until changed, while
 * taps, key edges and pointer events belong to a single frame. Results are read from the
 * InputSystem or from the static Input class, which reports the same values.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Input;

/// <summary>Keys, stick and mouse drag to the joystick axis; clicks, keys and the A button to taps; the pointer stream.</summary>
public class InputMappingTests
{
    /// <summary>A headless game with its scripted devices and the input system reading them.</summary>
    private sealed class Rig : IDisposable
    {
        public TestGame Game { get; } = new();

        public ScriptedInput Script => Game.Input;

        /// <summary>
        /// Looked up in the world on every use; the null-forgiving mark relies on TestGame having
        /// added an InputSystem.
        /// </summary>
        public InputSystem System => Game.World.GetSystem<InputSystem>()!;

        public void Step() => Game.Step();

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// A diagonal is scaled to length 1: S and A give (-1, -1), then -0.7071 on both axes. Opposite
    /// keys cancel. Two keys for one direction count once: W, Right and D give (1, 1) before
    /// scaling, not (2, 1).
    /// </summary>
    public static TheoryData<Key[], float, float> KeyCases => new()
    {
        { new[] { Key.W }, 0, 1 },
        { new[] { Key.Up }, 0, 1 },
        { new[] { Key.D }, 1, 0 },
        { new[] { Key.Left }, -1, 0 },
        { new[] { Key.S, Key.A }, -0.7071f, -0.7071f },
        { new[] { Key.A, Key.D }, 0, 0 },
        { new[] { Key.W, Key.Right, Key.D }, 0.7071f, 0.7071f },
    };

    [Theory]
    [MemberData(nameof(KeyCases))]
    public void Held_keys_steer_with_unit_diagonals(Key[] keys, float x, float y)
    {
        using var rig = new Rig();
        foreach (var k in keys)
        {
            rig.Script.Hold(k);
        }

        rig.Step();
        // The full name is needed because a bare Input would mean this test's own namespace,
        // Brasswick.Engine.Tests.Input.
        Assert.Equal(x, Brasswick.Engine.Input.Joystick.Value.X, 3);
        Assert.Equal(y, Brasswick.Engine.Input.Joystick.Value.Y, 3);
    }

    /// <summary>
    /// The rows fit a dead zone of 0.2 with the rest stretched to 0..1: 0.15 gives 0, 0.6 gives
    /// (0.6 - 0.2) / 0.8 = 0.5, and 1 stays 1.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, 0.6f, 0f, 0.5f)]
    public void Stick_has_a_dead_zone_and_rescales(float sx, float sy, float x, float y)
    {
        using var rig = new Rig();
        rig.Script.SetStick(new Vector2(sx, sy));
        rig.Step();
        Assert.Equal(x, rig.System.Joystick.Value.X, 3);
        Assert.Equal(y, rig.System.Joystick.Value.Y, 3);
    }

    [Fact]
    public void Keys_and_stick_together_never_exceed_full_deflection()
    {
        using var rig = new Rig();
        // Key and stick both push fully right; a plain sum would be 2, so the combined axis has to
        // be limited to length 1.
        rig.Script.Hold(Key.D);
        rig.Script.SetStick(new Vector2(1, 0));
        rig.Step();
        Assert.Equal(1f, rig.System.Joystick.Value.Length(), 3);
    }

    [Fact]
    public void Mouse_drag_steers_with_screen_up_as_plus_y_and_ends_on_release()
    {
        using var rig = new Rig();
        // Offsets are given in terms of the radius, so the expected axis values hold whatever its
        // size.
        float r = Joystick.DragRadius;
        rig.Script.MoveMouse(new Vector2(400, 400));
        rig.Script.SetMouseButton(MouseButton.Left, true);
        // This frame fixes the drag origin at the press point. Without it, the move below would
        // take place before the press was seen.
        rig.Step();
        // Half a radius right and half a radius up. Screen y grows downwards, so the smaller y has
        // to come out as +0.5.
        rig.Script.MoveMouse(new Vector2(400 + (r / 2), 400 - (r / 2)));
        rig.Step();

        Assert.True(rig.System.Joystick.IsDragging);
        Assert.Equal(new Vector2(400, 400), rig.System.Joystick.DragOrigin);
        Assert.Equal(0.5f, rig.System.Joystick.Value.X, 3);
        Assert.Equal(0.5f, rig.System.Joystick.Value.Y, 3);

        // Three radii away is still full deflection: the axis is clamped to 1.
        rig.Script.MoveMouse(new Vector2(400 + (3 * r), 400));
        rig.Step();
        Assert.Equal(1f, rig.System.Joystick.Value.X, 3);

        rig.Script.SetMouseButton(MouseButton.Left, false);
        rig.Step();
        Assert.False(rig.System.Joystick.IsDragging);
        Assert.Equal(Vector2.Zero, rig.System.Joystick.Value);
        // The pointer travelled far from the press point, so the release ends a drag and does not
        // count as a tap.
        Assert.Equal(0, rig.System.Taps);
    }

    [Fact]
    public void A_click_on_the_game_view_taps_on_release()
    {
        using var rig = new Rig();
        rig.Script.MoveMouse(new Vector2(100, 100));
        rig.Script.SetMouseButton(MouseButton.Left, true);
        rig.Step();
        // The press alone is no tap, since it could still turn into a drag; the tap comes with the
        // release.
        Assert.Equal(0, rig.System.Taps);

        rig.Script.MoveMouse(new Vector2(103, 102)); // a small wobble is still a click
        rig.Script.SetMouseButton(MouseButton.Left, false);
        rig.Step();
        Assert.True(Brasswick.Engine.Input.Tapped);

        // A frame with no new input clears the tap, so one click is seen in one frame.
        rig.Step();
        Assert.False(Brasswick.Engine.Input.Tapped);
    }

    [Fact]
    public void A_press_the_ui_claims_neither_taps_nor_steers()
    {
        using var rig = new Rig();
        // The interface claims everything left of x 200. The press at 100 and the move to 180 both
        // lie inside, and the move would steer if the press were not claimed.
        rig.System.IsOverUi = p => p.X < 200;
        rig.Script.MoveMouse(new Vector2(100, 100));
        rig.Script.SetMouseButton(MouseButton.Left, true);
        rig.Step();
        rig.Script.MoveMouse(new Vector2(180, 100));
        rig.Step();
        Assert.Equal(Vector2.Zero, rig.System.Joystick.Value);
        rig.Script.SetMouseButton(MouseButton.Left, false);
        rig.Step();
        Assert.Equal(0, rig.System.Taps);
    }

    public static TheoryData<string> TapSources => new() { "space", "e", "gamepad" };

    [Theory]
    [MemberData(nameof(TapSources))]
    public void Keys_and_the_a_button_tap_once_per_press(string source)
    {
        using var rig = new Rig();
        // Presses or lets go of the control under test; any name other than "space" or "e" means
        // the gamepad's A button.
        void Set(bool down)
        {
            switch (source)
            {
                case "space": if (down) { rig.Script.Hold(Key.Space); } else { rig.Script.Release(Key.Space); } break;
                case "e": if (down) { rig.Script.Hold(Key.E); } else { rig.Script.Release(Key.E); } break;
                default: rig.Script.SetGamepadA(down); break;
            }
        }

        Set(true);
        rig.Step();
        Assert.Equal(1, rig.System.Taps);
        rig.Step();
        Assert.Equal(0, rig.System.Taps); // holding does not repeat
        // The release gets a frame of its own, so that the next press is a new change from up to
        // down and taps again.
        Set(false);
        rig.Step();
        Set(true);
        rig.Step();
        Assert.Equal(1, rig.System.Taps);
    }

    [Fact]
    public void Key_edges_and_pointer_stream_follow_the_script()
    {
        using var rig = new Rig();
        rig.Script.Hold(Key.Escape);
        rig.Script.MoveMouse(new Vector2(10, 10));
        rig.Step();
        Assert.True(Brasswick.Engine.Input.GetKeyDown(Key.Escape));
        // The button is up, so pointer motion is reported as Move; the same motion with the button
        // held becomes Drag below.
        Assert.Contains(rig.System.PointerEvents, e => e.Phase == PointerPhase.Move);

        rig.Script.Release(Key.Escape);
        rig.Script.SetMouseButton(MouseButton.Left, true);
        rig.Step();
        Assert.True(Brasswick.Engine.Input.GetKeyUp(Key.Escape));
        // The mouse stayed where it was, so the press is the one event of this frame.
        Assert.Equal([PointerPhase.Down], rig.System.PointerEvents.Select(e => e.Phase));

        rig.Script.MoveMouse(new Vector2(30, 10));
        rig.Step();
        var drag = Assert.Single(rig.System.PointerEvents);
        Assert.Equal(PointerPhase.Drag, drag.Phase);
        // Delta is the change since the last pointer position: x from 10 to 30 gives 20.
        Assert.Equal(new Vector2(20, 0), drag.Delta);

        rig.Script.SetMouseButton(MouseButton.Left, false);
        rig.Step();
        Assert.Equal(PointerPhase.Up, Assert.Single(rig.System.PointerEvents).Phase);
    }

    [Fact]
    public void Scripted_taps_and_axis_reach_the_game_for_one_frame_and_until_cleared()
    {
        using var rig = new Rig();
        rig.Script.Tap();
        // A scripted axis is limited to length 1 as well, so (0, 2) arrives as (0, 1).
        rig.Script.SetAxis(new Vector2(0, 2));
        rig.Step();
        Assert.True(Brasswick.Engine.Input.Tapped);
        Assert.Equal(new Vector2(0, 1), Brasswick.Engine.Input.Joystick.Value);
        // A second step with no new calls shows the difference: the tap is used up, but the axis
        // holds until SetAxis receives null.
        rig.Step();
        Assert.False(Brasswick.Engine.Input.Tapped);
        Assert.Equal(new Vector2(0, 1), Brasswick.Engine.Input.Joystick.Value);
        rig.Script.SetAxis(null);
        rig.Step();
        Assert.Equal(Vector2.Zero, Brasswick.Engine.Input.Joystick.Value);
    }
}
