using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Dining;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Kitchen;

/// <summary>
/// The kitchen's back door: a framed leaf on the inside face of a wall, hinged at one post, that
/// swings out into the yard when the chef uses it and leaves a dark doorway, under a lamp that
/// pulses. It stands inside
/// the chef's walking area, so the probe finds it when he faces it; no customer ever comes this
/// way, so it has no trigger volume and never stands in anyone's path.
/// </summary>
public static class KitchenBackDoor
{
    public const float Width = 1.0f;
    public const float Height = 2.05f;

    /// <summary>How far the leaf swings, in degrees: outwards, through the doorway into the yard, so it never sweeps the chef standing at it.</summary>
    public const float OpenAngle = -95f;

    /// <summary>Seconds between the lamp's glow steps.</summary>
    public const float LampBlinkSeconds = 0.8f;

    public static DoorOpen Build(Transform room, KitchenLayoutSO layout, KitchenDoorway at, RestaurantTheme theme)
    {
        // The frame's +X points into the kitchen and its +Z runs along the wall.
        var frame = Primitives.Group(room, "BackDoor");
        frame.Transform.Position = Centre(layout, at);
        frame.Transform.Rotation = Euler.ToQuaternion(0, Yaw(at.wall), 0);
        var f = frame.Transform;
        var doorway = Primitives.Box(f, new Vector3(0.02f, Height + 0.05f, Width), new Color(0.08f, 0.07f, 0.07f), new Vector3(0.01f, (Height + 0.05f) / 2f, 0), "Doorway");
        for (int side = -1; side <= 1; side += 2)
        {
            Primitives.Box(f, new Vector3(0.1f, Height + 0.15f, 0.08f), theme.Frame, new Vector3(0.05f, (Height + 0.15f) / 2f, side * ((Width / 2f) + 0.04f)), "DoorPost");
        }

        Primitives.Box(f, new Vector3(0.1f, 0.1f, Width + 0.16f), theme.Frame, new Vector3(0.05f, Height + 0.1f, 0), "DoorLintel");
        Lamp(f);
        var door = Leaf(f, theme);

        // Once the leaf is out in the yard the probe meets the empty doorway, which stands in for the door so the chef can shut it again.
        doorway.AddComponent<BoxCollider>();
        doorway.AddComponent<PickableDetecter>().detecterContaniningItem = door.GameObject;
        return door;
    }

    /// <summary>The door's centre on the wall's inside face, at floor height.</summary>
    public static Vector3 Centre(KitchenLayoutSO layout, KitchenDoorway at)
    {
        var c = layout.floorCenter;
        var half = layout.floorSize / 2f;
        return at.wall switch
        {
            KitchenWall.Left => new Vector3(c.X - half.X, 0, at.along),
            KitchenWall.Right => new Vector3(c.X + half.X, 0, at.along),
            _ => new Vector3(at.along, 0, c.Z - half.Z),
        };
    }

    /// <summary>Whether the door fits on its wall with a post's width to spare at each end.</summary>
    public static bool Fits(KitchenLayoutSO layout, KitchenDoorway at)
    {
        bool back = at.wall == KitchenWall.Back;
        float centre = back ? layout.floorCenter.X : layout.floorCenter.Z;
        float half = (back ? layout.floorSize.X : layout.floorSize.Z) / 2f;
        return MathF.Abs(at.along - centre) <= half - (Width / 2f) - 0.1f;
    }

    private static float Yaw(KitchenWall wall) => wall switch
    {
        KitchenWall.Left => 0f,
        KitchenWall.Right => 180f,
        _ => -90f,
    };

    // A bulb over the door that pulses between a warm glow and a low one, like a back-door lamp.
    private static void Lamp(Transform frame)
    {
        Primitives.Box(frame, new Vector3(0.08f, 0.06f, 0.2f), DiningPalette.Brass, new Vector3(0.04f, Height + 0.3f, 0), "DoorLampBracket");
        var bulb = Primitives.Sphere(frame, 0.16f, new Color(1f, 0.9f, 0.62f), new Vector3(0.12f, Height + 0.3f, 0), "DoorLamp");
        var blinker = bulb.AddComponent<LightBlinker>();
        blinker.emissionTextures = [new Color(1f, 0.78f, 0.35f), new Color(0.22f, 0.15f, 0.06f)];
        blinker.switchInterval = LampBlinkSeconds;
    }

    private static DoorOpen Leaf(Transform frame, RestaurantTheme theme)
    {
        var hinge = Primitives.Group(frame, "BackDoorHinge", new Vector3(0.06f, 0, (-Width / 2f) + 0.02f));
        var body = hinge.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        float leafWidth = Width - 0.04f;
        var leaf = Primitives.Box(hinge.Transform, new Vector3(0.05f, Height, leafWidth), theme.Door, new Vector3(0, Height / 2f, leafWidth / 2f), "DoorLeaf");
        leaf.AddComponent<BoxCollider>();
        var l = leaf.Transform;
        Primitives.Box(l, new Vector3(0.02f, 0.7f, leafWidth * 0.6f), theme.Frame, new Vector3(0.03f, 0.45f, 0), "DoorPanel");
        Primitives.Box(l, new Vector3(0.02f, 0.5f, leafWidth * 0.6f), theme.Frame, new Vector3(0.03f, -0.45f, 0), "DoorPanel");
        Primitives.Box(l, new Vector3(0.1f, 0.05f, 0.05f), DiningPalette.Brass, new Vector3(0.05f, -0.05f, (leafWidth / 2f) - 0.12f), "DoorHandle");

        return EntranceDoor.Hinged(hinge, "Back Door", OpenAngle);
    }
}
