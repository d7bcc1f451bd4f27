/*
 * Checks which UI objects a pointer hits, in what order, and which it passes through. Each test
 * builds a small canvas tree inside a fresh UiScene, runs layout, then asks RaycastAll or
 * IsPointerOverUI about a screen point. Layout has to come first, because hits are tested against
 * the rects and visibility it produced. The world-canvas tests also install a FakeProjector, whose
 * fixed 100 pixels per metre lets expected rects be worked out by hand. Two tests inject pointer
 * events instead, to check state held per pointer id.
 */
using System.Numerics;
using Brasswick.Engine.UI;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.UI;

/// <summary>Pointer hit-testing across screen and world canvases, canvas groups, masks and disabled canvases.</summary>
public class HitTestTests
{
    /// <summary>
    /// Half of 1920 × 1080, so an object left at its default centre anchor, or a world point at x =
    /// 0, y = 0 under the projector, lands here.
    /// </summary>
    private static readonly Vector2 Center = new(960, 540);

    [Fact]
    public void Screen_canvases_are_hit_by_sort_order_above_world_canvases_and_later_siblings_first()
    {
        using var scene = new UiScene();
        scene.Ui.Projector = new FakeProjector(Center);
        var anchor = new GameObject("Station");
        anchor.Transform.Position = new Vector3(0, 0, 5);
        // 200 units at 1 cm are 2 m, or 200 px here, so the world image does lie under the pointer
        // and comes last only because of its canvas kind.
        Ui.WorldCanvas("World", anchor.Transform, new Vector2(200, 200)).Add(Ui.Image("WorldImage").Stretch());
        Ui.Canvas("Low", 0).Add(Ui.Image("LowBack").Stretch(), Ui.Image("LowFront", width: 300, height: 300));
        Ui.Canvas("High", 5).Add(Ui.Image("HighImage"));

        scene.Ui.UpdateLayout();
        var names = scene.Ui.RaycastAll(Center).Select(h => h.GameObject.Name);

        Assert.Equal(new[] { "HighImage", "LowFront", "LowBack", "WorldImage" }, names);
    }

    [Fact]
    public void CanvasGroup_that_does_not_block_raycasts_lets_pointers_through()
    {
        using var scene = new UiScene();
        Ui.Canvas("Low", 0).Add(Ui.Image("Below").Stretch());
        var overlay = Ui.Canvas("High", 1).Add(Ui.Panel("Overlay").Stretch().Add(Ui.Image("Inside")));
        scene.Ui.UpdateLayout();
        // Establishes that the overlay is hit while no group is present; without this, the later
        // result could come from an overlay that was never in the way.
        Assert.Equal("Inside", scene.Ui.RaycastAll(Center)[0].GameObject.Name);

        // The group goes on the parent, yet the assertion expects the child "Inside" to vanish
        // from the hits as well, so the flag has to reach descendants.
        overlay.Object.Transform.Find("Overlay")!.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        scene.Ui.UpdateLayout();

        Assert.Equal(new[] { "Below" }, scene.Ui.RaycastAll(Center).Select(h => h.GameObject.Name));
    }

    [Fact]
    public void Masks_non_targets_and_inactive_objects_are_not_hit()
    {
        using var scene = new UiScene();
        // The window reaches 100 units either side of its centre, so an image 300 to the right
        // lies wholly in the masked-off area if it is no wider than 400.
        var outside = Ui.Image("OutsideMask").Pos(300, 0);
        var window = Ui.Rect("Window", 200, 200).Mask().Add(outside);
        var decoration = Ui.Image("Decoration").RaycastTarget(false);
        var hidden = Ui.Image("Hidden").Active(false);
        Ui.Canvas().Add(window, decoration, hidden);
        scene.Ui.UpdateLayout();

        // This point is the image's own centre: only the mask of its parent can keep it from being
        // hit.
        Assert.Empty(scene.Ui.RaycastAll(Center + new Vector2(300, 0)));
        Assert.Empty(scene.Ui.RaycastAll(Center));
        Assert.False(scene.Ui.IsPointerOverUI(Center));
    }

