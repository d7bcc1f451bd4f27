using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// The movement axis: WASD/arrows, the gamepad's left stick and a mouse drag on the game view,
/// summed and clamped to length 1 (+X right, +Y up on screen). The on-screen floating joystick
/// draws from <see cref="DragOrigin"/> and <see cref="DragPosition"/> and reads <see cref="Value"/>.
/// </summary>
public sealed class Joystick
{
    /// <summary>Stick values shorter than this read as zero.</summary>
    public const float StickDeadZone = 0.2f;

    /// <summary>Pixels a press must travel before it counts as a drag rather than a click.</summary>
    public const float DragThreshold = 8f;

    /// <summary>Drag distance for full deflection, as a share of the screen height.</summary>
    public const float DragRadiusShare = 0.12f;

    public Vector2 Value { get; private set; }

    /// <summary>True while a mouse drag on the game view is steering.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Where the steering drag started (screen pixels); meaningful while a press is held.</summary>
    public Vector2 DragOrigin { get; private set; }

    public Vector2 DragPosition { get; private set; }

    /// <summary>True from a press on the game view until its release.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Full-deflection drag distance in pixels for the current screen.</summary>
    public static float DragRadius => MathF.Max(1f, Screen.Height * DragRadiusShare);

    internal void BeginPress(Vector2 at)
    {
        IsPressed = true;
        IsDragging = false;
        DragOrigin = at;
        DragPosition = at;
    }

    /// <summary>Follows the held press; returns true once it has become a drag.</summary>
    internal bool Track(Vector2 at)
    {
        if (!IsPressed)
        {
            return false;
        }

        DragPosition = at;
        if (!IsDragging && Vector2.Distance(at, DragOrigin) > DragThreshold)
        {
            IsDragging = true;
        }

        return IsDragging;
    }

    internal void EndPress()
    {
        IsPressed = false;
        IsDragging = false;
    }

    internal void Compute(IReadOnlySet<Key> held, Vector2 stick, Vector2? overrideValue)
    {
        if (overrideValue.HasValue)
        {
            Value = ClampLength(overrideValue.Value);
            return;
        }

        var sum = KeyAxis(held) + ApplyDeadZone(stick);
        if (IsDragging)
        {
            var d = (DragPosition - DragOrigin) / DragRadius;
            sum += new Vector2(d.X, -d.Y);
        }

        Value = ClampLength(sum);
    }

    /// <summary>Direction from held keys; diagonals are unit length.</summary>
    public static Vector2 KeyAxis(IReadOnlySet<Key> held)
    {
        float x = (Held(held, Key.D, Key.Right) ? 1 : 0) - (Held(held, Key.A, Key.Left) ? 1 : 0);
        float y = (Held(held, Key.W, Key.Up) ? 1 : 0) - (Held(held, Key.S, Key.Down) ? 1 : 0);
        var v = new Vector2(x, y);
        return v == Vector2.Zero ? v : Vector2.Normalize(v);
    }

    /// <summary>Zero inside the dead zone, rescaled so deflection starts from 0 at its edge.</summary>
    public static Vector2 ApplyDeadZone(Vector2 stick)
    {
        float len = stick.Length();
        if (len < StickDeadZone)
        {
            return Vector2.Zero;
        }

        float scaled = MathF.Min(1f, (len - StickDeadZone) / (1f - StickDeadZone));
        return stick / len * scaled;
    }

    private static bool Held(IReadOnlySet<Key> held, Key a, Key b) => held.Contains(a) || held.Contains(b);

    private static Vector2 ClampLength(Vector2 v)
    {
        float len = v.Length();
        return len > 1f ? v / len : v;
    }
}
