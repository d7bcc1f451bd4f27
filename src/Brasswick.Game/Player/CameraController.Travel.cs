/*
 * Carries the manual camera through a focus: travel to a target, rest, go on to the next queued
 * one, and at last back to the follow camera. Update steers this by isFocusing, waiting and
 * isMoveToPlayer; in EaseCurve mode a coroutine does the travelling and Update only times the
 * rests. Both kinds of travel end in Arrive, which begins a rest or, on the way back, lets
 * FinishReturn hand over the view.
 */
using System.Collections;
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>The focus state machine: per-frame travel, rests, the queue and the way back.</summary>
public sealed partial class CameraController
{
    protected override void Update()
    {
        if (!isFocusing)
        {
            return;
        }

        // A target that left the scene (a customer walking out) is skipped, so the view never waits on nothing.
        if (!IsLive(currentTarget))
        {
            targetList.RemoveAll(t => !IsLive(t));
            waiting = false;
            ProcessNextTargetOrReturn();
            // StartWayBack begins its own ease, so one is needed here only for a newly taken
            // target.
            if (movementMode == CameraMoveMode.EaseCurve && !isMoveToPlayer)
            {
                StartEase(GetTargetPosition(), GetTargetFOV());
            }

            return;
        }

        // playerStartPos was noted when the station focus began. Once the chef is more than the
        // threshold from it (0.5 units by default), the view snaps back instead of travelling.
        if (isFocusingOnProcess && player != null && Vector3.Distance(player.Position, playerStartPos) > playerMovementThreshold)
        {
            StopProcessFocus(true);
            return;
        }

        if (movementMode == CameraMoveMode.EaseCurve)
        {
            TickEaseRest();
        }
        else if (waiting)
        {
            TickRest();
        }
        else
        {
            TickTravel();
        }
    }

    private void TickEaseRest()
    {
        // While waiting is false the ease coroutine is still under way. A station focus does not
        // count down, so the view stays until the process focus is stopped.
        if (!waiting || isFocusingOnProcess)
        {
            return;
        }

        waitTimer += Time.DeltaTime;
        if (waitTimer >= defaultWaitTime)
        {
            waiting = false;
            bool tookTarget = ProcessNextTargetOrReturn();
            if (tookTarget)
            {
                StartEase(GetTargetPosition(), GetTargetFOV());
            }
        }
    }

    private void TickRest()
    {
        // During a station focus the timer stays at the 0 set by Arrive, which holds the rest
        // open.
        if (!isFocusingOnProcess)
        {
            waitTimer += Time.DeltaTime;
        }

        if (waitTimer >= defaultWaitTime)
        {
            waiting = false;
            ProcessNextTargetOrReturn();
        }
    }

    private void TickTravel()
    {
        // The goal is read again each frame, so a target that walks is followed.
        var goal = GetTargetPosition();
        MoveByMode(goal, GetTargetFOV());
        // The small tolerance matters for Lerp, which covers only a share of the remaining
        // distance each frame and would otherwise creep toward the goal.
        if (manualCamera != null && Vector3.Distance(manualCamera.Transform.Position, goal) < 0.05f)
        {
            Arrive();
        }
    }

    private void Arrive()
    {
        waitTimer = 0;
        waiting = true;
        // This comes after the rest flags are set because FinishReturn clears them again; the way
        // back ends without a rest.
        if (isMoveToPlayer)
        {
            FinishReturn();
        }
    }

    /// <summary>Takes the next queued target (true), or starts the way back (false).</summary>
    private bool ProcessNextTargetOrReturn()
    {
        // Queued targets can leave the scene before their turn, so dead ones are dropped until a
        // live one turns up.
        while (targetList.Count > 0)
        {
            var next = targetList[0];
            targetList.RemoveAt(0);
            if (IsLive(next))
            {
                currentTarget = next;
                return true;
            }
        }

        StartWayBack();
        return false;
    }

    private void StartWayBack()
    {
        currentTarget = vCam?.Transform;
        // Must be set before the goal is computed: it makes GetTargetPosition drop the 5 unit
        // offset and GetTargetFOV return defaultFOV. It also makes SetTarget refuse new targets
        // during the return.
        isMoveToPlayer = true;
        returningToPlayer = true;
        if (movementMode == CameraMoveMode.EaseCurve)
        {
            StartEase(GetTargetPosition(), defaultFOV);
        }

        // Without a follow camera there is nowhere to travel, so the focus ends at once.
        if (currentTarget == null)
        {
            FinishReturn();
        }
    }

    private void FinishReturn()
    {
        manualCamera?.GameObject.SetActive(false);
        // Until this is cleared, FocusOnTable and SetTargetPositon ignore new requests.
        manualDrivingVCam = false;
        returningToPlayer = false;
        isFocusing = false;
        waiting = false;
        isMoveToPlayer = false;
        waitTimer = 0;
        if (vCam != null)
        {
            vCam.Follow = player;
            vCam.FieldOfView = defaultFOV;
        }

        currentTarget = null;
    }

