using System.Numerics;
using Brasswick.Engine.UI;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.UI;

/// <summary>A headless world with the UI system at a chosen screen size, for UI tests.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(float width = 1920, float height = 1080)
    {
        Game = new TestGame();
        Ui = UiSystem.Install(Game.World);
        Ui.ScreenSize = new Vector2(width, height);
        Painter = new RecordingPainter(width, height);
    }

    public TestGame Game { get; }

    public UiSystem Ui { get; }

    public RecordingPainter Painter { get; }

    /// <summary>Lays out and draws everything into <see cref="Painter"/> (cleared first).</summary>
    public RecordingPainter Draw()
    {
        Painter.Clear();
        Ui.Draw(Painter);
        return Painter;
    }

    public RectF RectOf(GameObject obj)
    {
        Ui.UpdateLayout();
        return obj.GetComponent<RectTransform>()!.ScreenRect;
    }

    public void Dispose() => Game.Dispose();
}
