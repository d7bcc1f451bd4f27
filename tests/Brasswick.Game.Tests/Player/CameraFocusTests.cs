/*
 * Runs the camera rig around a motionless chef in an otherwise empty scene. FocusOnTable sends the
 * manual camera to a station and SetTarget sends it to a customer, or queues the customer while
 * another visit is under way. A focus travels, rests and travels back, and the tests follow it
 * through the controller's isFocusing, waiting and isMoveToPlayer. When it is over the manual
 * camera's object is inactive and the follow camera has the view again. Time passes only through
 * the game's step methods, so the limits are in simulated seconds.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Player;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Player;

/// <summary>The gameplay camera's focus: on a station, on queued customers, when a customer leaves, and each travel mode.</summary>
public sealed class CameraFocusTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly GameObject chef;
    private readonly CameraController cameras;

    public CameraFocusTests()
    {
        game.LoadScene("Camera", () => { });
        chef = new GameObject("Chef") { Tag = "Player" };
        // The rig follows the chef's transform, so he has to exist first.
        cameras = CameraRig.Build(chef.Transform);
        game.Step();
    }

    private Camera Focus => cameras.manualCamera!;

    /// <summary>
    /// An active object alone is not enough: the world must also pick this camera as the one it
    /// draws from.
    /// </summary>
    private bool FocusOwnsView => Focus.GameObject.ActiveSelf && ReferenceEquals(Camera.Active(game.World), Focus);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_station_focus_rests_above_the_station_until_the_chef_walks_off()
    {
        var board = Spot("Board", 2, -3);
        cameras.FocusOnTable(board);
        game.StepSeconds(4f);
        Assert.True(FocusOwnsView);
        // The station is at (2, 0, -3), so the camera rests 10 above it and 5 further along Z.
        Assert.True(Vector3.Distance(new Vector3(2, 10, 2), Focus.Transform.Position) < 0.05f);
        Assert.InRange(Focus.FieldOfView, 39.9f, 40.1f);

        // A move of 0.6 units from the origin is enough to end a station focus, and it ends within
        // one step, with no travel back.
        chef.Transform.Position = new Vector3(0.6f, 0, 0);
        game.Step();
        Assert.False(Focus.GameObject.ActiveSelf);
        Assert.False(cameras.isFocusing);
        Assert.Equal(CameraRig.FollowFieldOfView, cameras.vCam!.FieldOfView);
    }

    [Fact]
    public void Order_cards_queue_customers_once_and_visit_them_in_turn_before_returning()
    {
        var first = Spot("First", -3, 2);
        var second = Spot("Second", 3, 2);
        cameras.SetTarget(first);
        cameras.SetTarget(second);
        cameras.SetTarget(second);
        // The first customer becomes the current target at once and does not wait in the list. The
        // second is there once although it was asked for twice.
        Assert.Equal([second], cameras.targetList);

        Assert.True(game.StepUntil(() => ReferenceEquals(cameras.currentTarget, second), 5f));
        Assert.True(game.StepUntil(() => cameras.isMoveToPlayer, 5f));
        // A request made during the way back is dropped, not queued, so the list stays empty and
        // the return is not interrupted.
        cameras.SetTarget(first);
        Assert.Empty(cameras.targetList);
        Assert.True(game.StepUntil(() => !cameras.isFocusing, 5f));
        Assert.False(Focus.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_customer_who_leaves_during_its_visit_sends_the_view_back_to_the_chef()
    {
        var customer = Spot("Customer", 3, 3);
        cameras.SetTarget(customer);
        game.StepSeconds(0.5f);
        customer.GameObject.SetActive(false);
        GameObject.Destroy(customer.GameObject);
        game.Step(2);
        Assert.True(cameras.isMoveToPlayer);
        Assert.True(game.StepUntil(() => !cameras.isFocusing, 1.5f));
        Assert.False(Focus.GameObject.ActiveSelf);
        // The reference has to be cleared too, or the controller would go on holding the transform
        // of a destroyed object.
        Assert.Null(cameras.currentTarget);
    }

    [Fact]
    public void Stopping_a_station_focus_does_not_end_a_customer_visit()
    {
        cameras.SetTarget(Spot("Customer", 3, 3));
        // Customer visits and station focuses share the manual camera, so the stop call must check
        // which of them is running.
        cameras.StopProcessFocus(true);
        Assert.True(cameras.isFocusing);
        Assert.True(FocusOwnsView);
    }

    [Theory]
    [InlineData("customer visit")]
    [InlineData("way back from a station")]
    public void A_station_focus_the_camera_ignores_leaves_no_state_and_the_next_visit_still_returns(string busyWith)
    {
        var customer = Spot("Customer", 3, 3);
        if (busyWith == "customer visit")
        {
            cameras.SetTarget(customer);
        }
        else
        {
            cameras.FocusOnTable(Spot("Board", 2, -3));
            // Two seconds at the station, then the stop call starts the way back, so the request
            // for the stove arrives while the camera is returning.
            game.StepSeconds(2f);
            cameras.StopProcessFocus(false);
        }

        game.StepSeconds(0.5f);
        cameras.FocusOnTable(Spot("Stove", -2, -3));
        // The refused request must leave the station flag down, because no station focus follows
        // that could lower it again.
        Assert.False(cameras.isFocusingOnProcess);

        // The chef stands still throughout: only the visit's own rest may bring the view back.
        Assert.True(game.StepUntil(() => !cameras.isFocusing, 6f), "the view stayed away from the chef");
        // A second visit, begun from rest, shows that the refused request left nothing behind that
        // keeps the camera from returning.
        cameras.SetTarget(customer);
        Assert.True(cameras.isFocusing);
        Assert.True(game.StepUntil(() => !cameras.isFocusing, 6f), "the customer visit never returned");
    }

    [Fact]
    public void In_spring_mode_a_focus_never_arrives_and_keeps_the_follow_pose()
    {
        cameras.movementMode = CameraController.CameraMoveMode.Spring;
        // Taken from the follow camera: the manual camera starts in that pose and, in this mode,
        // is still exactly there after three seconds.
        var start = cameras.vCam!.Transform.Position;
        cameras.FocusOnTable(Spot("Stove", 2, -3));
        game.StepSeconds(3f);
        Assert.False(cameras.waiting);
        Assert.Equal(start, Focus.Transform.Position);
        cameras.StopProcessFocus(false);
        Assert.True(cameras.isMoveToPlayer);
    }

    [Fact]
    public void The_ease_curve_mode_travels_rests_and_returns()
    {
        cameras.movementMode = CameraController.CameraMoveMode.EaseCurve;
        cameras.SetTarget(Spot("Customer", -2, 4));
        game.StepSeconds(0.9f);
        Assert.True(cameras.waiting);
        // The same offset as for a station, 10 up and 5 along Z: the customer at (-2, 0, 4) gives
        // (-2, 10, 9).
        Assert.True(Vector3.Distance(new Vector3(-2, 10, 9), Focus.Transform.Position) < 0.01f);
        Assert.True(game.StepUntil(() => !cameras.isFocusing, 4f));
    }

    private static Transform Spot(string name, float x, float z)
    {
        var o = new GameObject(name);
        o.Transform.Position = new Vector3(x, 0, z);
        return o.Transform;
    }
}
