using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Player;

namespace Brasswick.Game.Content.Scenes;

/// <summary>
/// The restaurant's camera rig: a follow camera that keeps the chef in view from above and behind
/// (looking back along −Z), and the focus camera the controller hands the view to for stations
/// and customers.
/// </summary>
public static class CameraRig
{
    /// <summary>Where the follow camera sits relative to the chef; its height matches the focus height so handing back is seamless.</summary>
    public static readonly Vector3 FollowOffset = new(0f, 10f, 7.5f);

    public const float FollowFieldOfView = 50f;

    /// <summary>
    /// The rig's viewing direction. The focus camera keeps it while it rests 10 m up and 5 m in
    /// front of a station's worktop, so it aims from there at the worktop: the station sits in the
    /// middle of the close-up instead of low on the screen under an empty band above the back wall.
    /// </summary>
    public static readonly Vector3 LookDirection = new(0f, -(10f - 0.9f), -5f);

    public static CameraController Build(Transform chef)
    {
        var rig = new GameObject("CameraRig");
        var look = Euler.LookRotation(LookDirection);

        var follow = new GameObject("FollowCamera", rig.Transform);
        follow.Transform.SetPositionAndRotation(chef.Position + FollowOffset, look);
        var followCamera = follow.AddComponent<Camera>();
        followCamera.FieldOfView = FollowFieldOfView;
        var vCam = follow.AddComponent<VirtualCamera>();
        vCam.Follow = chef;
        vCam.FollowOffset = FollowOffset;
        vCam.FieldOfView = FollowFieldOfView;

        var focus = new GameObject("FocusCamera", rig.Transform);
        focus.Transform.SetPositionAndRotation(follow.Transform.Position, look);
        var focusCamera = focus.AddComponent<Camera>();
        focusCamera.Priority = 10;
        focusCamera.FieldOfView = FollowFieldOfView;
        focus.SetActive(false);

        var controller = rig.AddComponent<CameraController>();
        controller.mainCamera = follow;
        controller.vCam = vCam;
        controller.player = chef;
        controller.manualCamera = focusCamera;
        return controller;
    }
}
