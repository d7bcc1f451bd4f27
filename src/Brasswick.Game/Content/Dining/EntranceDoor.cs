using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Player;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// The dining room's front door: a leaf hinged at the kitchen-side post that swings out into the
/// street, a trigger volume across the doorway that opens it for customers and the chef, an
/// outline for the chef's probe, and a strip of pavement outside where customers arrive. The leaf
/// rides a kinematic body, so the navigation bake never takes it for a wall: a closed door cannot
/// shut a customer out.
/// </summary>
public static class EntranceDoor
{
    /// <summary>How far outside the wall customers arrive and leave.</summary>
    public const float StreetDepth = 1.6f;

    /// <summary>Makes <paramref name="hinge"/> a hinged door the probe outlines, closed at yaw 0 and open at <paramref name="openAngle"/>.</summary>
    public static DoorOpen Hinged(GameObject hinge, string name, float openAngle)
    {
        var door = hinge.AddComponent<DoorOpen>();
        door.interactName = name;
        door.doorOpenAngle = openAngle;
        door.doorCloseAngle = 0f;
        door.smooth = 2.5f;
        var outline = hinge.AddComponent<Outline>();
        outline.Color = KitchenPalette.Outline;
        outline.Enabled = false;
        door.outline = outline;
        return door;
    }

    /// <summary>Builds the door into <paramref name="entrance"/> (the doorway's centre at floor height, in the right-hand wall).</summary>
    public static DoorOpen Build(Transform entrance, RestaurantTheme theme, float doorWidth)
    {
        float half = doorWidth / 2f;
        var hinge = Primitives.Group(entrance, "EntranceDoor", new Vector3(0, 0, -half + 0.06f));
        var hingeBody = hinge.AddComponent<Rigidbody>();
        hingeBody.IsKinematic = true;
        hingeBody.UseGravity = false;
        float leafWidth = doorWidth - 0.12f;
        var leaf = Primitives.Box(hinge.Transform, new Vector3(0.06f, 2.0f, leafWidth), theme.Door, new Vector3(0, 1.0f, leafWidth / 2f), "DoorLeaf");
        leaf.AddComponent<BoxCollider>();
        Primitives.Box(leaf.Transform, new Vector3(0.14f, 0.05f, 0.05f), DiningPalette.Brass, new Vector3(0, 0, 0.42f), "DoorHandle");
        Primitives.Box(leaf.Transform, new Vector3(0.08f, 0.7f, leafWidth * 0.6f), theme.Frame, new Vector3(0, 0.35f, 0), "DoorPanel");

        var door = Hinged(hinge, "Front Door", 100f);

        var volume = new GameObject("EntranceTrigger", entrance);
        var trigger = volume.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(2.6f, 2f, doorWidth + 0.4f);
        trigger.Center = new Vector3(0.1f, 1f, 0);
        volume.AddComponent<TriggerDetecter>().door = hinge;

        Primitives.Box(entrance, new Vector3(StreetDepth + 0.8f, 0.1f, doorWidth + 2.4f), theme.WoodDark, new Vector3(0.15f + ((StreetDepth + 0.8f) / 2f), -0.06f, 0), "Pavement");
        return door;
    }
}
