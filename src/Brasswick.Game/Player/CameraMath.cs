/*
 * Eases a float or a vector toward a goal as a critically damped spring would. The caller keeps
 * the velocity and passes it back by reference on the next call, since each step starts from it;
 * the vector form runs the float form once per axis.
 */
using System.Numerics;

namespace Brasswick.Game.Player;

/// <summary>Critically damped smoothing toward a moving goal (the camera's SmoothDamp travel).</summary>
public static class CameraMath
{
    /// <summary>One frame of critically damped smoothing with smoothing time <paramref name="smoothTime"/>; no speed limit.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        float change = current - target;
        float temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * exp;
        float result = target + ((change + temp) * exp);

        // Never overshoot the goal.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = deltaTime > 0 ? (result - target) / deltaTime : 0;
        }

        return result;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        float vx = velocity.X, vy = velocity.Y, vz = velocity.Z;
        var result = new Vector3(
            SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime),
            SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime),
            SmoothDamp(current.Z, target.Z, ref vz, smoothTime, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }
}
