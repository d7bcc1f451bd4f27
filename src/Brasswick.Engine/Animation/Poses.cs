using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Building blocks for procedural poses of primitive-built characters: periodic curves and a few
/// ready poses (walk, hold, repeat-a-motion) the game combines into its own.
/// </summary>
public static class Poses
{
    /// <summary>A sine swing of <paramref name="amplitude"/> at <paramref name="cyclesPerSecond"/>, shifted by <paramref name="phase"/> cycles.</summary>
    public static float Swing(float time, float cyclesPerSecond, float amplitude, float phase = 0f) =>
        amplitude * MathF.Sin(2f * MathF.PI * ((time * cyclesPerSecond) + phase));

    /// <summary>A bob from 0 up to <paramref name="amplitude"/> and back, once per cycle.</summary>
    public static float Bob(float time, float cyclesPerSecond, float amplitude) =>
        amplitude * 0.5f * (1f - MathF.Cos(2f * MathF.PI * time * cyclesPerSecond));

    /// <summary>
    /// A walk: legs swing opposite each other about X, arms opposite their legs, the body bobs twice a
    /// stride. Missing joints are skipped.
    /// </summary>
    public static PoseFunction Walk(string leftLeg, string rightLeg, string leftArm, string rightArm, string body, float stridesPerSecond = 1.6f, float swingDegrees = 30f, float bobHeight = 0.04f) =>
        pose =>
        {
            float swing = Swing(pose.Time, stridesPerSecond, swingDegrees);
            pose.Rotate(leftLeg, new Vector3(swing, 0, 0));
            pose.Rotate(rightLeg, new Vector3(-swing, 0, 0));
            pose.Rotate(leftArm, new Vector3(-swing * 0.8f, 0, 0));
            pose.Rotate(rightArm, new Vector3(swing * 0.8f, 0, 0));
            pose.Offset(body, new Vector3(0, Bob(pose.Time, stridesPerSecond * 2f, bobHeight), 0));
        };

    /// <summary>A still pose: each joint turned by fixed Euler degrees (carrying, sitting).</summary>
    public static PoseFunction Hold(params (string Joint, Vector3 Euler)[] joints) =>
        pose =>
        {
            foreach (var (joint, euler) in joints)
            {
                pose.Rotate(joint, euler);
            }
        };

    /// <summary>A joint rocking about <paramref name="axis"/> between 0 and <paramref name="degrees"/> (chopping, washing, spraying).</summary>
    public static PoseFunction Repeat(string joint, Vector3 axis, float degrees, float cyclesPerSecond) =>
        pose => pose.Rotate(joint, axis * Bob(pose.Time, cyclesPerSecond, degrees));

    /// <summary>Runs several poses in order; later ones win on shared joints.</summary>
    public static PoseFunction Combine(params PoseFunction[] poses) =>
        pose =>
        {
            foreach (var p in poses)
            {
                p(pose);
            }
        };
}
