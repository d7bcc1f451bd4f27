using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>
/// A door or window that opens and closes smoothly: a hinged door turns about its own up axis, a
/// sliding door moves its children, a window scales its first child's height. The chef's probe
/// shows its name and outline, and using it toggles it; its trigger volumes open it for customers.
/// A reversal half-way carries the progress over; asking for the state it is in, or heading to, does nothing.
/// </summary>
public sealed class DoorOpen : Component, InteractableObjects
{
    public bool isWindow;
    public bool isSlidingDoor;
    public bool isOpen;
    public bool isLock;
    public bool tapOpenOnly;
    public float doorOpenAngle = 90f;
    public float doorCloseAngle;
    public float smooth = 2f;
    public Vector3 initialDoorAngle;
    public string interactName = "Door";
    public AudioClip? doorOpenSound;
    public List<Vector3> doorsOpenPositions = new();
    public List<Vector3> doorClosePositions = new();
    public List<Vector3> targetPositions = new();
    public Vector3 targetScale = Vector3.One;
    public Quaternion targetRotation = Quaternion.Identity;
    public float transition;
    public bool isInInteraction;

    /// <summary>The highlight the probe's hover turns on; none means no outline.</summary>
    public Outline? outline;

    public void OnHoverItems()
    {
        UIController.instance.Alive()?.DisplayHoverObjectName(interactName, true, HoverInstructionType.Unknown);
        if (tapOpenOnly)
        {
            UIController.instance.Alive()?.OnChangeInteraction(0, true);
        }

        SetOutline(true);
    }

    public void TurnOffOutline() => SetOutline(false);

    public void OnInteract()
    {
        if (isLock)
        {
            UIController.instance.Alive()?.DisplayHoverObjectName("Locked", true, HoverInstructionType.Unknown);
            return;
        }

        InteractWithDoor(!isOpen);
    }

    /// <summary>Starts the motion towards open or closed; ignored when that is already the state.</summary>
    public void InteractWithDoor(bool _open)
    {
        if (_open == isOpen)
        {
            return;
        }

        isOpen = _open;
        isInInteraction = true;
        if (isSlidingDoor)
        {
            if (_open && doorOpenSound != null)
            {
                SoundController.instance.Alive()?.OnPlayInteractionSound(doorOpenSound);
            }

            targetPositions = _open ? doorsOpenPositions : doorClosePositions;
        }
        else if (isWindow)
        {
            var scale = FirstChild()?.LocalScale ?? Vector3.One;
            targetScale = new Vector3(scale.X, _open ? doorOpenAngle : doorCloseAngle, scale.Z);
        }
        else
        {
            targetRotation = Euler.ToQuaternion(initialDoorAngle.X, _open ? doorOpenAngle : doorCloseAngle, initialDoorAngle.Z);
        }
    }

    public void OnCustomerOpenDoor()
    {
        if (!isLock)
        {
            InteractWithDoor(true);
        }
    }

    public void OnCustomerCloseDoor() => InteractWithDoor(false);

    public void OnPlayerEnterTrigger(bool _open)
    {
        if (!_open)
        {
            InteractWithDoor(false);
        }
        else if (!isLock)
        {
            InteractWithDoor(true);
        }
    }

    public void OnStayInTrigger()
    {
    }

    protected override void Awake() => outline ??= GetComponent<Outline>();

    protected override void Start()
    {
        initialDoorAngle = Transform.LocalEulerAngles;
        isInInteraction = false;
        transition = 0f;
        targetPositions = new List<Vector3>();
    }

    protected override void Update()
    {
        if (isInInteraction)
        {
            Step(Time.DeltaTime);
        }
    }

    /// <summary>One frame of the running motion: each part moves by the progress reached, then the progress grows.</summary>
    public void Step(float deltaTime)
    {
        float t = Mathf.Clamp01(transition);
        if (isSlidingDoor)
        {
            MoveChildren(t);
        }
        else if (isWindow)
        {
            if (FirstChild() is { } pane)
            {
                pane.LocalScale = Vector3.Lerp(pane.LocalScale, targetScale, t);
            }
        }
        else
        {
            Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, targetRotation, t);
        }

        transition += deltaTime * smooth;
        if (transition >= 1f)
        {
            Finish();
        }
    }

    private void MoveChildren(float t)
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (i < targetPositions.Count)
            {
                var child = Transform.GetChild(i);
                child.LocalPosition = Vector3.Lerp(child.LocalPosition, targetPositions[i], t);
            }
            else
            {
                Log.Warning("Invalid Door Close Position");
            }
        }
    }

    // The motion lands exactly on its target.
    private void Finish()
    {
        if (isSlidingDoor)
        {
            for (int i = 0; i < Math.Min(Transform.ChildCount, targetPositions.Count); i++)
            {
                Transform.GetChild(i).LocalPosition = targetPositions[i];
            }
        }
        else if (isWindow)
        {
            if (FirstChild() is { } pane)
            {
                pane.LocalScale = targetScale;
            }
        }
        else
        {
            Transform.LocalRotation = targetRotation;
        }

        transition = 0f;
        isInInteraction = false;
    }

    private Transform? FirstChild() => Transform.ChildCount > 0 ? Transform.GetChild(0) : null;

    private void SetOutline(bool visible)
    {
        if (outline.IsAlive())
        {
            outline.Enabled = visible;
        }
    }
}
