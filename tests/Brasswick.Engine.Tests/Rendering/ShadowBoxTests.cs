using System.Numerics;
using Brasswick.Engine.Raylib;
using Raylib_cs;

namespace Brasswick.Engine.Tests.Rendering;

/// <summary>The sun's shadow box follows the view in whole snap steps, so cached shadows stay valid and its texels stay put on the world.</summary>
public sealed class ShadowBoxTests
{
    [Fact]
    public void A_view_gliding_across_the_room_moves_the_box_by_whole_steps_and_keeps_the_focus_near_its_centre()
    {
        var light = LightSetup.Default;
        const int size = 2048;
        float step = light.ShadowExtent * 2f / ShadowBox.StepsAcross;
        var rotation = Euler.ToQuaternion(50, 10, 0);
        var first = ShadowBox.For(View(new Vector3(-4, 9, -6), rotation), light, size);
        var last = first;
        int moves = 0;
        for (float x = -4; x <= 4; x += 0.01f)
        {
            var view = View(new Vector3(x, 9, -6), rotation);
            var box = ShadowBox.For(view, light, size);
            var offset = LightPlane(box, box.Target - Handedness.ToRaylib(ShadowBox.Focus(view)));
            Assert.True(MathF.Abs(offset.X) <= (step / 2) + 1e-3f && MathF.Abs(offset.Y) <= (step / 2) + 1e-3f, $"the focus is {offset} off the box centre");
            if (box != last)
            {
                moves++;
                var shift = LightPlane(box, box.Target - first.Target) / step;
                Assert.True(IsWhole(shift.X) && IsWhole(shift.Y), $"the box moved by {shift} steps");
                last = box;
            }
        }

        // Eight metres of travel in a centimetre at a time: a few whole steps, not eight hundred redraws.
        Assert.InRange(moves, 1, (int)(8f * 1.5f / step) + 1);
    }

    private static ViewSetup View(Vector3 position, Quaternion rotation) => new(position, rotation, 50f, 0.1f, 100f, Color.Black);

    /// <summary>A vector in the light camera's right and up axes.</summary>
    private static Vector2 LightPlane(ShadowBox box, Vector3 v)
    {
        var view = Raymath.MatrixLookAt(box.Camera.Position, box.Camera.Target, box.Camera.Up);
        var right = new Vector3(view.M11, view.M12, view.M13);
        var up = new Vector3(view.M21, view.M22, view.M23);
        return new Vector2(Vector3.Dot(v, right), Vector3.Dot(v, up));
    }

    private static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < 1e-3f;
}
