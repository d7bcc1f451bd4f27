/*
 * Checks particle systems, trails and lines by stepping a headless TestGame for a set time and
 * reading the points they report. Each test creates the game first, then adds its component to a
 * new GameObject, with Emitter as the shared setup for particles. Expected values come from rate,
 * lifetime and distance, with small ranges where the exact frame of an emission or expiry may
 * shift a count.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Effects;

/// <summary>Particles, trails and lines: emission, lifetime curves, simulation space and the points they report.</summary>
public sealed class EffectsTests
{
    /// <summary>
    /// Returns a system that starts emitting without a call to Play, as the tests that leave Play
    /// out show; a rate of 0 leaves emission to bursts and Emit.
    /// </summary>
    private static ParticleSystem Emitter(float rate, float lifetime)
    {
        var go = new GameObject("Smoke");
        var ps = go.AddComponent<ParticleSystem>();
        ps.EmissionRate = rate;
        ps.StartLifetime = lifetime;
        return ps;
    }

    [Fact]
    public void Rate_and_bursts_emit_expected_counts_and_particles_die_at_lifetime()
    {
        using var game = new TestGame();
        var ps = Emitter(rate: 30f, lifetime: 10f);
        ps.Bursts.Add(new ParticleBurst(0f, 5));
        ps.Bursts.Add(new ParticleBurst(0.5f, 7));
        ps.Play();
        game.StepSeconds(1f);
        // One second at 30 per second gives 29 or 30 particles, plus both bursts. With a lifetime
        // of 10 seconds none has died yet.
        Assert.InRange(ps.Particles.Count, 5 + 7 + 29, 5 + 7 + 30);

        var shortLived = Emitter(rate: 60f, lifetime: 0.25f);
        game.StepSeconds(1f);
        // The count settles at rate times lifetime, 60 × 0.25 = 15, however long the system runs.
        Assert.InRange(shortLived.Particles.Count, 13, 16);
        Assert.All(shortLived.Particles, p => Assert.True(p.Age < 0.25f));
    }

    /// <summary>
    /// Density scales rate and bursts alike. At 0.5 the bursts of 5 and 7 become 2.5 and 3.5,
    /// rounded to 3 and 4, and the rate gives about 15. At 0.01 the rate yields nothing within a
    /// second, but each burst still gives one particle.
    /// </summary>
    [Theory]
    [InlineData(1f, 5 + 7 + 29, 5 + 7 + 30)]
    [InlineData(0.5f, 3 + 4 + 14, 3 + 4 + 15)]
    [InlineData(0.01f, 1 + 1, 1 + 1)]
    public void The_quality_tier_thins_the_emission_and_each_burst_keeps_a_particle(float density, int least, int most)
    {
        using var game = new TestGame();
        RenderScene.For(game.World).Quality = RenderQuality.High with { EffectsDensity = density };
        var ps = Emitter(rate: 30f, lifetime: 10f);
        ps.Bursts.Add(new ParticleBurst(0f, 5));
        ps.Bursts.Add(new ParticleBurst(0.5f, 7));
        ps.Play();
        game.StepSeconds(1f);
        Assert.InRange(ps.Particles.Count, least, most);

        // A direct Emit is not thinned: it adds the full 10 at every density.
        ps.Emit(10);
        Assert.InRange(ps.Particles.Count, least + 10, most + 10);
    }

    [Fact]
    public void Stop_ends_emission_and_particles_fade_out()
    {
        using var game = new TestGame();
        var ps = Emitter(rate: 50f, lifetime: 0.5f);
        game.StepSeconds(0.5f);
        ps.Stop();
        Assert.False(ps.IsPlaying);
        // Stopping ends emission but leaves living particles, so the system stays alive until the
        // last one dies.
        Assert.True(ps.IsAlive);
        // Longer than the 0.5 second lifetime, so even a particle born just before Stop has
        // expired.
        game.StepSeconds(0.6f);
        Assert.Empty(ps.Particles);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Over_lifetime_curves_and_gravity_shape_particles()
    {
        using var game = new TestGame();
        var ps = Emitter(rate: 0f, lifetime: 1f);
        ps.StartSpeed = 0f;
        ps.GravityModifier = 1f;
        ps.StartSize = 0.4f;
        ps.SizeOverLifetime = t => 1f - t;
        ps.ColorOverLifetime = t => Color.White.WithAlpha(1f - t);
        // With rate 0 and start speed 0 there is one particle, moved by gravity alone. After half
        // its one-second life its size is 0.4 × 0.5 = 0.2, its alpha is 0.5, and it has fallen ½ ×
        // 9.81 × 0.5² ≈ 1.23 m.
        ps.Emit(1);
        game.StepSeconds(0.5f);

        var p = Assert.Single(ps.Particles);
        Assert.Equal(0.2f, p.Size, 2);
        Assert.Equal(0.5f, p.Color.A, 2);
        Assert.InRange(p.Position.Y, -1.3f, -1.1f);
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 5f)]
    public void SimulationSpace_decides_whether_particles_follow_the_emitter(SimulationSpace space, float expectedX)
    {
        using var game = new TestGame();
        var ps = Emitter(rate: 0f, lifetime: 5f);
        ps.StartSpeed = 0f;
        ps.SimulationSpace = space;
        ps.Emit(1);
        // The emitter moves after the particle is born. A world-space particle stays at x 0, while
        // a local one is carried along and reports x 5.
        ps.Transform.Position = new Vector3(5, 0, 0);
        game.Step();
        Assert.Equal(expectedX, Assert.Single(ps.Particles).Position.X, 4);
    }

    [Fact]
    public void Trail_drops_spaced_points_that_age_out()
    {
        using var game = new TestGame();
        var go = new GameObject("Chef");
        var trail = go.AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.1f;
        trail.StartWidth = 0.2f;
        for (int i = 0; i < 30; i++)
        {
            // A step of 0.06 m is below the 0.1 m spacing, so a point is dropped every second
            // frame, at 0.12 m: about 15 points in 30 frames.
            go.Transform.Position += new Vector3(0.06f, 0, 0);
            game.Step();
        }

        Assert.InRange(trail.Points.Count, 14, 16);
        // Points run from oldest to newest, and both width and alpha shrink towards the old end.
        Assert.True(trail.Points[^1].Width > trail.Points[0].Width);
        Assert.True(trail.Points[0].Color.A < trail.Points[^1].Color.A);
        game.StepSeconds(0.6f);
        // After 0.6 seconds at rest, longer than the trail's Time of 0.5, the old points are gone
        // and one remains.
        Assert.Single(trail.Points);
    }

    [Fact]
    public void Line_in_local_space_reports_world_points()
    {
        using var game = new TestGame();
        var go = new GameObject("Aim");
        go.Transform.Position = new Vector3(1, 0, 0);
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.SetPositions(new[] { Vector3.Zero, Vector3.UnitZ });
        Assert.Equal(new[] { new Vector3(1, 0, 0), new Vector3(1, 0, 1) }, line.GetWorldPoints());
    }
}
