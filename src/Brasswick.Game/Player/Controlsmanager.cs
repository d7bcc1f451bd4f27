using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>Control singleton of the third-person scheme: its movement model, speeds and look sensitivity.</summary>
public sealed class Controlsmanager : Component
{
    public static Controlsmanager? instance;

    public Charactercontroller? charactercontroller;
    public float characterMoveSpeed;
    public float touchpadSensitivity = 1f;
    public PlayervehicleInteraction? playervehicleInteraction;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
