using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Player;

namespace Brasswick.Game.Content.Street;

/// <summary>
/// Tilts the street's orbit camera down once it has woken level, so the player sees the pavement and
/// the circles in front of him, and stands it back far enough that the circles' labels fit the
/// window as seen from where the player starts (again whenever the window changes shape, as going
/// full screen does).
/// </summary>
public sealed class StreetCameraPitch : Component
{
    public float pitch;

    /// <summary>The camera's distance where the window is wide enough for every label.</summary>
    public float nearest;

    /// <summary>The point the camera follows; the labels are framed as seen past it.</summary>
    public Transform? follow;

    public List<Canvas> labels = new();

    private System.Numerics.Vector2 framedFor;
    private (System.Numerics.Vector3 Position, System.Numerics.Quaternion Rotation)? startView;

    protected override void Start()
    {
        GetComponent<ThirdPersonCamera>().Alive()?.SetVerticalAngle(pitch);
        startView = follow.IsAlive() ? (follow.Position, follow.Rotation) : null;
        Frame();
    }

    protected override void Update()
    {
        if (Screen.Size != framedFor)
        {
            Frame();
        }
    }

    private void Frame()
    {
        framedFor = Screen.Size;
        var camera = GetComponent<ThirdPersonCamera>().Alive();
        var lens = GetComponent<Camera>().Alive();
        if (camera == null || lens == null || startView is not { } from)
        {
            return;
        }

        var corners = labels.Where(l => l.IsAlive()).SelectMany(StreetFraming.Corners).ToList();
        float distance = StreetFraming.CameraDistance(Screen.Size, lens.FieldOfView, from.Position, from.Rotation, pitch, nearest, corners);
        camera.MaxDistance = Math.Max(camera.MaxDistance, distance);
        camera.SnapToDistance(distance);
    }
}
