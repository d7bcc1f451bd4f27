using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>Spins a wheel model about its own right axis by a fixed number of degrees each frame.</summary>
public sealed class Wheels : Component
{
    public float speed = 6f;

    public void UpdateSpeed(float value) => speed = value;

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, speed * MathF.PI / 180f);
}
