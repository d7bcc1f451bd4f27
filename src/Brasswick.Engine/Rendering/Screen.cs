using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// The drawable area in pixels. The window host sets it every frame; headless runs keep the
/// default 1280×720 so layout and projection give stable numbers.
/// </summary>
public static class Screen
{
    public static int Width
    {
        get => WidthSlot.Value;
        set => WidthSlot.Value = value;
    }

    private static readonly WorldStatic<int> WidthSlot = new(() => 1280);

    public static int Height
    {
        get => HeightSlot.Value;
        set => HeightSlot.Value = value;
    }

    private static readonly WorldStatic<int> HeightSlot = new(() => 720);

    public static Vector2 Size => new(Width, Height);

    /// <summary>True while the window is fullscreen (borderless).</summary>
    public static bool FullScreen
    {
        get => FullScreenSlot.Value;
        set => FullScreenSlot.Value = value;
    }

    private static readonly WorldStatic<bool> FullScreenSlot = new(() => default);
}
