using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Player;

namespace Brasswick.Game.Content.Player;

/// <summary>
/// Builds the third-person scheme in one go: the character (capsule, motor, movement model, a
/// chef model under its mesh root and the camera's follow point), the control singleton with the
/// input component, and the orbit camera. Scenes that walk the chef in third person use this.
/// </summary>
public static class ThirdPersonRig
{
    private static readonly Color Jacket = new(0.96f, 0.95f, 0.91f);
    private static readonly Color Skin = new(0.93f, 0.76f, 0.62f);
    private static readonly Color Apron = new(0.78f, 0.33f, 0.24f);

    /// <summary>What the rig is made of, for the scene that builds it.</summary>
    public sealed record Parts(Controlsmanager Controls, Charactercontroller Character, KinematicCharacterMotor Motor, ThirdPersonCamera Camera, Controllerinputmanager Input);

    /// <summary>Builds the rig with the character's feet at <paramref name="position"/>; <paramref name="author"/> sets authored values before the objects wake.</summary>
    public static Parts Build(Vector3 position, Action<Charactercontroller>? author = null)
    {
        using var batch = World.Current!.BeginBuild();

        // Physics steps run their components in creation order: the input component comes before
        // the motor, so each step walks on the keys held now, not on those of the frame before.
        var controlsObject = new GameObject("ThirdPersonControls");
        var controls = controlsObject.AddComponent<Controlsmanager>();
        var input = controlsObject.AddComponent<Controllerinputmanager>();

        var body = new GameObject("ThirdPersonCharacter");
        body.Transform.Position = position;
        body.AddComponent<CapsuleCollider>();
        var motor = body.AddComponent<KinematicCharacterMotor>();
        var character = body.AddComponent<Charactercontroller>();
        character.Motor = motor;
        motor.CharacterController = character;
        character.MeshRoot = Model(body.Transform);
        character.CameraFollowPoint = Primitives.Group(body.Transform, "CameraFollowPoint", new Vector3(0f, 1.6f, 0f)).Transform;
        author?.Invoke(character);

        var cameraObject = new GameObject("ThirdPersonCamera");
        cameraObject.AddComponent<Camera>().ClearColor = new Color(0.62f, 0.74f, 0.86f);
        var camera = cameraObject.AddComponent<ThirdPersonCamera>();

        controls.charactercontroller = character;
        controls.kinematicCharacterMotor = motor;
        input.Character = character;
        input.CharacterCamera = camera;
        return new Parts(controls, character, motor, camera, input);
    }

    /// <summary>A chef built from primitives, 2 units tall, facing +Z.</summary>
    private static Transform Model(Transform body)
    {
        var root = Primitives.Group(body, "MeshRoot").Transform;
        Primitives.Capsule(root, 0.9f, 1.5f, Jacket, new Vector3(0f, 0.75f, 0f), "Body");
        Primitives.Cylinder(root, 0.92f, 0.6f, Apron, new Vector3(0f, 0.45f, 0.02f), "Apron");
        Primitives.Sphere(root, 0.55f, Skin, new Vector3(0f, 1.7f, 0f), "Head");
        Primitives.Cylinder(root, 0.5f, 0.35f, Jacket, new Vector3(0f, 2.05f, 0f), "Hat");
        Primitives.Sphere(root, 0.12f, new Color(0.2f, 0.15f, 0.12f), new Vector3(0f, 1.72f, 0.26f), "Nose");
        return root;
    }
}