    [Fact]
    public void WorldCanvas_follows_its_target_and_hides_behind_the_camera()
    {
        using var scene = new UiScene();
        scene.Ui.Projector = new FakeProjector(Center);
        var customer = new GameObject("Customer");
        customer.Transform.Position = new Vector3(2, 0, 5);
        var bar = Ui.Image("Patience").Stretch();
        // 200 × 50 units at 1 cm each: 2 m × 0.5 m, 200 × 50 px at 100 px per metre, centred 1 m above.
        var canvas = Ui.WorldCanvas("Bar", customer.Transform, new Vector2(200, 50), new Vector3(0, 1, 0)).Add(bar);

        // The anchor (2, 1, 5) projects to (960 + 200, 540 - 100) = (1160, 440); taking off half
        // of 200 × 50 gives the corner (1060, 415).
        Assert.Equal(new RectF(1060, 415, 200, 50), scene.RectOf(bar));

        customer.Transform.Position = new Vector3(-1, 0, 5);
        Assert.Equal(new RectF(760, 415, 200, 50), scene.RectOf(bar));

        // A negative z makes the projector return false, which is what must turn the canvas
        // invisible. IsVisible is read directly from the canvas, so layout has to run before it.
        customer.Transform.Position = new Vector3(0, 0, -1);
        scene.Ui.UpdateLayout();
        Assert.False(canvas.Get<Canvas>().IsVisible);
        Assert.Empty(scene.Ui.RaycastAll(Center));
    }

    [Fact]
    public void A_facing_canvas_keeps_its_size_under_a_camera_looking_straight_down()
    {
        using var scene = new UiScene();
        scene.Ui.Projector = new FakeProjector(Center, topDown: true);
        var stove = new GameObject("Stove");
        var bar = Ui.Image("Progress").Stretch();
        // The stove stays at the world origin, which projects to the screen centre. A canvas
        // standing upright in the XY plane has no extent along Z and would be squashed to zero
        // height from above; turning to face the camera keeps the full 50 px.
        Ui.WorldCanvas("Bar", stove.Transform, new Vector2(200, 50)).Add(bar);

        Assert.Equal(new RectF(860, 515, 200, 50), scene.RectOf(bar));
    }

    [Fact]
    public void A_WorldCanvas_not_facing_the_camera_is_foreshortened_by_its_turn()
    {
        using var scene = new UiScene();
        scene.Ui.Projector = new FakeProjector(Center);
        var sign = Ui.WorldCanvas("Sign", null, new Vector2(200, 100));
        sign.Object.Transform.Position = new Vector3(0, 0, 5);
        sign.Object.Transform.LocalEulerAngles = new Vector3(0, 60, 0);
        // With facing left on, the canvas would turn to the camera and the 60 degree turn set
        // above would not show.
        sign.Get<Canvas>().FaceCamera = false;
        var face = Ui.Image("Face").Stretch();
        sign.Add(face);

        var r = scene.RectOf(face);

        // The turn about Y narrows the width to 200 × cos 60° = 100 and leaves the height at 100.
        // Rounding absorbs the float error of the trigonometry.
        Assert.Equal((100f, 100f), (MathF.Round(r.Width, 2), MathF.Round(r.Height, 2)));
    }

    [Fact]
    public void Disabled_canvases_are_neither_hit_nor_drawn()
    {
        using var scene = new UiScene();
        var canvas = Ui.Canvas().Add(Ui.Image("Box"));
        // Only the Canvas component is switched off; its GameObject stays active, so this is a
        // different path from the inactive object tested above.
        canvas.Get<Canvas>().Enabled = false;
        scene.Ui.UpdateLayout();

        Assert.Empty(scene.Ui.RaycastAll(Center));
        Assert.Empty(scene.Draw().Calls);
    }

    [Fact]
    public void Destroying_a_pressed_button_mid_press_is_harmless()
    {
        using var scene = new UiScene();
        int clicks = 0;
        var button = Ui.Button("Go", () => clicks++);
        Ui.Canvas().Add(button);
        var at = UiPointer.CenterOf(button);
        scene.Ui.InjectPointer(new PointerInput(0, PointerAction.Down, at));

        GameObject.Destroy(button.Object);
        // Destroy takes effect at the end of a frame, so a step is needed for the button to be
        // gone before the pointer is released at the same spot.
        scene.Game.Step();
        scene.Ui.InjectPointer(new PointerInput(0, PointerAction.Up, at));

        Assert.Equal(0, clicks);
        // The press must be forgotten too, or the pointer would keep referring to a destroyed
        // object.
        Assert.Null(scene.Ui.GetPointer(0)!.PointerPress);
    }

    [Fact]
    public void Is_pointer_over_ui_follows_each_pointer()
    {
        using var scene = new UiScene();
        Ui.Canvas().Add(Ui.Image("Box"));
        scene.Ui.InjectPointer(new PointerInput(0, PointerAction.Move, Center));
        scene.Ui.InjectPointer(new PointerInput(1, PointerAction.Move, new Vector2(10, 10)));

        // An int argument selects a pointer by id, where the Vector2 overload used earlier tests a
        // position. Pointer 0 rests on the box, pointer 1 is near the corner, and id 7 has had no
        // input, which must give false and not an exception.
        Assert.True(scene.Ui.IsPointerOverUI(0));
        Assert.False(scene.Ui.IsPointerOverUI(1));
        Assert.False(scene.Ui.IsPointerOverUI(7));
    }
}