    private void MoveByMode(Vector3 goal, float fov)
    {
        if (manualCamera == null)
        {
            return;
        }

        var t = manualCamera.Transform;
        float dt = Time.DeltaTime;
        switch (movementMode)
        {
            case CameraMoveMode.Linear:
                t.Position = Mathf.MoveTowards(t.Position, goal, linearSpeed * dt);
                manualCamera.FieldOfView = Mathf.MoveTowards(manualCamera.FieldOfView, fov, zoomSpeed * dt);
                break;
            case CameraMoveMode.Lerp:
                // With lerpSpeed 8 and a 0.02 second frame the blend is 0.16, so 10 units left
                // become 8.4. The clamp keeps a long frame from overshooting.
                float blend = Mathf.Clamp01(lerpSpeed * dt);
                t.Position = Vector3.Lerp(t.Position, goal, blend);
                manualCamera.FieldOfView = Mathf.Lerp(manualCamera.FieldOfView, fov, blend);
                break;
            case CameraMoveMode.SmoothDamp:
                // smoothVelocity and fovVelocity carry the current speed from one frame to the
                // next, so they have to be fields.
                t.Position = CameraMath.SmoothDamp(t.Position, goal, ref smoothVelocity, smoothDampTime, dt);
                manualCamera.FieldOfView = CameraMath.SmoothDamp(manualCamera.FieldOfView, fov, ref fovVelocity, smoothDampTime, dt);
                break;
            case CameraMoveMode.ConstantSpeed:
            case CameraMoveMode.EaseCurve:
                if (Vector3.Distance(t.Position, goal) > 0.001f)
                {
                    t.Position = Mathf.MoveTowards(t.Position, goal, constantMoveSpeed * dt);
                }

                manualCamera.FieldOfView = Mathf.MoveTowards(manualCamera.FieldOfView, fov, constantFovSpeed * dt);
                break;
        }
    }

    /// <summary>Moves at most 1 − e^(−sharpness × frame time) units toward the target, never past it.</summary>
    public Vector3 Spring(Vector3 current, Vector3 target, float sharpness) =>
        Mathf.MoveTowards(current, target, 1f - MathF.Exp(-sharpness * Time.DeltaTime));

    /// <summary>
    /// The same step limit for a single number: sharpness 8 and a 0.02 second frame allow about
    /// 0.148, so 60 moves toward 40 only as far as 59.85.
    /// </summary>
    public float Spring(float current, float target, float sharpness) =>
        Mathf.MoveTowards(current, target, 1f - MathF.Exp(-sharpness * Time.DeltaTime));

    private void StartEase(Vector3 goal, float fov)
    {
        // A second ease would fight the first over the camera's position. The goal is fixed here,
        // so an ease does not follow a target that moves later.
        StopEase();
        easeRoutine = StartCoroutine(EaseMoveWithFOV(goal, fov));
    }

    private void StopEase()
    {
        if (easeRoutine != null)
        {
            StopCoroutine(easeRoutine);
            easeRoutine = null;
        }
    }

    private IEnumerator EaseMoveWithFOV(Vector3 goal, float fov)
    {
        if (manualCamera == null)
        {
            yield break;
        }

        var cam = manualCamera;
        var start = cam.Transform.Position;
        float startFov = cam.FieldOfView;
        float t = 0;
        while (t < 1f)
        {
            // t is the share of easeDuration that has passed. At 0.2 of 0.8 seconds it is 0.25,
            // for which EaseInOut gives about 0.156, so a 10 unit trip has covered 1.56.
            t += Time.DeltaTime / easeDuration;
            float e = Mathf.Clamp01(easeCurve(t));
            cam.Transform.Position = start + (e * (goal - start));
            cam.FieldOfView = startFov + (e * (fov - startFov));
            yield return null;
        }

        // Lands exactly on the goal, whatever value a replaced easeCurve gives at its end.
        cam.Transform.Position = goal;
        cam.FieldOfView = fov;
        easeRoutine = null;
        Arrive();
    }

    /// <summary>The position-only ease travel (no arrival steps).</summary>
    public IEnumerator EaseMove(Vector3 goal)
    {
        // The caller runs this coroutine and must stop it itself, since StopEase knows only the
        // one held in easeRoutine.
        if (manualCamera == null)
        {
            yield break;
        }

        var t0 = manualCamera.Transform;
        var start = t0.Position;
        float t = 0;
        while (t < 1f)
        {
            t += Time.DeltaTime / easeDuration;
            t0.Position = start + (Mathf.Clamp01(easeCurve(t)) * (goal - start));
            yield return null;
        }

        t0.Position = goal;
    }

    /// <summary>
    /// An inactive object counts as gone, just like a destroyed one.
    /// </summary>
    private static bool IsLive(Transform? t) => t != null && t.GameObject.IsAlive() && t.GameObject.ActiveInHierarchy;
}
