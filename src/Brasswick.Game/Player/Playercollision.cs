using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>The chef's last collision, recorded for nothing that reads it; kept for scenes that carry it.</summary>
public sealed class Playercollision : Component
{
    public static Playercollision? instance;

    public GameObject? collingGameObject;
    public bool isColliding;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
