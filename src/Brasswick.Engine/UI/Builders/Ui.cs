using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// Factory methods of the layout builder: each makes a UI object (with its rect and widget
/// components, styled from <see cref="UiTheme"/>) and returns a <see cref="UiBuilder"/> for it.
/// Screens are written as nested calls, for example
/// <c>Ui.Canvas("Hud").Add(Ui.Panel("Top").Anchor(UiAnchor.StretchTop).Size(0, 120).Add(Ui.Text("Day 1")))</c>.
/// </summary>
public static partial class Ui
{
    /// <summary>A screen overlay canvas (a root object) laid out for 1920×1080.</summary>
    public static UiBuilder Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var obj = new GameObject(name);
        obj.AddComponent<RectTransform>();
        obj.AddComponent<Canvas>().SortOrder = sortOrder;
        return new UiBuilder(obj);
    }

    /// <summary>A world-space canvas of <paramref name="size"/> canvas units following <paramref name="follow"/> (null: its own object) at <paramref name="offset"/> metres.</summary>
    public static UiBuilder WorldCanvas(string name, Transform? follow, Vector2 size, Vector3 offset = default, float metresPerUnit = 0.01f)
    {
        var obj = new GameObject(name);
        obj.AddComponent<RectTransform>().SizeDelta = size;
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.FollowTarget = follow;
        canvas.WorldOffset = offset;
        canvas.MetresPerUnit = metresPerUnit;
        return new UiBuilder(obj);
    }

    /// <summary>An empty rect (a container).</summary>
    public static UiBuilder Rect(string name = "Rect", float width = 100, float height = 100)
    {
        var b = new UiBuilder(new GameObject(name));
        b.Rect.SizeDelta = new Vector2(width, height);
        return b;
    }

    /// <summary>A rounded panel in the theme's panel colour.</summary>
    public static UiBuilder Panel(string name = "Panel", float width = 400, float height = 300)
    {
        var b = Rect(name, width, height);
        var image = b.Object.AddComponent<Image>();
        image.Color = UiTheme.Panel;
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = UiTheme.CornerRadius;
        return b;
    }

    /// <summary>An image: a sprite when given, otherwise a flat colour.</summary>
    public static UiBuilder Image(string name = "Image", Sprite? sprite = null, Color? color = null, float width = 100, float height = 100)
    {
        var b = Rect(name, width, height);
        var image = b.Object.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Engine.Color.White;
        return b;
    }

    /// <summary>A text label in the theme's text colour; tags are parsed unless <see cref="UiBuilder.Plain"/>.</summary>
    public static UiBuilder Text(string content, float? fontSize = null, string name = "Text", float width = 300, float height = 50)
    {
        var b = Rect(name, width, height);
        var text = b.Object.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize ?? UiTheme.FontSize;
        text.Color = UiTheme.Text;
        return b;
    }

    /// <summary>A text filling its parent, centred (button captions, list items).</summary>
    internal static UiBuilder Caption(string content, float fontSize, Color color, string name = "Label")
    {
        var b = Text(content, fontSize, name).Stretch(12, 4, 12, 4).Align(TextAnchor.MiddleCenter);
        b.Object.GetComponent<Text>()!.Color = color;
        return b;
    }

    /// <summary>A vertical stack (padding and spacing in canvas units), children sized to their preferred heights.</summary>
    public static UiBuilder Column(string name = "Column", float spacing = 12, float padding = 0) =>
        Rect(name).Vertical(spacing, RectOffset.All(padding));

    /// <summary>A horizontal row, children sized to their preferred widths.</summary>
    public static UiBuilder Row(string name = "Row", float spacing = 12, float padding = 0) =>
        Rect(name).Horizontal(spacing, RectOffset.All(padding));

    /// <summary>A grid of equal cells.</summary>
    public static UiBuilder GridBox(string name, Vector2 cellSize, Vector2 spacing = default, int columns = 0) =>
        Rect(name).Grid(cellSize, spacing, columns);
}
