using System.Numerics;

namespace Brasswick.Game.Player;

/// <summary>One frame of player input handed from the input component to the movement model.</summary>
public struct PlayerCharacterInputs
{
    public float MoveAxisForward;
    public float MoveAxisRight;
    public Quaternion CameraRotation;
    public bool JumpDown;
    public bool CrouchDown;
    public bool CrouchUp;

    /// <summary>The run key is held: the top speed on the ground is raised by the run multiplier.</summary>
    public bool Run;
}

/// <summary>Input for a character driven by code: the move and look vectors as they are.</summary>
public struct AICharacterInputs
{
    public Vector3 MoveVector;
    public Vector3 LookVector;
}
