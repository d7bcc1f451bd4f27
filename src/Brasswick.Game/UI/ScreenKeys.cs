using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// Keyboard and gamepad for the screen: while a story clip plays, Enter, Space or the gamepad's A
/// skip it; otherwise they press the default button of the panel on top and its shortcut keys
/// their buttons. Escape closes the panel on top when it can be closed (a recipe's steps, then the
/// recipe book, the pause panel) and otherwise pauses, but only when no other panel is open; O
/// opens the settings panel over whatever is up, and closes it.
/// </summary>
public sealed class ScreenKeys : Component
{
    /// <summary>Opens the settings panel, and closes it again.</summary>
    public const Key SettingsKey = Key.O;

    /// <summary>Opens the store panel when no panel is up (the gamepad's X too); the store closes on it again.</summary>
    public const Key StoreKey = Key.T;

    private bool gamepadAWasDown;
    private bool gamepadBWasDown;
    private bool gamepadXWasDown;

    protected override void Update()
    {
        bool gamepadA = Input.GamepadA;
        bool gamepadPressed = gamepadA && !gamepadAWasDown;
        gamepadAWasDown = gamepadA;
        bool gamepadB = Input.GamepadB;
        bool gamepadBPressed = gamepadB && !gamepadBWasDown;
        gamepadBWasDown = gamepadB;
        bool gamepadX = Input.GamepadX;
        bool gamepadXPressed = gamepadX && !gamepadXWasDown;
        gamepadXWasDown = gamepadX;

        // Alt+Enter belongs to the window (full screen), not to the panel.
        bool enter = Input.GetKeyDown(Key.Enter) && !Input.GetKey(Key.LeftAlt) && !Input.GetKey(Key.RightAlt);
        bool press = enter || Input.GetKeyDown(Key.Space) || gamepadPressed;
        if (StoryKeys(press))
        {
            return;
        }

        var screen = UIController.instance;
        var top = ModalPanel.Top(World);
        if (Input.GetKeyDown(Key.Escape))
        {
            OnEscape(screen, top);
            return;
        }

        // The gamepad's B closes the panel on top, as Escape does, but never pauses.
        if (gamepadBPressed && top != null)
        {
            OnEscape(screen, top);
            return;
        }

        if (Input.GetKeyDown(SettingsKey))
        {
            ToggleSettings(screen);
            return;
        }

        if (Input.GetKeyDown(StoreKey) || gamepadXPressed)
        {
            ToggleStore(screen, top);
            return;
        }

        if (top != null && PressShortcut(top))
        {
            return;
        }

        if (top != null && IsUsable(top.defaultButton) && press)
        {
            // Space and A are also taps; the panel has answered them, so the station behind must not.
            Input.ConsumeTaps();
            top.defaultButton!.OnClick.Invoke();
        }
    }

    // A story clip owns the keys while it plays and just after: Enter, Space and A skip it, and
    // neither they nor Escape reach the panels under it.
    private static bool StoryKeys(bool skipPressed)
    {
        var story = StoryManager.instance.Alive();
        if (story == null || !story.IsHoldingKeys())
        {
            return false;
        }

        if (skipPressed)
        {
            Input.ConsumeTaps();
            story.SkipStory();
        }

        return true;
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

    // The store's own key closes it; otherwise it opens over whatever is up, but never under the settings.
    private static void ToggleStore(UIController? screen, ModalPanel? top)
    {
        var close = top?.shortcuts.Find(s => s.key == StoreKey).button;
        if (close != null)
        {
            if (IsUsable(close))
            {
                close.OnClick.Invoke();
            }

            return;
        }

        // A panel of another canvas (the settings, the first-run language choice) would cover the store.
        bool coveredElsewhere = top != null && top.GetComponentInParent<UIController>() == null;
        if (screen.IsAlive() && !coveredElsewhere && GameManager.instance.Alive()?.IsSettingsOpen != true)
        {
            screen.EnableInappPanel();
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
