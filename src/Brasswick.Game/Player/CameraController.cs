using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// The gameplay camera: the follow camera keeps the chef in view; a focus on a station (during a
/// timed process) or on a customer (from an order card) hands the view to a manual camera that
/// travels above the target, rests, visits queued targets and travels back. The same controller
/// can turn and zoom the whole rig for a business room.
/// </summary>
public sealed partial class CameraController : Component
{
    /// <summary>How the manual camera travels to its goal.</summary>
    public enum CameraMoveMode
    {
        Linear = 0,
        Lerp = 1,
        SmoothDamp = 2,
        EaseCurve = 3,
        Spring = 4,
        ConstantSpeed = 5,
    }

    public static CameraController? instance;

    public GameObject? mainCamera;
    public VirtualCamera? vCam;
    public Transform? player;
    public float focusZoomFOV = 40f;
    public float defaultFOV;
    public float zoomSpeed = 5f;
    public List<Transform> targetList = new();
    public Transform? currentTarget;
    public float defaultWaitTime = 2f;
    public bool isFocusing;
    public float waitTimer;
    public bool waiting;
    public bool isMoveToPlayer;
    public CameraMoveMode movementMode = CameraMoveMode.SmoothDamp;
    public float linearSpeed = 12f;
    public float lerpSpeed = 8f;
    public float smoothDampTime = 0.2f;
    public Vector3 smoothVelocity;
    public Func<float, float> easeCurve = EaseInOut;
    public float easeDuration = 0.8f;
    public Camera? manualCamera;
    public float manualCameraHeight = 10f;
    public float rotationSpeed = 5f;
    public Vector3 initialRotation;
    public float initialFieldOfView;
    public float inBusinessTargetFOV;
    public bool insideBusiness;
    public float springPositionSharpness = 10f;
    public float springFovSharpness = 8f;
    public float constantMoveSpeed = 12f;
    public float constantFovSpeed = 20f;
    public bool manualDrivingVCam;
    public bool returningToPlayer;
    public float playerMovementThreshold = 0.5f;
    public bool isFocusingOnProcess;
    public Vector3 playerStartPos;
    public float fovVelocity;

    private Coroutine? easeRoutine;
    private Coroutine? rotateRoutine;

    /// <summary>The ease-in-out curve of the ease travel: zero slope at both ends.</summary>
    public static float EaseInOut(float t)
    {
        t = Mathf.Clamp01(t);
        return t * t * (3f - (2f * t));
    }

    protected override void Start()
    {
        Singleton.ClaimNewest(ref instance, this);
        initialRotation = Transform.EulerAngles;
        initialFieldOfView = defaultFOV = vCam?.FieldOfView ?? 60f;
        manualCamera?.GameObject.SetActive(false);
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Focus on a station for its timed process; ends when the station stops it or the chef walks off.</summary>
    public void FocusOnTable(Transform? target)
    {
        // A focus the manual camera would ignore (it already owns the view, say on a customer's
        // visit) must leave no station flag behind: the flag stops the visit's rest and pins the
        // view on the customer until the chef walks off.
        if (target == null || manualDrivingVCam)
        {
            return;
        }

        isFocusingOnProcess = true;
        playerStartPos = player?.Position ?? Vector3.Zero;
        SetTargetPositon(target);
    }

    /// <summary>Ends a station focus; immediate snaps back to the follow camera, otherwise it travels back.</summary>
    public void StopProcessFocus(bool immediate)
    {
        if (!isFocusingOnProcess)
        {
            return;
        }

        isFocusingOnProcess = false;
        if (!isFocusing)
        {
            return;
        }

        if (immediate)
        {
            StopEase();
            FinishReturn();
            return;
        }

        waiting = false;
        targetList.Clear();
        StartWayBack();
    }

    /// <summary>Focuses a target (a customer from its order card), or queues it while a focus runs.</summary>
    public void SetTarget(Transform? target)
    {
        if (isMoveToPlayer || target == null || ReferenceEquals(target, currentTarget))
        {
            return;
        }

        if (!isFocusing)
        {
            SetTargetPositon(target);
        }
        else if (!targetList.Contains(target))
        {
            targetList.Add(target);
        }
    }

    /// <summary>Hands the view to the manual camera and starts travelling to the target.</summary>
    public void SetTargetPositon(Transform target)
    {
        if (manualDrivingVCam)
        {
            return;
        }

        isFocusing = true;
        manualDrivingVCam = true;
        isMoveToPlayer = false;
        if (manualCamera != null && vCam != null)
        {
            manualCamera.Transform.SetPositionAndRotation(vCam.Transform.Position, vCam.Transform.Rotation);
            manualCamera.FieldOfView = vCam.FieldOfView;
        }

        manualCamera?.GameObject.SetActive(true);
        currentTarget = target;
        if (movementMode == CameraMoveMode.EaseCurve)
        {
            StartEase(GetTargetPosition(), GetTargetFOV());
        }
    }

    public void SetTargetPos(Transform target)
    {
        currentTarget = target;
        waiting = false;
    }

    /// <summary>Above the target and 5 units toward +z while focusing; straight above the follow camera on the way back.</summary>
    public Vector3 GetTargetPosition()
    {
        var p = currentTarget?.Position ?? Vector3.Zero;
        return isMoveToPlayer ? new Vector3(p.X, manualCameraHeight, p.Z) : new Vector3(p.X, manualCameraHeight, p.Z + 5f);
    }

    public float GetTargetFOV() => isMoveToPlayer ? defaultFOV : focusZoomFOV;
}
