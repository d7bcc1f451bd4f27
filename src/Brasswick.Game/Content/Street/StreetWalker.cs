using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Player;
using Brasswick.Game.Player;

namespace Brasswick.Game.Content.Street;

/// <summary>
/// Puts the player into the street in third person: the character on its motor with the orbit
/// camera, facing the room fronts with the camera behind him, found by the circles (the "Player"
/// tag and a kinematic body, which trigger volumes need to notice a mover), with the hover probe at
/// chest height and the centre point the cash flies to and from.
/// </summary>
public static class StreetWalker
{
    public const string PlayerTag = "Player";

    public static readonly Vector3 Start = new(0f, 0f, 3f);

    /// <summary>Facing the rooms (towards -Z), so the camera behind him looks at their fronts.</summary>
    public static readonly Quaternion Facing = Euler.ToQuaternion(0f, 180f, 0f);

    /// <summary>Reach of the probe: the desk from a step away, not the rooms across the pavement.</summary>
    public const float ProbeReach = 2.5f;

    /// <summary>The camera stands back and looks down a little, so the room fronts beside the player show too; farther where the window is too narrow for the circles' labels.</summary>
    public const float CameraDistance = 8.5f;
    public const float CameraPitch = 22f;

    /// <summary>Places the player with the camera standing back far enough to show <paramref name="labels"/> whole.</summary>
    public static ThirdPersonRig.Parts Place(IEnumerable<Canvas> labels)
    {
        var rig = ThirdPersonRig.Build(Start, character => character.Transform.Rotation = Facing);
        rig.Camera.DefaultDistance = CameraDistance;
        // The street's unseen edge walls stand on the ignored layer: they stop the player, not the camera.
        rig.Camera.ObstructionLayers = Physics.DefaultRaycastLayers;
        var framing = rig.Camera.GameObject.AddComponent<StreetCameraPitch>();
        (framing.pitch, framing.nearest, framing.follow) = (CameraPitch, CameraDistance, rig.Character.CameraFollowPoint);
        framing.labels.AddRange(labels);
        var body = rig.Character.GameObject;
        body.Tag = PlayerTag;
        var kinematic = body.AddComponent<Rigidbody>();
        kinematic.IsKinematic = true;
        kinematic.UseGravity = false;
        Primitives.Group(body.Transform, "InteractionProbe", new Vector3(0f, 1.0f, 0f))
            .AddComponent<PlayerInteractions>().envInteractionDistance = ProbeReach;
        return rig;
    }

    /// <summary>The point cash is thrown from and collected to.</summary>
    public static Transform CentrePoint(ThirdPersonRig.Parts rig) =>
        Primitives.Group(rig.Character.Transform, "CashCentre", new Vector3(0f, 1.1f, 0f)).Transform;
}
