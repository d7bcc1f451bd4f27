using System.Collections;
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Player;

/// <summary>
/// The chef's movement: each physics step it blends the body's velocity towards the joystick's
/// wish, turns towards it, keeps the chef inside the kitchen floor and derives the animation state.
/// Its <see cref="isMoving"/> is what stations read as "the chef stands still".
/// </summary>
public sealed partial class PlayerMovement : Component
{
    /// <summary>Squared stick length at or below which the stick counts as released.</summary>
    public const float MoveThresholdSquared = 0.01f;

    /// <summary>The newest chef's movement.</summary>
    public static PlayerMovement? instance;

    /// <summary>The area the chef may walk in (set from the kitchen floor); unclamped while empty.</summary>
    public static Bounds? kitchenBounds
    {
        get => KitchenBoundsSlot.Value;
        set => KitchenBoundsSlot.Value = value;
    }

    // The kitchen of the loaded scene: held per game and cleared when a scene loads.
    private static readonly WorldStatic<Bounds?> KitchenBoundsSlot = new(() => null, clearedOnSceneLoad: true);

    /// <summary>Source of the two input values; the engine's joystick when not set.</summary>
    public Joystick? joystick;
    public float moveSpeed = 5f;
    public float rotationSpeed = 10f;
    public float acceleration = 12f;
    public float deceleration = 14f;
    public Rigidbody? rigidBody;
    public Animator? animator;

    /// <summary>The effect playing while the chef moves (footsteps on foot, the wheel on a vehicle).</summary>
    public ParticleSystem? currenParticleSystem;
    public GameObject? playerKnife;
    public Vector3 currentVelocity;
    public Vector3 moveVector;
    public PlayerState currentState = PlayerState.Idle;
    public bool isWalkingMode;
    public bool isVehcleMode;
    public bool isMoving;
    public float defaultSpeed;
    public float defaultRotationSpeed;
    public bool isCleaning;
    public bool isCutting;
    public bool isCooking;

    public bool IsInitialized { get; private set; }

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void OnEnable()
    {
        animator ??= GetComponent<Animator>();
        if (animator != null)
        {
            animator.EventFired += OnAnimationEvent;
        }
    }

    protected override void OnDisable()
    {
        if (animator != null)
        {
            animator.EventFired -= OnAnimationEvent;
        }
    }

    /// <summary>Animation events name the operation they call (the cutting animation's chop sound).</summary>
    private void OnAnimationEvent(string name)
    {
        if (name == nameof(PlayCuttingSoundOnAnimEvent))
        {
            PlayCuttingSoundOnAnimEvent();
        }
    }

    /// <summary>Set-up routine: one frame later takes the body and animator and enters Idle.</summary>
    public IEnumerator InitializeCharacterMovement()
    {
        yield return null;
        animator ??= GetComponent<Animator>() ?? GetComponentInChildren<Animator>();
        rigidBody ??= GetComponent<Rigidbody>();
        animator?.SetBool("idle", true);
        defaultSpeed = moveSpeed;
        defaultRotationSpeed = rotationSpeed;
        SetState(PlayerState.Idle);
        IsInitialized = true;
    }

    protected override void FixedUpdate()
    {
        if (IsInitialized)
        {
            HandleMovement();
        }
    }

    private void HandleMovement()
    {
        // Behind the recipe book the clock runs but the chef waits (the day-start panel lets him walk).
        var input = KitchenInput.IsHeld ? Vector2.Zero : (joystick ?? Input.Joystick).Value;
        float x = input.X;
        float y = input.Y;
        // A stick of length 0.1 squares to a hair over 0.01 in floats; it still counts as released.
        isMoving = (x * x) + (y * y) > MoveThresholdSquared + 1e-6f;

        // Inside the dead zone the stick is released: no drift, so moving and "standing still" agree.
        var wish = new Vector3(-x, 0f, -y);
        var direction = isMoving && wish.Length() > 0.00001f ? Vector3.Normalize(wish) : Vector3.Zero;
        float step = Time.FixedDeltaTime;
        float k = Mathf.Clamp01((isMoving ? acceleration : deceleration) * step);
        currentVelocity += ((direction * moveSpeed) - currentVelocity) * k;
        moveVector = currentVelocity * step;
        if (isMoving)
        {
            var wanted = Euler.LookRotation(wish, Vector3.UnitY);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, wanted, Mathf.Clamp01(rotationSpeed * step));
        }

        var from = rigidBody != null ? rigidBody.Position : Transform.Position;
        var next = ClampToKitchen(from + moveVector);
        if (rigidBody != null)
        {
            rigidBody.MovePosition(next);
        }
        else
        {
            Transform.Position = next;
        }

        UpdateAnimationStates(isMoving);
    }

    /// <summary>Clamps x and z into the kitchen bounds when they are set; y is never clamped.</summary>
    public static Vector3 ClampToKitchen(Vector3 position)
    {
        if (kitchenBounds is not { } b)
        {
            return position;
        }

        return new Vector3(
            Mathf.Clamp(position.X, b.Center.X - b.Extents.X, b.Center.X + b.Extents.X),
            position.Y,
            Mathf.Clamp(position.Z, b.Center.Z - b.Extents.Z, b.Center.Z + b.Extents.Z));
    }

    public void SetPlayerCleaning(bool value) => isCleaning = value;

    public void SetPlayerCuttingState(bool value)
    {
        isCutting = value;
        playerKnife?.SetActive(value);
    }

    public void SetPlayerCookingState(bool value) => isCooking = value;

    public void PlayFireExtinguisherAnimation(bool play) => animator?.Play(play ? "IdleExtinguisher" : "Walking");

    public void PlayCuttingSoundOnAnimEvent() => SoundController.instance.Alive()?.OnPlayItemCuttingSound();

    /// <summary>Stops the chef at once, idle, with the joystick released.</summary>
    public void StopPlayer()
    {
        currentVelocity = Vector3.Zero;
        moveVector = Vector3.Zero;
        if (rigidBody != null)
        {
            rigidBody.Velocity = Vector3.Zero;
            rigidBody.AngularVelocity = Vector3.Zero;
        }

        isMoving = false;
        SetState(PlayerState.Idle);
    }
}
