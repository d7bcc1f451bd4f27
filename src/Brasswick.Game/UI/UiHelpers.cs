using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>
/// The small calls every screen makes (the menu, the loading screen and the in-game screen alike):
/// showing a widget, writing a label (translated where it is a translated label) and the button sound, each safe on a missing or destroyed widget.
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

    /// <summary>Writes a label: through its translation when it is a translated label, else as given.</summary>
    public static void SetText(Text? label, string value)
    {
        if (label.IsAlive())
        {
            LocalizedLabels.Set(label, value);
        }
    }

    /// <summary>Writes a template with its arguments into a label, which becomes a translated label.</summary>
    public static void SetText(Text? label, TextTemplate value)
    {
        if (label.IsAlive())
        {
            LocalizedLabels.Set(label, value);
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
