using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>
/// Keyboard and gamepad for the screen: Enter, Space or the gamepad's A press the default button of
/// the panel on top; Escape pauses and resumes (only when no other panel is open).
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
            TogglePause(screen, top);
            return;
        }

        if (top?.defaultButton != null && (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space) || gamepadPressed)
            && top.defaultButton.IsInteractable() && top.defaultButton.GameObject.ActiveInHierarchy)
        {
            top.defaultButton.OnClick.Invoke();
        }
    }

    private static void TogglePause(UIController? screen, ModalPanel? top)
    {
        if (!screen.IsAlive() || screen!.pausePanel == null)
        {
            return;
        }

        if (screen.pausePanel.ActiveSelf)
        {
            screen.OnPressResume();
        }
        else if (top == null)
        {
            screen.OnPressPause();
        }
    }
}
