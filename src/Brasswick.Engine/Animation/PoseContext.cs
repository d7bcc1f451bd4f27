using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// What a <see cref="PoseFunction"/> sees: the state's clock and the animator's parameters, and
/// joints (descendant transforms found by name) to pose relative to their rest values. Every joint
/// a pose has touched goes back to rest before the next pose is written, so poses never drift.
/// </summary>
public sealed class PoseContext
{
    private readonly Dictionary<string, Joint?> joints = new();

    internal PoseContext(Animator animator) => Animator = animator;

    public Animator Animator { get; }

    /// <summary>Seconds since the state was entered, times its speed.</summary>
    public float Time { get; internal set; }

    /// <summary>Time over the state's length; keeps growing past 1 while looping.</summary>
    public float NormalizedTime { get; internal set; }

    /// <summary>The fraction of the current cycle, 0 to 1.</summary>
    public float Cycle => NormalizedTime - MathF.Floor(NormalizedTime);

    /// <summary>The descendant named <paramref name="name"/> (the animator's own object for its name), or null.</summary>
    public Transform? Find(string name) => Lookup(name)?.Transform;

    /// <summary>Sets the joint's local rotation to its rest rotation turned by <paramref name="eulerDegrees"/>.</summary>
    public void Rotate(string joint, Vector3 eulerDegrees)
    {
        if (Lookup(joint) is { } j)
        {
            j.Transform.LocalRotation = j.RestRotation * Euler.ToQuaternion(eulerDegrees);
        }
    }

    /// <summary>Sets the joint's local position to its rest position plus <paramref name="offset"/>.</summary>
    public void Offset(string joint, Vector3 offset)
    {
        if (Lookup(joint) is { } j)
        {
            j.Transform.LocalPosition = j.RestPosition + offset;
        }
    }

    /// <summary>Sets the joint's local scale to its rest scale times <paramref name="factor"/>.</summary>
    public void Scale(string joint, Vector3 factor)
    {
        if (Lookup(joint) is { } j)
        {
            j.Transform.LocalScale = j.RestScale * factor;
        }
    }

    public float GetFloat(string name) => Animator.GetFloat(name);

    public bool GetBool(string name) => Animator.GetBool(name);

    internal void ResetToRest()
    {
        foreach (var j in joints.Values)
        {
            if (j != null && !j.Transform.GameObject.IsDestroyed)
            {
                j.Transform.LocalPosition = j.RestPosition;
                j.Transform.LocalRotation = j.RestRotation;
                j.Transform.LocalScale = j.RestScale;
            }
        }
    }

    internal void Forget() => joints.Clear();

    private Joint? Lookup(string name)
    {
        if (!joints.TryGetValue(name, out var joint))
        {
            var t = Animator.Transform.Name == name ? Animator.Transform : FindDeep(Animator.Transform, name);
            joint = t == null ? null : new Joint(t, t.LocalPosition, t.LocalRotation, t.LocalScale);
            joints[name] = joint;
        }

        return joint;
    }

    private static Transform? FindDeep(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            if (FindDeep(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A posed transform and its rest values.</summary>
    private sealed record Joint(Transform Transform, Vector3 RestPosition, Quaternion RestRotation, Vector3 RestScale);
}
