using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>The state of one pointer, passed to every handler it reaches. Positions are screen pixels, Y down.</summary>
public sealed class PointerEventData
{
    internal PointerEventData(int pointerId) => PointerId = pointerId;

    /// <summary>0 for the mouse, 1 and up for touches.</summary>
    public int PointerId { get; }

    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Motion since this pointer's previous event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel turn of the current wheel event.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>Topmost hit under the pointer at this event, if any.</summary>
    public RaycastResult? CurrentRaycast { get; internal set; }

    /// <summary>The object the pointer is over (the topmost hit).</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the press (receives up and click).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that takes drag events for this press.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>A press is in progress.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The press has turned into a drag.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>False once a drag took the press over; the release then gives no click.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>Cleared by a handler (a slider) that wants drag events from the first pixel of motion.</summary>
    public bool UseDragThreshold { get; set; } = true;

    internal List<GameObject> Hovered { get; } = new();
}
