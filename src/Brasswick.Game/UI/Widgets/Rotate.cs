/*
 * Spins an object about its local Y axis and bobs it up and down with two endless tweens that
 * write to the same transform, one its rotation and the other its height. Start records the
 * resting local position first, because the bob's upper end and the reset in StopRotation are both
 * worked out from it.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>A pickup that turns about its up axis and bobs gently above where it was placed; both motions can be paused, sped up or stopped.</summary>
public sealed class Rotate : Component
{
    public float rotationDuration = 3.6f;
    public float floatHeight = 0.25f;
    public float floatDuration = 1.5f;
    public Ease floatEase = Ease.InOutSine;
    public Tween? rotateTween;
    public Tween? floatTween;
    public Vector3 startPos;

    public void StartRotation()
    {
        rotateTween?.Kill();
        Transform.LocalRotation = Quaternion.Identity;
        // The tween drives a plain angle, not a quaternion, because 0 and 360 degrees are the same
        // rotation: each restart then joins up without a visible jump, and linear easing keeps the
        // speed even across it.
        rotateTween = Tweens.Float(GameObject, Transform, () => 0f, d => Transform.LocalRotation = Euler.ToQuaternion(0, d, 0), 360f, rotationDuration, "spin")
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart);
    }

    public void StartFloating()
    {
        floatTween?.Kill();
        // With the default fields and a start height of 1, this rises to 1.25 in 1.5 seconds and
        // sinks back in another 1.5.
        floatTween = Tweens.Float(GameObject, Transform, () => Transform.LocalPosition.Y, SetHeight, startPos.Y + floatHeight, floatDuration, "bob")
            .SetEase(floatEase)
            .SetLoops(-1, LoopType.Yoyo);
    }

    public void PauseRotation()
    {
        rotateTween?.Pause();
        floatTween?.Pause();
    }

    public void ResumeRotation()
    {
        rotateTween?.Play();
        floatTween?.Play();
    }

    public void ChangeSpeed(float newDuration)
    {
        rotationDuration = newDuration;
        // The duration is read when the tween is made, so a new one is needed; the angle starts
        // again from 0.
        StartRotation();
    }

    /// <summary>Ends both motions and puts the pickup back where it started.</summary>
    public void StopRotation()
    {
        KillBoth();
        Transform.LocalPosition = startPos;
    }

    protected override void Start()
    {
        startPos = Transform.LocalPosition;
        StartRotation();
        StartFloating();
    }

    protected override void OnDisable() => KillBoth();

    private void KillBoth()
    {
        rotateTween?.Kill();
        floatTween?.Kill();
        rotateTween = floatTween = null;
    }

    private void SetHeight(float y)
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
