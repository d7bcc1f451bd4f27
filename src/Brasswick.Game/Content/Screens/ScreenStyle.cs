using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The screen's warm look in one place: colours, sizes and the few building blocks every panel
/// shares (a chip on the HUD, a modal card over a dimmed game, a bar with a fill). The words they
/// carry (titles, captions, button labels) are translated labels.
/// </summary>
public static class ScreenStyle
{
    public static readonly Color Cream = new(0.99f, 0.95f, 0.87f);
    public static readonly Color Toffee = new(0.45f, 0.27f, 0.15f);
    public static readonly Color Ink = new(0.25f, 0.16f, 0.09f);
    public static readonly Color Tomato = new(0.89f, 0.33f, 0.22f);
    public static readonly Color Butter = new(0.98f, 0.78f, 0.27f);
    public static readonly Color Basil = new(0.36f, 0.63f, 0.30f);
    public static readonly Color Plum = new(0.55f, 0.30f, 0.45f);
    public static readonly Color ChipBack = new(0.22f, 0.13f, 0.08f, 0.82f);
    public static readonly Color Dim = new(0.08f, 0.05f, 0.03f, 0.62f);
    public static readonly Color Track = new(0.35f, 0.24f, 0.17f, 0.9f);

    /// <summary>
    /// The area every screen is laid out to fit: 1080 units tall and, at 4:3, 1440 wide. Wider
    /// windows scale by their height as before; narrower ones (square, portrait) by their width,
    /// so the HUD's corners never close in on its middle.
    /// </summary>
    public static readonly System.Numerics.Vector2 LayoutArea = new(1440, 1080);

    /// <summary>A screen canvas scaled so <see cref="LayoutArea"/> is always wholly on screen.</summary>
    public static UiBuilder Canvas(string name, int sortOrder)
    {
        var canvas = Ui.Canvas(name, sortOrder);
        var c = canvas.Object.GetComponent<Canvas>()!;
        c.ReferenceResolution = LayoutArea;
        c.ScreenMatchMode = ScreenMatchMode.Expand;
        return canvas;
    }

    /// <summary>A dark rounded chip on the HUD holding an icon disc with a letter and a value label.</summary>
    public static UiBuilder Chip(string name, string iconText, Color iconColor, out Text value, float width = 250) =>
        Chip(name, Ui.Text(iconText, 38, "Glyph").Stretch().Align(TextAnchor.MiddleCenter).Bold().TextColor(Color.White).Plain(), iconColor, out value, width);

    /// <summary>A dark rounded chip on the HUD holding an icon disc with a picture and a value label.</summary>
    public static UiBuilder Chip(string name, Sprite icon, Color iconColor, out Text value, float width = 250) =>
        Chip(name, Ui.Image(name + "Picture", icon, Color.White, 46, 46).Anchor(UiAnchor.Center), iconColor, out value, width);

    private static UiBuilder Chip(string name, UiBuilder glyph, Color iconColor, out Text value, float width)
    {
        var chip = Ui.Panel(name, width, 78).Color(ChipBack).Rounded(39);
        var icon = Ui.Panel(name + "Icon", 62, 62).Anchor(UiAnchor.Left).Pos(8, 0).Color(iconColor).Circle().Add(glyph);
        var label = Ui.Text("0", 40, name + "Value").Anchor(UiAnchor.Stretch).Stretch(84, 0, 18, 0)
            .Align(TextAnchor.MiddleLeft).Bold().TextColor(Cream).Plain();
        value = label.Object.GetComponent<Text>()!;
        return chip.Add(icon, label);
    }

    /// <summary>A pop-up label that rises out of a counter ("+$30").</summary>
    public static UiBuilder Popup(string name, Color color, out Text label)
    {
        var b = Ui.Text("", 40, name, 240, 56).Align(TextAnchor.MiddleCenter).Bold().TextColor(color).Plain()
            .Group(0f, false, false).Active(false);
        b.Object.AddComponent<UiAnimator>().hiddenOffset = new System.Numerics.Vector2(0, 30);
        label = b.Object.GetComponent<Text>()!;
        return b;
    }

    /// <summary>A horizontal bar: a track with a filled image over it.</summary>
    public static UiBuilder Bar(string name, float width, float height, Color fill, out Image fillImage)
    {
        var track = Ui.Panel(name, width, height).Color(Track).Rounded(height / 2);
        var fillObj = Ui.Panel(name + "Fill", 0, 0).Stretch(4, 4, 4, 4).Color(fill).Rounded((height / 2) - 4)
            .Fill(FillMethod.Horizontal, 1f);
        fillImage = fillObj.Object.GetComponent<Image>()!;
        return track.Add(fillObj);
    }

    /// <summary>A full-screen dim with a centred card; the card's default button answers Enter, Space and the gamepad's A.</summary>
    public static UiBuilder Modal(string name, string title, float width, float height, out UiBuilder card, out Text titleLabel)
    {
        var dim = Ui.Image(name, null, Dim).Anchor(UiAnchor.Stretch).Stretch();
        dim.Object.AddComponent<ModalPanel>();
        card = Ui.Panel(name + "Card", width, height).Anchor(UiAnchor.Center).Color(Cream).Rounded(28)
            .Animate(PanelMotion.Fade | PanelMotion.Scale, 0.22f);
        var ribbon = Ui.Panel("Ribbon", width - 80, 96).Anchor(UiAnchor.Top).Pos(0, 48).Color(Tomato).Rounded(24)
            .Add(Ui.Text(title, 52, "Title").Stretch().Align(TextAnchor.MiddleCenter).Bold().TextColor(Color.White).Plain().Localized());
        titleLabel = ribbon.Object.GetComponentInChildren<Text>()!;
        card.Add(ribbon);
        dim.Add(card);
        return dim;
    }

    /// <summary>A line of the card: a caption on the left and a bold value on the right.</summary>
    public static UiBuilder InfoRow(string caption, float width, out Text value)
    {
        var row = Ui.Rect(caption + "Row", width, 70).LayoutSize(width, 70);
        var left = Ui.Text(caption, 38, "Caption").Anchor(UiAnchor.Stretch).Stretch(0, 0, width / 2, 0).Align(TextAnchor.MiddleLeft).TextColor(Ink).Plain().Localized();
        var right = Ui.Text("", 42, "Value").Anchor(UiAnchor.Stretch).Stretch(width / 2, 0, 0, 0).Align(TextAnchor.MiddleRight).Bold().TextColor(Toffee).Plain();
        value = right.Object.GetComponent<Text>()!;
        return row.Add(left, right);
    }

    /// <summary>A big button with a caption and a keyboard hint, in a given colour.</summary>
    public static UiBuilder BigButton(string name, string caption, Color color, Action onClick, float width = 420, float height = 104) =>
        Ui.Button(caption, onClick, name, width, height).Color(color).Rounded(height / 2).FontSize(44).Bold().Localized();

    /// <summary>Marks <paramref name="button"/> as what Enter presses while <paramref name="modal"/> is the top panel.</summary>
    public static void SetDefault(UiBuilder modal, UiBuilder button) =>
        modal.Object.GetComponent<ModalPanel>()!.defaultButton = button.Object.GetComponent<Button>();

    /// <summary>Marks <paramref name="button"/> as what Escape presses while <paramref name="modal"/> is the top panel.</summary>
    public static void SetClose(UiBuilder modal, UiBuilder button) =>
        modal.Object.GetComponent<ModalPanel>()!.closeButton = button.Object.GetComponent<Button>();
}
