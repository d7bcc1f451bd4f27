/*
 * Assembles reward models from coloured primitives and returns each one's group, leaving
 * colliders, behaviour and world position to the caller. The ride and pickup builders serve both
 * the scene objects and the offer pictures, so a change here shows in both. Rides, pickups and
 * money boxes are measured up from the floor at their origin, whereas the drone is centred on its
 * body.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;
using static Brasswick.Game.Content.Models.ModelBuilder;
using Shape = Brasswick.Game.Content.Models.PrimitiveShape;

namespace Brasswick.Game.Content.Rewards;

/// <summary>The looks of the rides, booster pickups, the delivery drone and its money boxes, built from primitives.</summary>
public static class RewardModels
{
    private static readonly Color Steel = Color.Hex("#9aa4ad");
    private static readonly Color Rubber = Color.Hex("#2b2b30");
    private static readonly Color RidePlum = Color.Hex("#8c4d73");
    private static readonly Color BoardTeal = Color.Hex("#3aa6a0");
    private static readonly Color Leather = Color.Hex("#7a4a26");
    private static readonly Color Gold = Color.Hex("#f2c23e");
    private static readonly Color BootRed = Color.Hex("#d8432f");
    private static readonly Color SafeGrey = Color.Hex("#5d6670");

    /// <summary>A ride's look by kind, standing on the floor at the group's origin.</summary>
    public static GameObject Ride(Transform? parent, VehicleType type)
    {
        // The parent may be null. The group's name comes from the kind, so renaming an enum member
        // renames the model.
        var root = Group(parent, type + "Model");
        switch (type)
        {
            case VehicleType.HoverBoard:
                // The lowest parts, the glow discs, end at 0.135, which leaves a visible gap
                // between board and floor.
                ModelPart(root.Transform, "Deck", Shape.Box, V(0.55f, 0.06f, 1.1f), BoardTeal, V(0, 0.22f, 0));
                ModelPart(root.Transform, "GlowFront", Shape.Cylinder, V(0.3f, 0.05f, 0.3f), Gold, V(0, 0.16f, 0.32f));
                ModelPart(root.Transform, "GlowBack", Shape.Cylinder, V(0.3f, 0.05f, 0.3f), Gold, V(0, 0.16f, -0.32f));
                break;
            case VehicleType.Trolly:
                // The trolley extends forward from its origin: the handle is at z 0.02 and the
                // basket runs from 0.05 to 0.95. Parented to the chef, it is therefore pushed
                // ahead rather than stood in.
                ModelPart(root.Transform, "Basket", Shape.Box, V(0.7f, 0.45f, 0.9f), Steel, V(0, 0.6f, 0.5f));
                ModelPart(root.Transform, "Handle", Shape.Box, V(0.7f, 0.05f, 0.05f), Rubber, V(0, 1.0f, 0.02f));
                Wheel(root.Transform, V(-0.3f, 0.1f, 0.15f), 0.2f);
                Wheel(root.Transform, V(0.3f, 0.1f, 0.15f), 0.2f);
                Wheel(root.Transform, V(-0.3f, 0.1f, 0.85f), 0.2f);
                Wheel(root.Transform, V(0.3f, 0.1f, 0.85f), 0.2f);
                break;
            default:
                // The mono-wheel has no case of its own and is built here, as is any kind not
                // named above. Its centre height of 0.32 is half the 0.64 diameter, so the tyre
                // touches the floor.
                Wheel(root.Transform, V(0, 0.32f, 0), 0.64f);
                ModelPart(root.Transform, "Hub", Shape.Box, V(0.5f, 0.16f, 0.2f), RidePlum, V(0, 0.34f, 0));
                ModelPart(root.Transform, "Pedals", Shape.Box, V(0.7f, 0.04f, 0.16f), Steel, V(0, 0.2f, 0));
                break;
        }

        return root;
    }

    /// <summary>A pair of red speed boots, or a gold "XP" star token, floating above a glowing ring.</summary>
    public static GameObject Pickup(Transform parent, BoosterType type)
    {
        var root = Group(parent, type + "PickupModel");
        ModelPart(root.Transform, "Ring", Shape.Torus, V(0.8f, 0.08f, 0.8f), Gold, V(0, 0.05f, 0));
        // Speed is the only kind tested for; any other value gets the XP token.
        if (type == BoosterType.Speed)
        {
            ModelPart(root.Transform, "BootLeft", Shape.Box, V(0.18f, 0.34f, 0.22f), BootRed, V(-0.13f, 0.7f, 0));
            ModelPart(root.Transform, "BootRight", Shape.Box, V(0.18f, 0.34f, 0.22f), BootRed, V(0.13f, 0.7f, 0));
            // Toes share the boots' underside: 0.59 - 0.06 and 0.7 - 0.17 both give 0.53. Resizing
            // one part means moving its centre to keep the sole level.
            ModelPart(root.Transform, "ToeLeft", Shape.Box, V(0.18f, 0.12f, 0.2f), BootRed, V(-0.13f, 0.59f, 0.18f));
            ModelPart(root.Transform, "ToeRight", Shape.Box, V(0.18f, 0.12f, 0.2f), BootRed, V(0.13f, 0.59f, 0.18f));
            ModelPart(root.Transform, "Wing", Shape.Box, V(0.6f, 0.04f, 0.12f), Color.White, V(0, 0.85f, -0.1f));
        }
        else
        {
            // The 90 degree pitch stands the disc upright with its flat face towards Z. That face
            // ends at z 0.04, and the mark reaches 0.11, so it stands out in front.
            ModelPart(root.Transform, "Token", Shape.Cylinder, V(0.5f, 0.08f, 0.5f), Gold, V(0, 0.75f, 0), V(90, 0, 0));
            ModelPart(root.Transform, "Mark", Shape.Box, V(0.26f, 0.26f, 0.1f), Color.Hex("#8c4d73"), V(0, 0.75f, 0.06f), V(0, 0, 45));
        }

        return root;
    }

    /// <summary>A briefcase (0) or a safe (1), resting on the floor at the group's origin.</summary>
    public static GameObject MoneyBox(Transform parent, int kind)
    {
        var root = Group(parent, kind == 1 ? "SafeModel" : "BriefcaseModel");
        // Any kind other than 1 becomes a briefcase, here and for the group's name above.
        if (kind == 1)
        {
            ModelPart(root.Transform, "Body", Shape.Box, V(0.6f, 0.6f, 0.6f), SafeGrey, V(0, 0.3f, 0));
            ModelPart(root.Transform, "Dial", Shape.Cylinder, V(0.2f, 0.04f, 0.2f), Gold, V(0, 0.32f, 0.31f), V(90, 0, 0));
        }
        else
        {
            ModelPart(root.Transform, "Body", Shape.Box, V(0.7f, 0.45f, 0.22f), Leather, V(0, 0.23f, 0));
            ModelPart(root.Transform, "Handle", Shape.Torus, V(0.22f, 0.05f, 0.22f), Rubber, V(0, 0.5f, 0), V(90, 0, 0));
            // Slightly deeper than the case, 0.24 against 0.22, so the clasp shows 0.01 at front
            // and back.
            ModelPart(root.Transform, "Clasp", Shape.Box, V(0.5f, 0.05f, 0.24f), Gold, V(0, 0.36f, 0));
        }

        // The dollar plate follows the body's depth: on the safe it lies against the back face at
        // -0.3, opposite the dial, and on the briefcase against the front at 0.11.
        ModelPart(root.Transform, "Dollar", Shape.Box, V(0.14f, 0.22f, 0.02f), Gold, V(0, 0.3f, kind == 1 ? -0.31f : 0.12f));
        return root;
    }

    /// <summary>The delivery drone: a body, four arms with rotors and a landing light.</summary>
    public static GameObject Drone(Transform parent)
    {
        var root = Group(parent, "DroneModel");
        ModelPart(root.Transform, "Body", Shape.Box, V(0.6f, 0.2f, 0.6f), Color.Hex("#f3e6c8"), Vector3.Zero);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            // An arm's long side runs along Z, so the sign product turns it onto its own diagonal:
            // corners (1, 1) and (-1, -1) get 45 degrees, the other two -45. Its outer end then
            // reaches about 0.49 on both axes, just under the rotor's centre at 0.48.
            ModelPart(root.Transform, "Arm", Shape.Box, V(0.08f, 0.06f, 0.55f), Rubber, V(x * 0.3f, 0.05f, z * 0.3f), V(0, x * z * 45f, 0));
            ModelPart(root.Transform, "Rotor", Shape.Cylinder, V(0.42f, 0.02f, 0.42f), Steel, V(x * 0.48f, 0.12f, z * 0.48f));
        }

        ModelPart(root.Transform, "Light", Shape.Sphere, V(0.12f, 0.12f, 0.12f), BootRed, V(0, -0.12f, 0.25f));
        return root;
    }

    /// <summary>
    /// The roll puts the axle along X, so the wheel faces forward along Z. `at` is the wheel's
    /// centre: give it a height of half the diameter to rest it on the floor.
    /// </summary>
    private static void Wheel(Transform parent, Vector3 at, float diameter) =>
        ModelPart(parent, "Wheel", Shape.Cylinder, V(diameter, 0.12f, diameter), Rubber, at, V(0, 0, 90));
}
