using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// Connects the UI toolkit to the rest of the engine: feeds the input system's pointer stream and
/// wheel to the event system each frame (step 1, after input), tells input which presses the UI
/// claims, projects world canvases through the active camera, and draws the UI and the screen
/// overlays (ads, clips) as screen layers. Install once per world, after the input system.
/// </summary>
public sealed class UiInputBridge : EngineSystem, IWorldProjector
{
    private readonly World world;
    private readonly UiSystem ui;
    private readonly CameraPose pose = new();
    private bool posed;

    private UiInputBridge(World world)
    {
        this.world = world;
        ui = UiSystem.Install(world);
        ui.Projector = this;
        var scene = RenderScene.For(world);
        scene.AddLayer(new UiLayer(ui));
        scene.AddLayer(new OverlayLayer());
    }

    /// <summary>Adds the bridge to <paramref name="world"/> unless it is there already.</summary>
    public static UiInputBridge Install(World world)
    {
        var existing = world.GetSystem<UiInputBridge>();
        if (existing != null)
        {
            return existing;
        }

        var bridge = new UiInputBridge(world);
        world.Systems.Add(bridge);
        return bridge;
    }

    public override void PollInput()
    {
        var input = world.GetSystem<InputSystem>();
        if (input == null)
        {
            return;
        }

        input.IsOverUi ??= p => ui.IsPointerOverUI(p) || ScreenOverlays.Covers(p, Screen.Size);
        ui.ScreenSize = Screen.Size;
        foreach (var e in input.PointerEvents)
        {
            // The UI answers the primary button only; other buttons still move the hover.
            if (e.Button != MouseButton.Left && e.Phase is PointerPhase.Down or PointerPhase.Up)
            {
                continue;
            }

            if (e.Phase == PointerPhase.Down && ScreenOverlays.HandleClick(e.Position, Screen.Size))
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

        float wheel = Input.MouseWheel;
        if (wheel != 0)
        {
            ui.InjectPointer(new PointerInput(0, PointerAction.Wheel, Input.MousePosition, new Vector2(0, wheel)));
        }
    }

    /// <summary>Takes the active camera's pose once for the whole layout pass.</summary>
    public void BeginLayout()
    {
        pose.Take(Camera.Active(world));
        posed = true;
    }

    public void EndLayout() => posed = false;

    /// <summary>Changes with the pose taken by <see cref="BeginLayout"/>.</summary>
    public long PoseVersion => pose.Version;

    /// <summary>Projects through the active camera, as <see cref="Camera.WorldToScreenPoint"/> does.</summary>
    public bool WorldToScreen(Vector3 worldPoint, out Vector2 screen, out float depth)
    {
        if (!posed)
        {
            pose.Take(Camera.Active(world));
        }

        if (!pose.HasCamera)
        {
            screen = default;
            depth = 0;
            return false;
        }

        var p = pose.Project(worldPoint);
        screen = new Vector2(p.X, p.Y);
        depth = p.Z;
        return p.Z > 0;
    }

    /// <summary>The probed scale of the default, measured in view space from the pose of the pass.</summary>
    public float PixelsPerMetre(Vector3 worldPoint)
    {
        if (!posed)
        {
            pose.Take(Camera.Active(world));
        }

        return pose.HasCamera ? pose.PixelsPerMetre(worldPoint) : 0f;
    }

    /// <summary>Draws the UI tree between the 3D pass and the overlays.</summary>
    private sealed class UiLayer(UiSystem ui) : IScreenLayer
    {
        public int Order => ScreenLayerOrder.ScreenUi;

        public void DrawScreen(IPainter2D painter) => ui.Draw(painter);
    }

    /// <summary>Draws full-screen overlays (ads, story clips) above everything else.</summary>
    private sealed class OverlayLayer : IScreenLayer
    {
        public int Order => ScreenLayerOrder.Overlay;

        public void DrawScreen(IPainter2D painter) => ScreenOverlays.DrawAll(painter);
    }
}
