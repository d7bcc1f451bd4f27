/*
 * Assembles ready-made objects for the physics tests: box colliders without a body, chef bodies,
 * and event recorders feeding one log. Callers create their TestGame first, then the objects, and
 * step the game themselves.
 */
using System.Numerics;

namespace Brasswick.Engine.Tests.Physics;

/// <summary>Builders for the small physics fixtures the tests share.</summary>
internal static class PhysicsScene
{
    public static GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, Vector3? euler = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        if (euler is { } e)
        {
            go.Transform.EulerAngles = e;
        }

        // The size goes on the collider and the transform's scale is left alone.
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }

    /// <summary>A chef-like capsule body: 0.3 m radius, 1.8 m tall, no gravity.</summary>
    public static Rigidbody Chef(string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 1.8f;
        var rb = go.AddComponent<Rigidbody>();
        rb.UseGravity = false;
        // With gravity off and Y frozen, the chef stays upright at its starting height and moves
        // only horizontally.
        rb.Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY;
        return rb;
    }

    public static List<string> Record(params GameObject[] objects)
    {
        // One list serves all the objects, so entries keep the order of the callbacks across them.
        var log = new List<string>();
        foreach (var o in objects)
        {
            o.AddComponent<EventRecorder>().Log = log;
        }

        return log;
    }
}
