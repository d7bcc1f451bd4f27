using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>Walks its object straight to the counter's camera point at a steady speed and stops just short of it. The newest instance takes over.</summary>
public sealed class PlayerController : Component
{
    public static PlayerController? instance;

    public Transform? CameraLockAtCounter;
    public float moveSpeed = 5f;
    public bool shouldMove;
    public Vector3 startPosition;

    /// <summary>Starts the walk to <see cref="CameraLockAtCounter"/> from where the object stands.</summary>
    public void LockAtCounter()
    {
        startPosition = Transform.Position;
        shouldMove = true;
    }

    protected override void Start() => Singleton.ClaimNewest(ref instance, this);

    protected override void Update()
    {
        if (!shouldMove || !CameraLockAtCounter.IsAlive())
        {
            return;
        }

        var target = CameraLockAtCounter.Position;
        Transform.Position = Mathf.MoveTowards(Transform.Position, target, moveSpeed * Time.DeltaTime);
        if (Vector3.Distance(Transform.Position, target) < 0.1f)
        {
            shouldMove = false;
        }
    }
}
