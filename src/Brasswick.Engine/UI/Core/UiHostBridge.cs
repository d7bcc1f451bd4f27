using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// Connects the UI toolkit to the window: draws the canvases as the screen-UI layer after the 3D
/// pass, feeds the mouse's pointer stream (frame step 1) into the event system, lets presses on the
/// UI neither steer nor tap, and projects world-space canvases through the active camera.
/// Install once per world after the input system.
/// </summary>
public sealed class UiHostBridge : EngineSystem, IScreenLayer, IWorldProjector
{
    private readonly World world;
    private readonly UiSystem ui;

    private UiHostBridge(World world)
    {
        this.world = world;
        ui = UiSystem.Install(world);
    }

    public int Order => ScreenLayerOrder.ScreenUi;

    /// <summary>Adds the bridge to <paramref name="world"/> unless it is there already; returns the one in use.</summary>
    public static UiHostBridge Install(World world)
    {
        var existing = world.GetSystem<UiHostBridge>();
        if (existing != null)
        {
            return existing;
        }

        var bridge = new UiHostBridge(world);
        world.Systems.Add(bridge);
        RenderScene.For(world).AddLayer(bridge);
        bridge.ui.Projector = bridge;
        return bridge;
    }

    /// <summary>Frame step 1, after the input system: the frame's pointer events reach the UI.</summary>
    public override void PollInput()
    {
        var input = world.GetSystem<InputSystem>();
        if (input == null)
        {
            return;
        }

        input.IsOverUi ??= p => ui.IsPointerOverUI(p);
        ui.ScreenSize = Screen.Size;
        foreach (var e in input.PointerEvents)
        {
            if (e.Button != MouseButton.Left && e.Phase is PointerPhase.Down or PointerPhase.Up)
            {
                continue;
            }

            var action = e.Phase switch
            {
                PointerPhase.Down => PointerAction.Down,
                PointerPhase.Up => PointerAction.Up,
                _ => PointerAction.Move,
            };
            ui.InjectPointer(new PointerInput(e.PointerId, action, e.Position));
        }
    }

    /// <summary>Frame step 9: every canvas, through the window's painter.</summary>
    public void DrawScreen(IPainter2D painter) => ui.Draw(painter);

    public bool WorldToScreen(Vector3 point, out Vector2 screen, out float depth)
    {
        var camera = Camera.Active(world);
        if (camera == null)
        {
            screen = default;
            depth = 0;
            return false;
        }

        var p = camera.WorldToScreenPoint(point);
        screen = new Vector2(p.X, p.Y);
        depth = p.Z;
        return p.Z > 0;
    }
}
