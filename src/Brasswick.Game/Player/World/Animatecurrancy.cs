using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>A cash note that flies to the counter's tray or into the money box; in the box it settles flat and disappears a moment later.</summary>
public sealed class Animatecurrancy : Component
{
    public const float ArrivedDistance = 0.01f;
    public const float VanishSeconds = 0.2f;

    public CurrancyMove moveState;
    public float speed;
    public Vector3 destination;
    public Vector3 moneyBoxPos;

    public void setCurrenDestination(CurrancyMove _move, Vector3 _destination)
    {
        moveState = _move;
        destination = _destination;
    }

    protected override void Awake()
    {
        moneyBoxPos = Transform.Position;
        Log.Info("Cash note made at " + moneyBoxPos);
    }

    protected override void Update()
    {
        if (moveState == CurrancyMove.Destroy)
        {
            return;
        }

        Transform.Position = Vector3.Lerp(Transform.Position, destination, Mathf.Clamp01(speed * Time.DeltaTime));
        if (moveState == CurrancyMove.MovetoBox && Vector3.Distance(Transform.Position, destination) <= ArrivedDistance)
        {
            moveState = CurrancyMove.Destroy;
            Transform.Rotation = Quaternion.Identity;
            Invoke(() => Destroy(GameObject), VanishSeconds);
        }
    }
}
