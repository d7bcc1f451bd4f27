using Brasswick.Engine;
using Brasswick.Game.Player;

namespace Brasswick.Game.Content.Street;

/// <summary>Tilts the street's orbit camera down once it has woken level, so the player sees the pavement and the circles in front of him.</summary>
public sealed class StreetCameraPitch : Component
{
    public float pitch;

    protected override void Start() => GetComponent<ThirdPersonCamera>().Alive()?.SetVerticalAngle(pitch);
}
