namespace Brasswick.Engine.UI;

/// <summary>Default colours and sizes the layout builder gives new widgets; screens override per widget.</summary>
public static class UiTheme
{
    /// <summary>Panels and cards.</summary>
    public static Color Panel { get; set; } = new(0.98f, 0.94f, 0.86f);

    /// <summary>Button faces.</summary>
    public static Color Button { get; set; } = new(0.93f, 0.55f, 0.26f);

    /// <summary>Button captions.</summary>
    public static Color ButtonText { get; set; } = Color.White;

    /// <summary>Labels.</summary>
    public static Color Text { get; set; } = new(0.25f, 0.17f, 0.1f);

    /// <summary>Check marks and slider fills.</summary>
    public static Color Accent { get; set; } = new(0.36f, 0.66f, 0.31f);

    /// <summary>Slider and bar tracks.</summary>
    public static Color Track { get; set; } = new(0.8f, 0.74f, 0.65f);

    /// <summary>Label and caption size, canvas units.</summary>
    public static float FontSize { get; set; } = 32f;

    /// <summary>Corner radius of panels and buttons, canvas units.</summary>
    public static float CornerRadius { get; set; } = 14f;
}
