using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>Light rays behind a reward that turn one full circle every <see cref="rotationDuration"/> seconds, for as long as they are shown.</summary>
public sealed class Rotaterays : Component
{
    public float rotationDuration = 1f;
    public bool startOnEnable = true;
    public Tween? rotationTween;
    public float lastDuration;

    /// <summary>Restarts the endless turn, one circle per <paramref name="duration"/> seconds.</summary>
    public void StartRotation(float duration)
    {
        rotationTween?.Kill();
        SetAngle(0f);

        // Rays mostly stand behind a reward on a panel that pauses the game, so they turn on real time.
        rotationTween = Tweens.Float(GameObject, Transform, () => 0f, SetAngle, -360f, duration, "rays")
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart)
            .SetUnscaledTime();
        lastDuration = duration;
    }

    public void StopRotation()
    {
        rotationTween?.Kill();
        rotationTween = null;
    }

    public void SetRotationDuration(float newDuration) => StartRotation(newDuration);

    protected override void OnEnable()
    {
        if (startOnEnable)
        {
            StartRotation(rotationDuration);
        }
    }

    protected override void OnDisable() => StopRotation();

    /// <summary>The turn so far in degrees (negative is clockwise): a UI rect's own rotation, else the object's about Z.</summary>
    public float Angle => GetComponent<RectTransform>() is { } rect ? rect.Rotation : Euler.FromQuaternion(Transform.LocalRotation).Z;

    // The angle grows past what a rotation can hold, so the turn is written as a fresh Z angle.
    private void SetAngle(float degrees)
    {
        if (GetComponent<RectTransform>() is { } rect)
        {
            rect.Rotation = degrees;
        }
        else
        {
            Transform.LocalRotation = Euler.ToQuaternion(0, 0, degrees);
        }
    }
}
