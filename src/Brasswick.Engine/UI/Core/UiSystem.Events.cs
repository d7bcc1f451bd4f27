/*
 * Turns each injected pointer event into handler calls on UI objects, made synchronously inside
 * InjectPointer. That method refreshes the pointer's record and topmost hit, then runs Press,
 * DragStep, Release and UpdateHover in an order that depends on the action. They pick targets with
 * FindHandler, which climbs from the hit object through its parents, and call them through
 * Execute. What must survive between events (press target, drag target, hovered chain) lives in
 * the PointerEventData kept per pointer id, and ForgetPointerTargets clears removed objects from
 * it.
 */
namespace Brasswick.Engine.UI;

/// <summary>The pointer event system: hover, press, click, drag and wheel delivery, per pointer.</summary>
public sealed partial class UiSystem
{
    /// <summary>
    /// Entries are created on a pointer's first event and outlive Leave, so GetPointer still
    /// answers for a pointer that has gone.
    /// </summary>
    private readonly Dictionary<int, PointerEventData> pointers = new();

    /// <summary>Screen pixels a pressed pointer must move before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The state of a pointer seen so far, or null.</summary>
    public PointerEventData? GetPointer(int pointerId) => pointers.GetValueOrDefault(pointerId);

    /// <summary>
    /// Feeds one pointer event (from the input back end at frame step 1, or from a test) and delivers
    /// the handler calls it causes before returning. Layout is brought up to date first.
    /// </summary>
    public void InjectPointer(PointerInput input)
    {
        UpdateLayout();
        if (!pointers.TryGetValue(input.PointerId, out var data))
        {
            // Seeding Position with the incoming point makes the first Delta zero instead of a
            // jump from the origin.
            data = new PointerEventData(input.PointerId) { Position = input.Position };
            pointers[input.PointerId] = data;
        }

        // Must precede the Position update: going from (100, 50) to (104, 50) gives (4, 0).
        data.Delta = input.Position - data.Position;
        data.Position = input.Position;
        data.CurrentRaycast = input.Action == PointerAction.Leave ? null : RaycastAll(input.Position).FirstOrDefault();
        var over = data.CurrentRaycast?.GameObject;
        switch (input.Action)
        {
            case PointerAction.Down:
                // Hover goes first because a touch can begin with Down and no earlier Move; enter
                // handlers thus run before the down handler.
                UpdateHover(data, over);
                Press(data, over);
                break;
            case PointerAction.Up:
                // The reverse of Down: up, click and end-drag are delivered while the hover state
                // is still that of the previous event.
                Release(data, over, true);
                UpdateHover(data, over);
                break;
            case PointerAction.Move:
                UpdateHover(data, over);
                DragStep(data);
                break;
            case PointerAction.Wheel:
                UpdateHover(data, over);
                data.ScrollDelta = input.Wheel;
                Execute<IScrollHandler>(FindHandler<IScrollHandler>(over), h => h.OnScroll(data));
                // Handlers see a wheel turn only during OnScroll; later events on this pointer
                // must not carry it.
                data.ScrollDelta = default;
                break;
            case PointerAction.Leave:
                Release(data, null, false);
                UpdateHover(data, null);
                break;
        }
    }

    private void Press(PointerEventData data, GameObject? over)
    {
        data.IsPressed = true;
        data.PressPosition = data.Position;
        data.EligibleForClick = true;
        data.Dragging = false;
        // Restored at each press, before OnInitializePotentialDrag below, because that handler may
        // have cleared it for the previous one.
        data.UseDragThreshold = true;
        var down = FindHandler<IPointerDownHandler>(over);
        Execute<IPointerDownHandler>(down, h => h.OnPointerDown(data));
        // Without a down handler, the nearest click handler's object takes the press. Release
        // clicks only if its own search for a click handler ends at this same object.
        data.PointerPress = down ?? FindHandler<IPointerClickHandler>(over);
        // Searched separately from the press target, so a button in a scroll view can hold the
        // press while the view is the drag candidate.
        data.PointerDrag = FindHandler<IDragHandler>(over);
        Execute<IInitializePotentialDragHandler>(data.PointerDrag, h => h.OnInitializePotentialDrag(data));
    }

