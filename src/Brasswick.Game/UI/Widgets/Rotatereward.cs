using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>A reward that spins steadily about its own up axis.</summary>
public sealed class Rotatereward : Component
{
    public float rotationSpeed = 50f;

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, rotationSpeed * Time.DeltaTime * Mathf.Deg2Rad);
}
