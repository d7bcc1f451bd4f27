using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// The input component of the third-person scheme: each frame it hands the movement keys or stick,
/// the camera's rotation, the jump, run and crouch keys to the movement model, then turns the
/// orbit camera by the look input; each physics step, ahead of the motor, it hands the move input
/// again and paces the footsteps.
/// </summary>
public sealed class Controllerinputmanager : Component
{
    /// <summary>The jump key; Space and E are the use keys.</summary>
    public const Key JumpKey = Key.F;
    public const Key CrouchKey = Key.C;

    public Charactercontroller? Character;
    public ThirdPersonCamera? CharacterCamera;
    public AudioSource? audioSource;
    public AudioClip? footstep1;
    public AudioClip? footstep2;
    public float footstepInterval = 0.2f;
    public bool isFootstep1 = true;
    public float footstepTimer;
    public bool isWalking;
    public bool vehicleSoundPlayed;
    public PlayerCharacterInputs characterInputs;

    /// <summary>Asks for a jump, as if the jump key was pressed.</summary>
    public void MakePlayerJump()
    {
        if (Character.IsAlive())
        {
            Character.motion.jumpRequested = true;
            Character.motion.timeSinceJumpRequested = 0f;
        }
    }

    /// <summary>Withdraws a jump that was asked for and not yet taken.</summary>
    public void StopJump()
    {
        if (Character.IsAlive())
        {
            Character.motion.jumpRequested = false;
        }
    }

    protected override void Start()
    {
        if (Character.IsAlive() && CharacterCamera.IsAlive())
        {
            if (Character.CameraFollowPoint != null)
            {
                CharacterCamera.SetFollowTransform(Character.CameraFollowPoint);
            }

            CharacterCamera.IgnoredColliders.Clear();
            CharacterCamera.IgnoredColliders.AddRange(Character.GetComponentsInChildren<Collider>());
        }
    }

    protected override void Update() => HandInputs(Input.GetKeyDown(JumpKey), Input.GetKeyDown(CrouchKey), Input.GetKeyUp(CrouchKey));

    /// <summary>
    /// Hands this frame's input to the movement model. The key edges (jump, crouch) go once a frame;
    /// the move keys and stick are handed again before every physics step, because the steps of a
    /// frame run before its update: otherwise each step of the frame a key is let go in would still
    /// walk on, and the chef would stop later the lower the frame rate.
    /// </summary>
    private void HandInputs(bool jumpDown, bool crouchDown, bool crouchUp)
    {
        var controls = Controlsmanager.instance.Alive();
        var move = controls is { joystickActive: false } ? Vector2.Zero : Input.Joystick.Value;
        characterInputs = new PlayerCharacterInputs
        {
            MoveAxisForward = move.Y,
            MoveAxisRight = move.X,
            CameraRotation = CharacterCamera.Alive()?.Transform.Rotation ?? Quaternion.Identity,
            JumpDown = jumpDown,
            CrouchDown = crouchDown,
            CrouchUp = crouchUp,
            Run = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift),
        };
        Character.Alive()?.SetInputs(characterInputs);
    }

    protected override void LateUpdate()
    {
        var touchpad = Controlsmanager.instance.Alive()?.touchpad;
        touchpad?.Poll();
        var look = touchpad?.Axis ?? Vector2.Zero;
        if (CharacterCamera.IsAlive())
        {
            Character.Alive()?.PostInputUpdate(Time.DeltaTime, CharacterCamera.Transform.Forward);
            CharacterCamera.UpdateWithInput(Time.DeltaTime, 0f, new Vector3(look.X, look.Y, 0f));
        }
    }

    protected override void FixedUpdate()
    {
        HandInputs(false, false, false);
        bool moving = Character.IsAlive() && Character.motion.moveInputVector.LengthSquared() > 1e-6f;
        if (!moving)
        {
            isWalking = false;
            audioSource.Alive()?.Stop();
            vehicleSoundPlayed = false;
            return;
        }

        isWalking = true;
        footstepTimer += Time.FixedDeltaTime;
        if (footstepTimer >= footstepInterval)
        {
            footstepTimer = 0f;
            var clip = isFootstep1 ? footstep1 : footstep2;
            isFootstep1 = !isFootstep1;
            if (clip != null)
            {
                audioSource.Alive()?.PlayOneShot(clip);
            }
        }

        vehicleSoundPlayed = false;
    }
}
