using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>
/// The small calls every screen makes (the menu, the loading screen and the in-game screen alike):
/// showing a widget, writing a label and the button sound, each safe on a missing or destroyed widget.
/// </summary>
public static class UiHelpers
{
    public static void SetActive(GameObject? obj, bool active)
    {
        if (obj.IsAlive())
        {
            obj.SetActive(active);
        }
    }

    public static void SetText(Text? label, string value)
    {
        if (label.IsAlive())
        {
            label.Content = value;
        }
    }

    public static void PlayButtonSound()
    {
        if (SoundController.instance.IsAlive())
        {
            SoundController.instance.OnPlayInteractionSound();
        }
    }
}
