/*
 * Steps the particles once per LateUpdate: Simulate emits first, then ages, moves and culls, so a
 * new particle already moves in the step that spawned it. The live list holds the simulation state
 * in the chosen space, world or local; RefreshView rebuilds view from it in world space for the
 * renderer. Emission carries cycleTime and emitDebt between steps, and Play resets both.
 */
using System.Numerics;

namespace Brasswick.Engine;

/// <summary>Emission, motion and ageing of the particles.</summary>
public sealed partial class ParticleSystem
{
    private const float Gravity = 9.81f;

    /// <summary>Advances by <paramref name="dt"/> game seconds: emits, moves, ages and culls.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f)
        {
            // With no time passing, local-space particles must still follow a transform that
            // moved.
            RefreshView();
            return;
        }

        if (IsPlaying)
        {
            Emission(dt);
        }

        var fall = new Vector3(0f, -Gravity * GravityModifier * dt, 0f);
        if (SimulationSpace == SimulationSpace.Local)
        {
            // Local velocities are relative to the object, so world down is turned into its axes.
            fall = Transform.InverseTransformDirection(fall);
        }

        // Runs backwards so that RemoveAt shifts only entries already handled.
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var p = live[i];
            float age = p.Age + dt;
            if (age >= p.Lifetime)
            {
                live.RemoveAt(i);
                continue;
            }

            var v = p.Velocity + fall;
            live[i] = p with { Age = age, Velocity = v, Position = p.Position + (v * dt) };
        }

        RefreshView();
    }

    private void Emission(float dt)
    {
        float before = cycleTime;
        cycleTime += dt;
        emitDebt += EmissionRate * Density * dt;
        // Only whole particles are emitted and the fraction is carried over: at 10 per second and
        // 0.016 s steps the debt grows by 0.16, so the seventh step reaches 1.12, emits one and
        // keeps 0.12.
        int due = (int)emitDebt;
        emitDebt -= due;
        Emit(due);

        float length = MathF.Max(Duration, 1e-3f);
        while (cycleTime >= length)
        {
            EmitBursts(before, length);
            if (!Looping)
            {
                IsPlaying = false;
                return;
            }

            cycleTime -= length;
            // Below zero, so bursts at time 0 fire again in the new cycle.
            before = -1f;
        }

        EmitBursts(before, cycleTime);
    }

    private void EmitBursts(float after, float upTo)
    {
        foreach (var b in Bursts)
        {
            // The lower bound is exclusive, so a burst at 0 that Play fired is not repeated by the
            // first step.
            if (b.Time > after && b.Time <= upTo)
            {
                Emit(b.Count <= 0 ? 0 : Math.Max(1, (int)MathF.Round(b.Count * Density)));
            }
        }
    }

    // The quality tier thins the emission (never the particles a caller emits itself); a burst keeps at least one.
    private float Density => Math.Clamp(RenderScene.For(World).Quality.EffectsDensity, 0f, 1f);

    private Particle Spawn()
    {
        // The square root keeps directions from crowding around the axis.
        float angle = ConeAngle * Mathf.Deg2Rad * MathF.Sqrt((float)random.NextDouble());
        float spin = (float)random.NextDouble() * 2f * MathF.PI;
        var local = new Vector3(MathF.Sin(angle) * MathF.Cos(spin), MathF.Sin(angle) * MathF.Sin(spin), MathF.Cos(angle));
        var offset = RandomInSphere() * Radius;
        var velocity = local * StartSpeed;
        var position = offset;
        if (SimulationSpace == SimulationSpace.World)
        {
            velocity = Transform.TransformDirection(velocity);
            position = Transform.Position + Transform.TransformDirection(offset);
        }

        return new Particle(position, velocity, StartSize, StartColor, 0f, MathF.Max(StartLifetime, 1e-3f));
    }

    private Vector3 RandomInSphere()
    {
        // Draws points in a cube until one lies in the unit sphere, which spreads them evenly.
        while (true)
        {
            var v = new Vector3((float)random.NextDouble(), (float)random.NextDouble(), (float)random.NextDouble()) * 2f - Vector3.One;
            if (v.LengthSquared() <= 1f)
            {
                return v;
            }
        }
    }

    private void RefreshView()
    {
        view.Clear();
        bool local = SimulationSpace == SimulationSpace.Local && GameObjectOrNull() != null;
        foreach (var p in live)
        {
            float t = p.NormalizedAge;
            // Size follows the current StartSize, while colour starts from the one stored at
            // birth.
            float size = StartSize * (SizeOverLifetime?.Invoke(t) ?? 1f);
            var color = ColorOverLifetime == null ? p.Color : p.Color * ColorOverLifetime(t);
            var position = local ? Transform.TransformPoint(p.Position) : p.Position;
            var velocity = local ? Transform.TransformDirection(p.Velocity) : p.Velocity;
            view.Add(p with { Position = position, Velocity = velocity, Size = size, Color = color });
        }
    }

    private GameObject? GameObjectOrNull() => IsDestroyed ? null : GameObject;
}
