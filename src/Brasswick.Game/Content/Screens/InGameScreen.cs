using Brasswick.Engine;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// Builds the restaurant's in-game screen: a screen canvas carrying the <see cref="UIController"/>,
/// with the HUD (counters, level, clock, orders, toasts, notices) and every panel, wired into the
/// controller's fields before it wakes.
/// </summary>
public static class InGameScreen
{
    public const string ObjectName = "InGameScreen";

    public static UIController Build()
    {
        var world = World.Current ?? throw new InvalidOperationException("No world is running.");
        using (world.BeginBuild())
        {
            var canvas = ScreenStyle.Canvas(ObjectName, 10);
            var screen = canvas.Object.AddComponent<UIController>();
            canvas.Object.AddComponent<ScreenKeys>();
            canvas.Object.AddComponent<DayFailureDisplay>();
            HudLayout.Build(canvas, screen);
            DayPanelsLayout.Build(canvas, screen);
            RecipePanelsLayout.Build(canvas, screen);
            PausePanelLayout.Build(canvas, screen);
            return screen;
        }
    }
}
