using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>
/// The look of an on/off button of the settings panel: a pill that turns green with its knob to the
/// right and reads "On", or grey with the knob to the left and "Off". Authored pictures, where a
/// button has them, are shown as well.
/// </summary>
public sealed class SettingSwitch : Component
{
    public Image? face;
    public RectTransform? knob;
    public Text? label;
    public Color onColor = Color.White;
    public Color offColor = Color.Gray;

    /// <summary>How far the knob sits from the pill's centre, canvas units.</summary>
    public float knobTravel = 40f;

    /// <summary>Shows picture [<paramref name="counter"/>] on <paramref name="button"/> (1 on, 0 off) and its switch look.</summary>
    public static void ShowPicture(Image? button, Sprite?[] pictures, int counter)
    {
        if (!button.IsAlive())
        {
            return;
        }

        if (counter >= 0 && counter < pictures.Length && pictures[counter] != null)
        {
            button.Sprite = pictures[counter];
        }

        button.GetComponent<SettingSwitch>()?.Show(counter == 1);
    }

    public void Show(bool on)
    {
        if (face.IsAlive())
        {
            face.Color = on ? onColor : offColor;
        }

        if (knob.IsAlive())
        {
            knob.AnchoredPosition = new Vector2(on ? knobTravel : -knobTravel, 0);
        }

        UiHelpers.SetText(label, on ? "On" : "Off");
    }
}
