/*
 * Builds the demo's third card and its spotlight overlay. GaugesColumn creates the widgets first
 * and wires them through closures, then assembles them into a card, whose button drives the
 * sliding popup through TogglePopup. AddCutOut adds its pieces straight to the canvas, where their
 * order matters for the stencil effect.
 */
using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>The gauges, shapes, animated panel and cut-out of the demo screen.</summary>
public static partial class UiDemoScreen
{
    private static UiBuilder GaugesColumn()
    {
        var bar = Ui.Image("Progress Fill", color: new Color(0.36f, 0.66f, 0.31f)).Stretch().Rounded(10).Fill(FillMethod.Horizontal, 0.3f);
        var timer = Ui.Image("Patience", color: new Color(0.93f, 0.35f, 0.3f), width: 140, height: 140).Circle().Fill(FillMethod.Radial360, 0.7f, 2);
        var fillSlider = Ui.Slider(0, 1, 0.3f, "Fill Slider", 480);
        // One slider drives both gauges in opposite directions: at 0.3 the bar is 0.3 full and the
        // timer 0.7, which are also the values they are built with. Change one starting value and
        // the others must follow.
        fillSlider.Get<Slider>().OnValueChanged.AddListener(v =>
        {
            bar.Get<Image>().FillAmount = v;
            timer.Get<Image>().FillAmount = 1 - v;
        });

        // IgnoreLayout keeps the card's vertical layout from stacking the popup as another row, so
        // its bottom anchor and offset decide where it sits.
        var popup = Ui.Panel("Popup", 420, 160).Color(new Color(1f, 0.85f, 0.5f)).Animate(PanelMotion.Slide | PanelMotion.Fade, 0.35f, new Vector2(0, -300))
            .IgnoreLayout().Anchor(UiAnchor.Bottom).Pos(0, 40)
            .Add(Ui.Text("Hello from a sliding panel!", 28, "Popup Text").Stretch(20, 20, 20, 20).Align(TextAnchor.MiddleCenter));
        var swatches = Ui.GridBox("Swatches", new Vector2(70, 70), new Vector2(12, 12)).LayoutSize(-1, 160);
        Color[] palette = [new(0.93f, 0.35f, 0.3f), new(0.98f, 0.75f, 0.3f), new(0.36f, 0.66f, 0.31f), new(0.3f, 0.55f, 0.8f), new(0.6f, 0.4f, 0.7f), new(0.5f, 0.35f, 0.25f)];
        foreach (var (c, i) in palette.Select((c, i) => (c, i)))
        {
            var swatch = Ui.Image($"Swatch {i}", color: c);
            // Even indexes become circles and odd ones rounded squares, so the six swatches show
            // each shape three times.
            swatches.Add(i % 2 == 0 ? swatch.Circle() : swatch.Rounded(16));
        }

        var card = Card("Gauges").Vertical(12, RectOffset.All(28), expandWidth: true).Add(
            Ui.Text("<size=40><b>Gauges</b></size>", 32, "Heading"),
            Ui.Panel("Progress Track", 480, 36).Color(UiTheme.Track).Rounded(10).LayoutSize(-1, 36).Add(bar),
            fillSlider.LayoutSize(-1, 40),
            Ui.Rect("Timer Row", 480, 150).LayoutSize(-1, 150).Add(timer),
            swatches,
            Ui.Button("Show / hide panel", () => TogglePopup(popup.Get<UiPanelAnimator>()), "Popup Button").LayoutSize(-1, 90),
            popup);
        // Set before Snap(false), so the option is already in force when the panel is put in its
        // starting state.
        popup.Get<UiPanelAnimator>().DeactivateWhenHidden = true;
        popup.Get<UiPanelAnimator>().Snap(false);
        return card;
    }

    private static void TogglePopup(UiPanelAnimator popup)
    {
        // ComingIn counts as shown, so pressing the button while the panel is still sliding in
        // sends it back out; every other state brings it in.
        if (popup.State is PanelState.OnScreen or PanelState.ComingIn)
        {
            popup.Play("GoingOut");
        }
        else
        {
            popup.Play("ComingIn");
        }
    }

    /// <summary>A dimmed overlay with a hole over a highlighted button, switched by that button.</summary>
    private static void AddCutOut(UiBuilder canvas)
    {
        var hole = Ui.Image("Spotlight", color: new Color(1f, 1f, 1f, 0.15f), width: 380, height: 110).Anchor(UiAnchor.Bottom).Pos(0, 24)
            .Stencil(StencilMode.WriteMask).RaycastTarget(false);
        // Starts inactive, and only this image is switched by the button. Like the hole, it is no
        // raycast target, so the widgets under it still receive the pointer.
        var dim = Ui.Image("Dim", color: new Color(0, 0, 0, 0.55f)).Anchor(UiAnchor.Stretch).Stencil(StencilMode.OutsideMask).RaycastTarget(false).Active(false);
        var button = Ui.Button("Spotlight on/off", () => dim.Object.SetActive(!dim.Object.ActiveSelf), "Spotlight Button", 340, 80)
            .Anchor(UiAnchor.Bottom).Pos(0, 40);
        // Children are drawn in this order: the hole writes the mask before the dim image tests
        // against it, and the button comes last to lie on top. The hole is 40 units wider than the
        // button, which leaves a lit rim.
        canvas.Add(hole, dim, button);
    }
}
