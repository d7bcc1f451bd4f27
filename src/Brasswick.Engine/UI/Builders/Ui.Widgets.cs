/*
 * Builds the object trees of the button, toggle, slider, dropdown and scroll view out of the
 * simpler panels, rects and texts that this class also makes. Each method creates a root, adds its
 * child pieces, attaches the behaviour component to the root and points that component at the
 * children, so the pieces must exist before the wiring. Starting values go in last, once the
 * references and limits they depend on are set. The returned builder is the root's, so a caller
 * can go on chaining settings.
 */
using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// Factory methods for the interactive widgets. Each takes its authored size as its preferred size
/// in a layout group (override with <see cref="UiBuilder.LayoutSize"/>).
/// </summary>
public static partial class Ui
{
    /// <summary>A rounded button with a centred caption; <paramref name="onClick"/> is added as a listener.</summary>
    public static UiBuilder Button(string label, Action? onClick = null, string name = "Button", float width = 320, float height = 90)
    {
        var b = Panel(name, width, height).Color(UiTheme.Button);
        var button = b.Object.AddComponent<Button>();
        if (onClick != null)
        {
            button.OnClick.AddListener(onClick);
        }

        return b.Add(Caption(label, UiTheme.FontSize, UiTheme.ButtonText)).LayoutSize(width, height);
    }

    /// <summary>A check box with a label to its right.</summary>
    public static UiBuilder Toggle(string label, bool isOn = false, ToggleGroup? group = null, string name = "Toggle", float width = 320, float height = 60)
    {
        var b = Rect(name, width, height);
        // The sizes derive from the height: at 60 the box is 52 square, the check mark 36, which
        // leaves a border of 8 around it, and the label starts at 68, clear of the box.
        var box = Panel("Box", height - 8, height - 8).Anchor(UiAnchor.Left).Pos(4, 0).Color(Engine.Color.White);
        var check = Panel("Checkmark", height - 24, height - 24).Color(UiTheme.Accent);
        box.Add(check);
        var text = Text(label, UiTheme.FontSize * 0.85f, "Label").Anchor(UiAnchor.Stretch).Stretch(height + 8, 0, 0, 0).Align(TextAnchor.MiddleLeft);
        b.Add(box, text);
        b.Object.AddComponent<Image>().Color = Engine.Color.Clear;
        var toggle = b.Object.AddComponent<Toggle>();
        // The root's own Image is transparent, so the box is named as the graphic that stands for
        // the toggle.
        toggle.TargetGraphic = box.Object.GetComponent<Image>();
        toggle.Checkmark = check.Object.GetComponent<Image>();
        // The starting state is set after the check mark is assigned and before the toggle has a
        // group.
        toggle.SetIsOnWithoutNotify(isOn);
        toggle.Group = group;
        return b.LayoutSize(width, height);
    }

    /// <summary>A horizontal slider: track, fill and round handle.</summary>
    public static UiBuilder Slider(float min = 0, float max = 1, float value = 0, string name = "Slider", float width = 400, float height = 40)
    {
        var b = Rect(name, width, height);
        // Insets of 30% above and below leave a bar of 40%: at height 40 it is 16 thick, and the
        // radius of 8 rounds its ends fully. The fill area repeats the insets to lie exactly over
        // the track.
        var track = Panel("Background", 0, 0).Stretch(0, height * 0.3f, 0, height * 0.3f).Color(UiTheme.Track).Rounded(height * 0.2f);
        var fillArea = Rect("Fill Area").Stretch(0, height * 0.3f, 0, height * 0.3f);
        var fill = Panel("Fill", 0, 0).Stretch().Color(UiTheme.Accent).Rounded(height * 0.2f);
        fillArea.Add(fill);
        var handleArea = Rect("Handle Slide Area").Stretch();
        var handle = Panel("Handle", height, 0).Color(Engine.Color.White).Circle();
        handleArea.Add(handle);
        b.Add(track, fillArea, handleArea);
        b.Object.AddComponent<Image>().Color = Engine.Color.Clear;
        var slider = b.Object.AddComponent<Slider>();
        slider.TargetGraphic = handle.Object.GetComponent<Image>();
        slider.FillRect = fill.Rect;
        slider.HandleRect = handle.Rect;
        // The limits come before the value, so that it is set against the final range.
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        // Sizes are reset after the slider has its rects and value, so these are the ones that
        // remain: no extra size for the fill, and a handle as wide as the slider is high.
        fill.Rect.SizeDelta = Vector2.Zero;
        handle.Rect.SizeDelta = new Vector2(height, 0);
        handle.Rect.AnchoredPosition = Vector2.Zero;
        return b.LayoutSize(width, height);
    }

    /// <summary>A dropdown showing the chosen option, with an arrow mark.</summary>
    public static UiBuilder Dropdown(IEnumerable<string> options, int value = 0, string name = "Dropdown", float width = 360, float height = 70)
    {
        var b = Panel(name, width, height).Color(Engine.Color.White);
        // The right inset of 56 covers the arrow's width of 40 and its offset of 8, plus a gap of
        // 8.
        var caption = Text(string.Empty, UiTheme.FontSize * 0.85f, "Label").Stretch(16, 0, 56, 0).Align(TextAnchor.MiddleLeft).Plain();
        var arrow = Text("v", UiTheme.FontSize * 0.85f, "Arrow", 40, height).Anchor(UiAnchor.Right).Pos(-8, 0).Align(TextAnchor.MiddleCenter);
        b.Add(caption, arrow);
        var dropdown = b.Object.AddComponent<Dropdown>();
        dropdown.CaptionText = caption.Object.GetComponent<Text>();
        // The options must be in place before an index into them is chosen; the refresh then
        // updates the caption assigned above.
        dropdown.AddOptions(options);
        dropdown.SetValueWithoutNotify(value);
        dropdown.RefreshShownValue();
        return b.LayoutSize(width, height);
    }

    /// <summary>
    /// A clipped scroll view whose content grows with its children (a vertical list unless
    /// <paramref name="horizontal"/>); <see cref="UiBuilder.Add"/> adds to the content.
    /// </summary>
    public static UiBuilder ScrollView(string name = "Scroll View", float width = 500, float height = 400, bool horizontal = false, float spacing = 8)
    {
        var b = Panel(name, width, height).Mask();
        var content = Rect("Content", 0, 0);
        if (horizontal)
        {
            // The content stretches across the view and is fitted to its children only along the
            // scrolling axis.
            content.Anchor(UiAnchor.StretchLeft).Horizontal(spacing, RectOffset.All(8)).Fit(true, false);
        }
        else
        {
            content.Anchor(UiAnchor.StretchTop).Vertical(spacing, RectOffset.All(8)).Fit(false, true);
        }

        b.Add(content);
        var scroll = b.Object.AddComponent<ScrollRect>();
        scroll.Content = content.Rect;
        scroll.Horizontal = horizontal;
        scroll.Vertical = !horizontal;
        // Redirected only after the content itself was added to the root; from here on, Add puts
        // children into the content.
        b.Container = content.Object.Transform;
        return b.LayoutSize(width, height);
    }
}
