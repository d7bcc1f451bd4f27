using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>
/// Keyboard and gamepad for the screen: Enter, Space or the gamepad's A press the default button of
/// the panel on top and its shortcut keys their buttons; Escape closes the panel on top when it can
/// be closed (a recipe's steps, then the recipe book, the pause panel) and otherwise pauses, but
/// only when no other panel is open.
/// </summary>
public sealed class ScreenKeys : Component
{
    private bool gamepadAWasDown;

    protected override void Update()
    {
        bool gamepadA = Input.GamepadA;
        bool gamepadPressed = gamepadA && !gamepadAWasDown;
        gamepadAWasDown = gamepadA;
        var screen = UIController.instance;
        var top = ModalPanel.Top(World);
        if (Input.GetKeyDown(Key.Escape))
        {
            OnEscape(screen, top);
            return;
        }

        if (top != null && PressShortcut(top))
        {
            return;
        }

        // Alt+Enter belongs to the window (full screen), not to the panel.
        bool enter = Input.GetKeyDown(Key.Enter) && !Input.GetKey(Key.LeftAlt) && !Input.GetKey(Key.RightAlt);
        if (top != null && IsUsable(top.defaultButton) && (enter || Input.GetKeyDown(Key.Space) || gamepadPressed))
        {
            // Space and A are also taps; the panel has answered them, so the station behind must not.
            Input.ConsumeTaps();
            top.defaultButton!.OnClick.Invoke();
        }
    }

    private static void OnEscape(UIController? screen, ModalPanel? top)
    {
        if (top != null)
        {
            if (IsUsable(top.closeButton))
            {
                top.closeButton!.OnClick.Invoke();
            }

            return;
        }

        if (screen.IsAlive() && screen.pausePanel != null)
        {
            screen.OnPressPause();
        }
    }

    private static bool PressShortcut(ModalPanel top)
    {
        foreach (var (key, button) in top.shortcuts)
        {
            if (Input.GetKeyDown(key) && IsUsable(button))
            {
                button.OnClick.Invoke();
                return true;
            }
        }

        return false;
    }

    private static bool IsUsable(Button? button) => button != null && button.IsInteractable() && button.GameObject.ActiveInHierarchy;
}
