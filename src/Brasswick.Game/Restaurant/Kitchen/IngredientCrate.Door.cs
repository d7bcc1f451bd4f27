using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>The crate door's easing towards its open or closed rotation; the crate's whole per-frame tick.</summary>
public sealed partial class IngredientCrate
{
    public void InitializeDoorRotations()
    {
        if (crateDoor == null)
        {
            return;
        }

        var e = crateDoor.LocalEulerAngles;
        var axis = (int)doorOpenAxis switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitY,
            2 => Vector3.UnitZ,
            _ => Vector3.Zero,
        };
        openRotation = Euler.ToQuaternion(e + (axis * openAngle));
        closedRotation = Euler.ToQuaternion(e + (axis * closeAngle));
        doorTargetsSet = true;
    }

    /// <summary>The door animation only: a crate runs no fire tick.</summary>
    protected override void TableTick()
    {
        if (crateDoor == null)
        {
            return;
        }

        if (isOpening)
        {
            if (!doorTargetsSet)
            {
                InitializeDoorRotations();
            }

            isOpening = !TurnDoor(openRotation);
        }
        else if (isClosing)
        {
            isClosing = !TurnDoor(closedRotation);
        }
    }

    /// <summary>Eases the door towards <paramref name="target"/>; true once it arrived (snapped).</summary>
    private bool TurnDoor(Quaternion target)
    {
        float weight = Mathf.Clamp01(Time.DeltaTime * openSpeed);
        crateDoor!.LocalRotation = Quaternion.Slerp(crateDoor.LocalRotation, target, weight);
        if (Mathf.Angle(crateDoor.LocalRotation, target) < 0.1f)
        {
            crateDoor.LocalRotation = target;
            return true;
        }

        return false;
    }
}
