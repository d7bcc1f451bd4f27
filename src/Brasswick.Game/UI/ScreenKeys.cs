using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>
/// Keyboard and gamepad for the screen: Enter, Space or the gamepad's A press the default button of
/// the panel on top; Escape closes the panel on top when it can be closed (a recipe's steps, then
/// the recipe book, the pause panel) and otherwise pauses, but only when no other panel is open;
/// O opens the settings panel over whatever is up, and closes it.
/// </summary>
public sealed class ScreenKeys : Component
{
    /// <summary>Opens the settings panel, and closes it again.</summary>
    public const Key SettingsKey = Key.O;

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

        if (Input.GetKeyDown(SettingsKey))
        {
            ToggleSettings(screen);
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

    // Not over a loading screen: the scene is on its way out, and the panel would be hidden under it.
    private static void ToggleSettings(UIController? screen)
    {
        var manager = GameManager.instance.Alive();
        if (manager == null)
        {
            return;
        }

        if (manager.IsSettingsOpen)
        {
            manager.OnCloseSetting();
        }
        else if (screen.IsAlive() && !screen.IsChangingScene())
        {
            manager.OnPressSettings();
        }
    }

    private static bool IsUsable(Button? button) => button != null && button.IsInteractable() && button.GameObject.ActiveInHierarchy;
}
