using System.Numerics;

namespace Brasswick.Game.Player;

/// <summary>The third-person movement model's run-time state: the inputs it was handed, the jump and the crouch.</summary>
public sealed class CharacterMotion
{
    public Vector3 moveInputVector;
    public Vector3 lookInputVector;
    public bool running;
    public bool jumpRequested;
    public float timeSinceJumpRequested = float.PositiveInfinity;
    public bool jumpConsumed;
    public bool jumpedThisFrame;
    public float timeSinceLastAbleToJump;
    public Vector3 internalVelocityAdd;
    public bool shouldBeCrouching;
    public bool isCrouching;

    /// <summary>Scratch list of the room test when standing up.</summary>
    public readonly List<Brasswick.Engine.Collider> overlaps = new();
}