    private void DragStep(PointerEventData data)
    {
        if (!data.IsPressed || data.PointerDrag == null)
        {
            return;
        }

        // Distance is measured from the press point, not summed over moves, and the limit is
        // inclusive: at 10, an offset of (6, 8) starts the drag. With the threshold off, the first
        // Move starts it.
        if (!data.Dragging && (!data.UseDragThreshold || (data.Position - data.PressPosition).Length() >= DragThreshold))
        {
            data.Dragging = true;
            Execute<IBeginDragHandler>(data.PointerDrag, h => h.OnBeginDrag(data));
            if (data.PointerPress != null && data.PointerPress != data.PointerDrag)
            {
                // A drag taken over by a parent (a scroll view) cancels the press of the child (a button).
                Execute<IPointerUpHandler>(data.PointerPress, h => h.OnPointerUp(data));
                // Release then finds no press target, so the child does not get a second up.
                data.PointerPress = null;
                data.EligibleForClick = false;
            }
        }

        // Checked again since a handler above may have removed the drag target, which clears both
        // fields. Otherwise the move that begins a drag also delivers its first OnDrag.
        if (data.Dragging && data.PointerDrag != null)
        {
            Execute<IDragHandler>(data.PointerDrag, h => h.OnDrag(data));
        }
    }

    private void Release(PointerEventData data, GameObject? over, bool mayClick)
    {
        if (!data.IsPressed)
        {
            return;
        }

        // Kept in a local because the up handler may remove the object, which nulls
        // data.PointerPress; Execute skips it once it is destroyed.
        var press = data.PointerPress;
        Execute<IPointerUpHandler>(press, h => h.OnPointerUp(data));
        if (mayClick && press != null && data.EligibleForClick && FindHandler<IPointerClickHandler>(over) == press)
        {
            Execute<IPointerClickHandler>(press, h => h.OnPointerClick(data));
        }

        if (data.Dragging && data.PointerDrag != null)
        {
            Execute<IEndDragHandler>(data.PointerDrag, h => h.OnEndDrag(data));
        }

        // Reset only after the handlers, so they can still read IsPressed, Dragging and both
        // targets.
        data.IsPressed = false;
        data.Dragging = false;
        data.PointerPress = null;
        data.PointerDrag = null;
    }

    /// <summary>Exits the objects the pointer left and enters the ones it came over, parents included.</summary>
    private void UpdateHover(PointerEventData data, GameObject? over)
    {
        var chain = new List<GameObject>();
        for (var t = over?.Transform; t != null; t = t.Parent)
        {
            chain.Add(t.GameObject);
        }

        // ToList takes a snapshot: an exit handler that removes an object changes Hovered through
        // ForgetPointerTargets, which would break a live enumeration.
        foreach (var old in data.Hovered.Where(o => !chain.Contains(o)).ToList())
        {
            Execute<IPointerExitHandler>(old, h => h.OnPointerExit(data));
        }

        // Worked out before Hovered is overwritten. Moving from label to icon inside one button
        // exits the label and enters the icon; the button is in both chains and hears nothing.
        var entered = chain.Where(o => !data.Hovered.Contains(o)).ToList();
        data.Hovered.Clear();
        data.Hovered.AddRange(chain);
        data.PointerEnter = over;
        foreach (var obj in entered)
        {
            Execute<IPointerEnterHandler>(obj, h => h.OnPointerEnter(data));
        }
    }

    /// <summary>
    /// Sends no up, exit or end-drag to the removed object. IsPressed stays set, so the coming Up
    /// or Leave still runs Release and resets the rest.
    /// </summary>
    private void ForgetPointerTargets(GameObject obj)
    {
        foreach (var data in pointers.Values)
        {
            data.Hovered.Remove(obj);
            data.PointerEnter = data.PointerEnter == obj ? null : data.PointerEnter;
            data.PointerPress = data.PointerPress == obj ? null : data.PointerPress;
            if (data.PointerDrag == obj)
            {
                data.PointerDrag = null;
                data.Dragging = false;
            }
        }
    }

    /// <summary>The object itself or its nearest parent with an active, enabled component of type T.</summary>
    private static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            // An object whose handlers are all disabled or inactive is passed over and the climb
            // goes on, so a parent can take the event instead.
            if (t.GameObject.GetComponents<T>().Any(static h => h is Component { IsActiveAndEnabled: true }))
            {
                return t.GameObject;
            }
        }

        return null;
    }

    /// <summary>
    /// Accepts null, so callers can pass a FindHandler result straight in. An exception is logged
    /// per handler, which lets the remaining handlers and the caller's state updates go ahead.
    /// </summary>
    private static void Execute<T>(GameObject? target, Action<T> call) where T : class
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        foreach (var handler in target.GetComponents<T>())
        {
            // Tested right before each call, as an earlier handler on the same object may have
            // disabled this one.
            if (handler is Component { IsActiveAndEnabled: true } component)
            {
                try
                {
                    call(handler);
                }
                catch (Exception ex)
                {
                    Log.Error("UI handler {0} on '{1}' failed: {2}", typeof(T).Name, component.GameObject.Name, ex);
                }
            }
        }
    }
}
