using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// Starts tweens in the current world. Transform tweens are owned by the transform's object; a
/// position and a local-position tween of one transform replace each other, as do the rotations.
/// </summary>
public static class Tweens
{
    private static TweenSystem System => TweenSystem.Of(World.Current ?? throw new InvalidOperationException("No world is running."));

    public static ValueTween<Vector3> TweenPosition(this Transform t, Vector3 to, float duration) =>
        Start(t.GameObject, t, "position", () => t.Position, v => t.Position = v, to, duration, Vector3.Lerp);

    public static ValueTween<Vector3> TweenLocalPosition(this Transform t, Vector3 to, float duration) =>
        Start(t.GameObject, t, "position", () => t.LocalPosition, v => t.LocalPosition = v, to, duration, Vector3.Lerp);

    public static ValueTween<Quaternion> TweenRotation(this Transform t, Quaternion to, float duration) =>
        Start(t.GameObject, t, "rotation", () => t.Rotation, v => t.Rotation = v, to, duration, SlerpUnclamped);

    public static ValueTween<Quaternion> TweenRotation(this Transform t, Vector3 toEuler, float duration) =>
        t.TweenRotation(Euler.ToQuaternion(toEuler), duration);

    public static ValueTween<Quaternion> TweenLocalRotation(this Transform t, Quaternion to, float duration) =>
        Start(t.GameObject, t, "rotation", () => t.LocalRotation, v => t.LocalRotation = v, to, duration, SlerpUnclamped);

    public static ValueTween<Quaternion> TweenLocalRotation(this Transform t, Vector3 toEuler, float duration) =>
        t.TweenLocalRotation(Euler.ToQuaternion(toEuler), duration);

    /// <summary>Tweens the local scale.</summary>
    public static ValueTween<Vector3> TweenScale(this Transform t, Vector3 to, float duration) =>
        Start(t.GameObject, t, "scale", () => t.LocalScale, v => t.LocalScale = v, to, duration, Vector3.Lerp);

    public static ValueTween<Vector3> TweenScale(this Transform t, float to, float duration) => t.TweenScale(new Vector3(to), duration);

    /// <summary>Tweens a colour through a getter/setter pair; <paramref name="target"/> and <paramref name="property"/> key replacement.</summary>
    public static ValueTween<Color> Color(GameObject owner, object target, Func<Color> get, Action<Color> set, Color to, float duration, string property = "color") =>
        Start(owner, target, property, get, set, to, duration, LerpColor);

    /// <summary>Tweens a float through a getter/setter pair; <paramref name="target"/> and <paramref name="property"/> key replacement.</summary>
    public static ValueTween<float> Float(GameObject owner, object target, Func<float> get, Action<float> set, float to, float duration, string property = "value") =>
        Start(owner, target, property, get, set, to, duration, Mathf.LerpUnclamped);

    /// <summary>Kills the tweens of <paramref name="target"/> (one property, or all), optionally jumping to their ends.</summary>
    public static int Kill(object target, string? property = null, bool complete = false) => System.Kill(target, property, complete);

    private static ValueTween<T> Start<T>(GameObject owner, object target, string property, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp) =>
        System.Add(new ValueTween<T>(owner, target, property, get, set, to, duration, lerp));

    private static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t));

    private static Color LerpColor(Color a, Color b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));
}
