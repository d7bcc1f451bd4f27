using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Player;

/// <summary>
/// Control singleton of the third-person scheme: its motor and movement model, the top speeds,
/// the look sensitivity, tool animations and the colliders the character passes through.
/// </summary>
public sealed class Controlsmanager : Component
{
    public static Controlsmanager? instance;

    public KinematicCharacterMotor? kinematicCharacterMotor;
    public Touchpad touchpad = new();
    public Charactercontroller? charactercontroller;
    public PlayervehicleInteraction? playervehicleInteraction;

    /// <summary>The chef's broom swing, when the rig gives him one.</summary>
    public PlayerWeaponsInteraction? weaponsInteraction;

    /// <summary>Whether the movement input (keys, stick) is read.</summary>
    public bool joystickActive = true;
    public float characterStoppingSpeed;
    public float characterMoveSpeed;
    public GameObject? crosshair;
    public Animator? anim;
    public bool isButtonDown;

    /// <summary>Overrides where "a ride with time left holds the top speed" is read from; by default the riding component.</summary>
    public Func<bool>? rideHasTimeLeft;

    /// <summary>Overrides where the running speed boost is read from; by default the boosters of the scene.</summary>
    public Func<float?>? activeSpeedBoost;

    /// <summary>The touchpad's sensitivity.</summary>
    public float touchpadSensitivity { get => touchpad.sensitivity; set => touchpad.sensitivity = value; }

    public void ActivateControls(bool state, float speed)
    {
        crosshair.Alive()?.SetActive(state);
        touchpad.active = state;
        joystickActive = state;
        bool rideLeft = rideHasTimeLeft?.Invoke() ?? playervehicleInteraction.Alive()?.acquireTime > 0f;
        float? boost = activeSpeedBoost is { } query ? query() : GameBoostersManager.RunningSpeedBoost;
        if (ControlSpeedRule.TopSpeed(speed, rideLeft, boost) is { } top)
        {
            UpdateCharacterSpeed(top);
        }
    }

    public void UpdateCharacterSpeed(float speed) => charactercontroller.Alive()?.setMaxSpeed(speed);

    public void StopPlayer() => UpdateCharacterSpeed(characterStoppingSpeed);

    public void MovePlayer() => UpdateCharacterSpeed(characterMoveSpeed);

    public void ActivateTouchPad(bool state) => touchpad.active = state;

    public void StopMovementAndRotation() => touchpad.Release();

    public void UpdateSensitivity(float sensitivity) => touchpad.sensitivity = sensitivity;

    /// <summary>Teleports the character to <paramref name="target"/> with no rotation.</summary>
    public void ChangePlayerPosition(Transform target) =>
        kinematicCharacterMotor.Alive()?.SetPositionAndRotation(target.Position, Quaternion.Identity);

    public void OnUpdateTool(string toolName)
    {
        Log.Info("Tool name is   {0}", toolName);
        anim.Alive()?.Play(toolName);
    }

    public void ApplyTool() => anim.Alive()?.SetBool("Apply", isButtonDown);

    public void PointerUp()
    {
        isButtonDown = false;
        anim.Alive()?.SetTrigger("stopApply");
    }

    public void WashTool() => anim.Alive()?.SetTrigger("wash");

    public void Dustbin() => anim.Alive()?.SetTrigger("apply");

    public void AddToIgnoreCollision(BoxCollider collider) => charactercontroller.Alive()?.IgnoredColliders.Add(collider);

    public void RemoveItemToIgnoreCollision()
    {
        var list = charactercontroller.Alive()?.IgnoredColliders;
        if (list is { Count: > 0 })
        {
            list.RemoveAt(list.Count - 1);
        }
    }

    protected override void Awake()
    {
        Singleton.ClaimNewest(ref instance, this);
        characterMoveSpeed = charactercontroller.Alive()?.MaxStableMoveSpeed ?? characterMoveSpeed;
        anim ??= GetComponent<Animator>();
    }

    protected override void Start() => Invoke(() => ActivateControls(true, characterMoveSpeed), 0.2f);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
