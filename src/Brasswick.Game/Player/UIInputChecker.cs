using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Player;

/// <summary>Tells whether the pointer is on the on-screen joystick (a UI object tagged "Joystick"); the first instance wins.</summary>
public sealed class UIInputChecker : Component
{
    public const string JoystickTag = "Joystick";

    public static UIInputChecker? instance;

    protected override void Awake() => Singleton.ClaimFirst(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>False without a UI system or while nothing presses the screen; otherwise whether a hit object carries the joystick tag.</summary>
    public static bool IsPointerOverJoystick()
    {
        var ui = World.Current?.GetSystem<UiSystem>();
        if (ui == null || !Input.GetMouseButton(MouseButton.Left))
        {
            return false;
        }

        return ui.RaycastAll(Input.MousePosition).Any(hit => hit.GameObject.CompareTag(JoystickTag));
    }
}
