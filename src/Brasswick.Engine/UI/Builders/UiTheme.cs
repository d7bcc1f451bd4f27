namespace Brasswick.Engine.UI;

/// <summary>Default colours and sizes the layout builder gives new widgets; screens override per widget.</summary>
public static class UiTheme
{
    public static Color Panel { get; set; } = new(0.98f, 0.94f, 0.86f);

    public static Color Button { get; set; } = new(0.93f, 0.55f, 0.26f);

    public static Color ButtonText { get; set; } = Color.White;

    public static Color Text { get; set; } = new(0.25f, 0.17f, 0.1f);

    public static Color Accent { get; set; } = new(0.36f, 0.66f, 0.31f);

    public static Color Track { get; set; } = new(0.8f, 0.74f, 0.65f);

    public static float FontSize { get; set; } = 32f;

    public static float CornerRadius { get; set; } = 14f;
}
