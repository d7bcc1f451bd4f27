/*
 * Sends a pixel out as a ray and projects a point on it back, so an error in either direction
 * shows as a shifted pixel.
 */
using System.Numerics;

namespace Brasswick.Engine.Tests.Rendering;

/// <summary>World-to-screen and screen-to-ray must be inverses, and points behind the camera must say so.</summary>
public class ProjectionTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    [Theory]
    [InlineData(0, 0, 0, 640, 360)]
    [InlineData(20, 35, 0, 100, 650)]
    [InlineData(50, -120, 10, 1200, 40)]
    public void A_ray_through_a_pixel_projects_back_onto_that_pixel(float ex, float ey, float ez, float px, float py)
    {
        var camPos = new Vector3(1, 4, -6);
        var rot = Euler.ToQuaternion(ex, ey, ez);
        // The field of view and screen size must match in both calls, or the round trip would not
        // close.
        var ray = Projection.ScreenToWorldRay(new Vector2(px, py), camPos, rot, 55, Screen);
        var back = Projection.WorldToScreen(ray.GetPoint(7.5f), camPos, rot, 55, Screen);

        Assert.Equal(px, back.X, 0.05f);
        Assert.Equal(py, back.Y, 0.05f);
        Assert.True(back.Z > 0);
    }

    [Fact]
    public void Points_behind_the_camera_have_negative_depth_and_no_pixel()
    {
        var p = Projection.WorldToScreen(new Vector3(0, 0, -3), Vector3.Zero, Quaternion.Identity, 60, Screen);
        Assert.True(p.Z < 0);
        // X is NaN behind the camera, so callers must check depth before using the pixel.
        Assert.True(float.IsNaN(p.X));
    }
}
