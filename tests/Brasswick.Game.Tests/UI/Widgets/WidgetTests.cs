/*
 * Runs each widget on objects in a headless game, steps it in frames of 1/60 s and checks the
 * transforms, materials and tween lists that result. xUnit builds a new instance of the class for
 * each test case, so every case starts with its own game and an empty scene. Clean-up runs in the
 * opposite order: the objects go first, while their world is still in place, and the world state
 * is reset last.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI.Widgets;

/// <summary>The small motion and look widgets: their timing, their loops, and what they do when stopped or paused.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = new();

    public WidgetTests() => game.LoadScene("Widgets", () => { });

    public void Dispose()
    {
        // The rays test leaves the scale at 0, so it is put back here even when an assertion fails
        // halfway.
        Time.TimeScale = 1f;
        game.DestroyAll();
        game.Dispose();
    }

    [Fact]
    public void A_rising_label_climbs_about_0_8_units_in_its_second_and_then_is_gone()
    {
        var label = new GameObject("Price").AddComponent<Moveup>();
        game.StepSeconds(0.5f);
        // Half a second is 30 frames, so a climb of 0.8 units per second gives about 0.4.
        Assert.InRange(label.Transform.Position.Y, 0.38f, 0.42f);
        Assert.False(label.IsDestroyed);

        // Brings the total to 63 frames, or 1.05 s, just past the label's one-second life.
        game.StepSeconds(0.55f);
        Assert.True(label.IsDestroyed);
    }

    [Fact]
    public void Rays_turn_clockwise_one_circle_per_duration_keep_turning_on_a_paused_game_and_stop_when_hidden()
    {
        var rays = new GameObject("Rays").AddComponent<Rotaterays>();
        rays.GameObject.AddComponent<RectTransform>();
        rays.SetRotationDuration(2f);
        // With scaled time stopped, only a widget driven by unscaled time can still turn.
        Time.TimeScale = 0f;
        game.StepSeconds(0.5f);
        // One circle in 2 s is 180 degrees per second, so 0.5 s gives 90, negative because
        // clockwise.
        Assert.InRange(rays.Angle, -92f, -88f);
        Assert.Equal(2f, rays.lastDuration);

        // A whole further circle must read as -90 again, not -450, so the angle has to wrap.
        game.StepSeconds(2f);
        Assert.InRange(rays.Angle, -92f, -88f);

        rays.GameObject.SetActive(false);
        float stopped = rays.Angle;
        game.StepSeconds(0.3f);
        Assert.Equal(stopped, rays.Angle);
    }

    [Fact]
    public void Stars_twinkle_within_their_scale_range_at_their_own_pace_and_hold_still_once_hidden()
    {
        var panel = new GameObject("Panel");
        // The panel is inactive while the component is added, so the star list is filled before
        // activation starts the twinkling.
        panel.SetActive(false);
        var stars = Enumerable.Range(0, 4).Select(i => new GameObject("Star" + i, panel.Transform).AddComponent<RectTransform>()).ToArray();
        var twinkle = panel.AddComponent<UIStarsTwinkle>();
        twinkle.stars = stars;
        panel.SetActive(true);
        var seen = new List<float>();
        for (int i = 0; i < 120; i++)
        {
            game.Step();
            seen.AddRange(stars.Select(s => s.Scale.X));
        }

        // The small margin absorbs float rounding at the ends of the range.
        Assert.All(seen, s => Assert.InRange(s, twinkle.minScale - 1e-4f, twinkle.maxScale + 1e-4f));
        Assert.True(seen.Distinct().Count() > 20, "the stars never changed size");

        panel.SetActive(false);
        // Scales are copied right after hiding, so any tween still running would show up as a
        // difference 30 frames later.
        var held = stars.Select(s => s.Scale).ToArray();
        game.StepSeconds(0.5f);
        Assert.Equal(held, stars.Select(s => s.Scale).ToArray());
        Assert.Empty(twinkle.starTweens);
    }

    [Fact]
    public void A_star_list_left_empty_starts_nothing()
    {
        var twinkle = new GameObject("Panel").AddComponent<UIStarsTwinkle>();
        game.Step();
        Assert.Empty(twinkle.starTweens);
    }

    [Fact]
    public void A_blinking_light_steps_through_its_glows_each_interval_on_its_own_material_copy()
    {
        var shared = new Material(Color.White);
        var bulb = new GameObject("Bulb");
        bulb.AddComponent<MeshRenderer>().Material = shared;
        var blinker = bulb.AddComponent<LightBlinker>();
        var glows = new[] { Color.Red, Color.Green, Color.Blue };
        blinker.emissionTextures = glows;
        blinker.switchInterval = 0.5f;
        // The first frame shows the first glow and gives the renderer its own material, so the
        // material is fetched only after it.
        game.Step();
        var own = bulb.GetComponent<MeshRenderer>()!.Material;
        Assert.NotSame(shared, own);
        Assert.Equal(Color.Red, own.Emission);

        var steps = new List<Color>();
        for (int i = 0; i < 4; i++)
        {
            game.StepSeconds(0.5f);
            steps.Add(own.Emission);
        }

        // The fourth interval proves the wrap: after blue, the index returns to red and carries on
        // to green.
        Assert.Equal([Color.Green, Color.Blue, Color.Red, Color.Green], steps);
        Assert.Equal(Color.Black, shared.Emission);
    }

    /// <summary>
    /// The heading is the angle of X against Z, brought into 0 to 360, with Y ignored. For (-1, 0,
    /// -0.01) that is about -90.6, which reads as 269.4. The lean of 300 on X is the same as -60.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(1f, -0.5f, 0f, 90f)]
    [InlineData(-1f, 0f, -0.01f, 269.4f)]
    public void A_label_leans_back_and_takes_the_heading_of_what_it_follows(float x, float y, float z, float heading)
    {
        var label = new GameObject("Label").AddComponent<FaceRotator>();
        label.FaceAlong(new Vector3(x, y, z));
        var angles = Euler.FromQuaternion(label.Transform.Rotation);
        Assert.Equal(300f, angles.X, 0.1f);
        Assert.Equal(heading, angles.Y, 0.5f);
    }

    [Fact]
    public void A_label_following_a_camera_that_looks_straight_down_keeps_its_last_turn()
    {
        var label = new GameObject("Label").AddComponent<FaceRotator>();
        label.FaceAlong(new Vector3(1, 0, 0));
        var before = label.Transform.Rotation;
        // The level part is only about 0.007 long, too short to give a heading; using it would
        // turn the label from 90 to 45 degrees.
        label.FaceAlong(new Vector3(0.005f, -1f, 0.005f));
        Assert.Equal(before, label.Transform.Rotation);
    }

    [Fact]
    public void A_floating_pickup_bobs_above_its_place_pauses_where_it_is_and_returns_home_when_stopped()
    {
        var pickup = new GameObject("Pickup");
        pickup.Transform.LocalPosition = new Vector3(1, 2, 3);
        var spin = pickup.AddComponent<Rotate>();
        game.StepSeconds(0.75f);
        float y = pickup.Transform.LocalPosition.Y;
        Assert.InRange(y, 2.05f, 2.25f);

        spin.PauseRotation();
        var turn = pickup.Transform.LocalRotation;
        game.StepSeconds(0.5f);
        // Exact equality is meant: a paused pickup must not move at all, in height or in turn.
        Assert.Equal(y, pickup.Transform.LocalPosition.Y);
        Assert.Equal(turn, pickup.Transform.LocalRotation);

        spin.ResumeRotation();
        game.StepSeconds(0.5f);
        Assert.NotEqual(turn, pickup.Transform.LocalRotation);

        spin.StopRotation();
        game.StepSeconds(0.3f);
        // The height must return exactly to the starting 2, with no remainder of the bob.
        Assert.Equal(new Vector3(1, 2, 3), pickup.Transform.LocalPosition);
    }
}
