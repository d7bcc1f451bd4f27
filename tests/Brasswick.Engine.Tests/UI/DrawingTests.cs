/*
 * Builds small canvases in a UiScene and checks the list of drawing calls that Draw records, in
 * order, instead of comparing pixels. Expected rectangles are in screen pixels, with elements
 * centred on the screen unless they are moved. UiScene without arguments is 1920 × 1080, where
 * layout units equal pixels; at 1280 × 720 sizes shrink by two thirds.
 */
using Brasswick.Engine.UI;

namespace Brasswick.Engine.Tests.UI;

/// <summary>What the UI draws: filled images, shapes, canvas-group alpha, cut-out overlays, sprites and nested canvases.</summary>
public class DrawingTests
{
    // A 400 × 200 image at the centre of a 1920 × 1080 screen: (760, 440) to (1160, 640).
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, "FillRect", 760, 440, 100, 200)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, "FillRect", 1060, 440, 100, 200)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, "FillRect", 760, 540, 400, 100)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, "FillRect", 760, 440, 400, 100)]
    [InlineData(FillMethod.Horizontal, 0, 1.5f, "FillRect", 760, 440, 400, 200)]
    public void Linear_fills_draw_the_filled_part(FillMethod method, int origin, float amount, string kind, float x, float y, float w, float h)
    {
        using var scene = new UiScene();
        // Origin 0 starts at the left edge or at the edge with the larger y, origin 1 at the
        // opposite one. A quarter filled from the right is 100 wide and starts at 1160 - 100 =
        // 1060. An amount of 1.5 draws the full image.
        Ui.Canvas().Add(Ui.Image("Bar", width: 400, height: 200).Fill(method, amount, origin));

        var call = Assert.Single(scene.Draw().Calls);

        Assert.Equal((kind, new RectF(x, y, w, h)), (call.Kind, call.Rect));
    }

    [Theory]
    [InlineData(2, true, 0.25f, 0f, 90f)]
    [InlineData(0, true, 0.5f, 180f, 180f)]
    [InlineData(2, false, 0.25f, -90f, 90f)]
    public void Radial_fill_draws_a_pie_from_its_origin(int origin, bool clockwise, float amount, float start, float sweep)
    {
        using var scene = new UiScene();
        var timer = Ui.Image("Timer", width: 200, height: 200).Fill(FillMethod.Radial360, amount, origin);
        timer.Get<Image>().FillClockwise = clockwise;
        Ui.Canvas().Add(timer);

        var call = Assert.Single(scene.Draw().Calls);

        // The sweep is the amount times 360, so 0.25 gives 90 degrees. Counterclockwise keeps the
        // sweep positive and moves the start back by it, from 0 to -90. Half the rectangle's width
        // is the radius.
        Assert.Equal(("FillPie", start, sweep, 100f), (call.Kind, call.Start, call.Sweep, call.Rect.Width / 2));
    }

    [Fact]
    public void Empty_fill_draws_nothing_and_CanvasGroup_alpha_multiplies()
    {
        using var scene = new UiScene();
        var empty = Ui.Image("Empty").Fill(FillMethod.Horizontal, 0);
        var faded = Ui.Image("Faded", color: new Color(1, 1, 1, 0.5f));
        Ui.Canvas().Add(Ui.Rect("Group").Group(alpha: 0.5f).Add(empty, faded));

        // A fill of 0 produces no call at all, so the single call is the faded image, with alpha
        // 0.5 × 0.5 = 0.25.
        var call = Assert.Single(scene.Draw().Calls);

        Assert.Equal(0.25f, call.Color.A, 0.001f);
    }

    [Fact]
    public void Shapes_draw_as_rounded_rects_and_circles()
    {
        using var scene = new UiScene(1280, 720);
        Ui.Canvas().Add(Ui.Panel("Card", 300, 300).Rounded(30), Ui.Image("Dot", width: 90, height: 60).Circle());

        var calls = scene.Draw().Calls;

        // The scale is 1280 / 1920 = 2/3, which turns the corner radius 30 into 20. The circle
        // takes the shorter side, 60 / 2 = 30, and also becomes 20.
        Assert.Equal(("FillRect", 20f), (calls[0].Kind, calls[0].Radius));
        Assert.Equal(("FillCircle", 20f), (calls[1].Kind, calls[1].Radius));
    }

    [Fact]
    public void Cut_out_overlay_draws_everywhere_but_the_mask_and_inside_only_there()
    {
        using var scene = new UiScene();
        var hole = Ui.Image("Highlight", width: 200, height: 100).Stencil(StencilMode.WriteMask);
        var dim = Ui.Image("Dim", color: new Color(0, 0, 0, 0.6f)).Stretch().Stencil(StencilMode.OutsideMask);
        var glow = Ui.Image("Glow").Stretch().Stencil(StencilMode.InsideMask);
        Ui.Canvas().Add(hole, dim, glow);

        var calls = scene.Draw().Calls;
        // An overlay is recorded as filled rectangles with different clips, so the clips are the
        // visible pieces. The overlays are told apart by colour, with a tolerance for the 0.6
        // alpha.
        var dimPieces = calls.Where(c => c.Kind == "FillRect" && c.Color.A is > 0.59f and < 0.61f).Select(c => c.Clip!.Value).ToList();
        var glowPieces = calls.Where(c => c.Kind == "FillRect" && c.Color == Color.White && c.Clip != null).Select(c => c.Clip!.Value).ToList();

        var holeRect = new RectF(860, 490, 200, 100);
        Assert.Equal(4, dimPieces.Count);
        // Pieces may touch the hole along an edge, so the overlap is measured as an area, which is
        // then zero.
        Assert.All(dimPieces, p => Assert.Equal(0, p.Intersect(holeRect).Width * p.Intersect(holeRect).Height));
        // The area has to be 2,073,600 - 20,000 = 2,053,600, the whole screen without the hole.
        Assert.Equal(1920 * 1080 - (200 * 100), dimPieces.Sum(p => p.Width * p.Height), 1f);
        Assert.Equal(new[] { holeRect }, glowPieces);
    }

    [Fact]
    public void Sprites_keep_their_aspect_and_turned_images_use_the_rotated_calls()
    {
        using var scene = new UiScene();
        var sprite = new Sprite(new Texture(64, 32));
        Ui.Canvas().Add(
            Ui.Image("Icon", sprite, width: 200, height: 200).Sprite(sprite, preserveAspect: true),
            Ui.Image("Ray", width: 100, height: 20).Rotate(90));

        var calls = scene.Draw().Calls;

        // The texture is 2:1, so inside the 200 × 200 box it shrinks to 200 × 100 and is centred,
        // starting at y = 540 - 50 = 490.
        Assert.Equal(("Texture", new RectF(860, 490, 200, 100)), (calls[0].Kind, calls[0].Rect));
        // A UI rotation of 90 reaches the drawing call as -90. The rectangle passed with it is the
        // unturned one: 960 - 50 = 910 and 540 - 10 = 530.
        Assert.Equal(("RotatedRect", -90f), (calls[1].Kind, MathF.Round(calls[1].Start)));
        Assert.Equal(new RectF(910, 530, 100, 20), calls[1].Rect);
    }

    [Fact]
    public void A_nested_canvas_is_drawn_once_as_part_of_its_parent()
    {
        using var scene = new UiScene();
        var inner = Ui.Rect("Inner", 100, 100).Pos(200, 0).With<Canvas>(c => c.SortOrder = 99).Add(Ui.Image("InnerImage").Stretch());
        Ui.Canvas().Add(Ui.Image("Back").Stretch(), inner);

        var calls = scene.Draw().Calls;

        // Two calls mean that the inner canvas was not drawn a second time on its own, in spite of
        // its sort order. Its left edge is 960 + 200 - 50 = 1110.
        Assert.Equal(2, calls.Count);
        Assert.Equal(new RectF(1110, 490, 100, 100), calls[1].Rect);
    }

    [Fact]
    public void Rect_mask_clips_its_children_and_later_siblings_draw_on_top()
    {
        using var scene = new UiScene();
        Ui.Canvas().Add(Ui.Rect("Window", 200, 200).Mask().Add(Ui.Image("A"), Ui.Image("B")));

        var calls = scene.Draw().Calls;

        // One clip encloses both children and is popped after them. Calls follow sibling order, so
        // the later child covers the earlier one.
        Assert.Equal(new[] { "PushClip", "FillRect", "FillRect", "PopClip" }, calls.Select(c => c.Kind));
        Assert.Equal(new RectF(860, 440, 200, 200), calls[1].Clip);
    }
}
