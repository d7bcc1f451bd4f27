/*
 * Checks how anchors, pivot, size, scale and rotation turn into screen rects. Most tests build a
 * rect under an overlay canvas for a chosen screen size and compare RectOf with numbers worked out
 * by hand: layout units times the canvas scale, with Y flipped because layout Y points up and
 * screen Y down. The reference size is 1920 × 1080. The last tests move or copy a placement
 * between rects and check that nothing is lost.
 */
using System.Numerics;
using Brasswick.Engine.UI;

namespace Brasswick.Engine.Tests.UI;

/// <summary>Rect transforms: anchors, pivot and size, overlay scaling, parent transforms and re-parenting.</summary>
public class RectLayoutTests
{
    /// <summary>
    /// In the first row the scale is 720 / 1080 = 2/3, so 200 × 100 becomes 133.333 × 66.667, and
    /// the left edge is 640 - 66.667 = 573.333. At 2560 × 1080 the scale stays 1, which shows that
    /// height sets it by default.
    /// </summary>
    [Theory]
    // Centre anchor, centre pivot.
    [InlineData(1280, 720, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100, 573.333f, 326.667f, 133.333f, 66.667f)]
    [InlineData(2560, 1080, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100, 1180, 490, 200, 100)]
    // Top-left corner, offset right and down.
    [InlineData(1280, 720, 0, 1, 0, 1, 0, 1, 10, -20, 200, 100, 6.667f, 13.333f, 133.333f, 66.667f)]
    [InlineData(2560, 1080, 0, 1, 0, 1, 0, 1, 10, -20, 200, 100, 10, 20, 200, 100)]
    // Bottom-right corner: wider screens move it right, not scale it.
    [InlineData(1280, 720, 1, 0, 1, 0, 1, 0, -10, 10, 100, 50, 1206.667f, 680, 66.667f, 33.333f)]
    [InlineData(2560, 1080, 1, 0, 1, 0, 1, 0, -10, 10, 100, 50, 2450, 1020, 100, 50)]
    // Stretched with insets left 10, bottom 20, right 30, top 40 (offsets min (10, 20), max (-30, -40)).
    [InlineData(1280, 720, 0, 0, 1, 1, 0.5f, 0.5f, -10, -10, -40, -60, 6.667f, 26.667f, 1253.333f, 680)]
    [InlineData(2560, 1080, 0, 0, 1, 1, 0.5f, 0.5f, -10, -10, -40, -60, 10, 40, 2520, 1020)]
    // Pivot at the right edge: the anchored position names where the right edge goes.
    [InlineData(2560, 1080, 0.5f, 0.5f, 0.5f, 0.5f, 1, 0.5f, 0, 0, 200, 100, 1080, 490, 200, 100)]
    public void AnchorsPivotAndSizePlaceTheRectOnScreen(float sw, float sh, float minX, float minY, float maxX, float maxY,
        float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY, float x, float y, float w, float h)
    {
        using var scene = new UiScene(sw, sh);
        // Size is added to the span between the anchors, so it can be negative. In the stretched
        // rows, position -10 and size -40 with pivot 0.5 put the left edge at -10 + 20 = 10 and
        // the right edge at -10 - 20 = -30 from their anchors.
        var child = Ui.Rect("Child").Anchor(new Vector2(minX, minY), new Vector2(maxX, maxY)).Pivot(pivotX, pivotY).Pos(posX, posY).Size(sizeX, sizeY);
        Ui.Canvas().Add(child);

        var r = scene.RectOf(child);

        Assert.Equal(x, r.X, 0.01f);
        Assert.Equal(y, r.Y, 0.01f);
        Assert.Equal(w, r.Width, 0.01f);
        Assert.Equal(h, r.Height, 0.01f);
    }

    /// <summary>
    /// The blend is geometric: the height ratio 2 and width ratio 1 combine as 2 to the power of
    /// match, so 0.5 gives 1.41421, not the plain average 1.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 1.41421f)]
    public void OverlayScale_matches_height_width_or_a_blend(float match, float scale)
    {
        // 1920 × 2160: twice the reference height, the same width.
        using var scene = new UiScene(1920, 2160);
        var canvas = Ui.Canvas();
        canvas.Get<Canvas>().MatchWidthOrHeight = match;
        var child = Ui.Rect("Child", 100, 100);
        canvas.Add(child);

        Assert.Equal(100 * scale, scene.RectOf(child).Width, 0.01f);
    }

    /// <summary>
    /// Expand takes the smaller of width / 1920 and height / 1080, so neither side of the reference
    /// area is cut off. For 900 × 900 these are 0.46875 and 0.8333, and the width wins.
    /// </summary>
    [Theory]
    [InlineData(1920, 2160, 1f)] // taller than the reference: the width decides
    [InlineData(3840, 1080, 1f)] // wider: the height decides
    [InlineData(960, 1080, 0.5f)]
    [InlineData(900, 900, 0.46875f)]
    public void ExpandKeepsTheWholeReferenceAreaOnScreen(float sw, float sh, float scale)
    {
        using var scene = new UiScene(sw, sh);
        var canvas = Ui.Canvas();
        canvas.Get<Canvas>().ScreenMatchMode = ScreenMatchMode.Expand;
        var child = Ui.Rect("Child", 100, 100);
        canvas.Add(child);

        Assert.Equal(100 * scale, scene.RectOf(child).Width, 0.01f);
    }

    [Fact]
    public void Stretch_helper_and_offsets_agree()
    {
        using var scene = new UiScene(1920, 1080);
        // The insets read left, bottom, right, top. The screen Y is therefore the top inset 40,
        // and the size is 1920 - 40 by 1080 - 60.
        var child = Ui.Rect("Child").Stretch(10, 20, 30, 40);
        Ui.Canvas().Add(child);

        Assert.Equal(new RectF(10, 40, 1880, 1020), scene.RectOf(child));
        Assert.Equal(new Vector2(10, 20), child.Rect.OffsetMin);
        // Negative because it is measured from the top-right anchor, and an inset goes left and
        // down from there.
        Assert.Equal(new Vector2(-30, -40), child.Rect.OffsetMax);
    }

    [Fact]
    public void Scale_and_rotation_of_a_parent_carry_to_children_and_hit_tests()
    {
        using var scene = new UiScene(1920, 1080);
        var child = Ui.Rect("Child", 50, 50).Anchor(UiAnchor.BottomLeft);
        var parent = Ui.Rect("Parent", 100, 100).Scale(2).Add(child);
        Ui.Canvas().Add(parent);

        Assert.Equal(new RectF(860, 440, 200, 200), scene.RectOf(parent));
        // The child inherits the scale of 2, so its 50 units cover 100 px, and its place in the
        // parent's lower left puts its top at 440 + 100 = 540.
        Assert.Equal(new RectF(860, 540, 100, 100), scene.RectOf(child));

        parent.Rotate(45);
        // Hit tests use the matrix of the last layout, so the turn has to be laid out first. The
        // turned square reaches points whose horizontal and vertical distances from its centre add
        // up to at most 141.4; the old corner's 95 + 95 = 190 is too far.
        scene.Ui.UpdateLayout();
        var rt = parent.Rect;
        Assert.True(rt.ContainsScreenPoint(new Vector2(960, 540)));
        // The unrotated corner lies outside the turned square.
        Assert.False(rt.ContainsScreenPoint(new Vector2(865, 445)));
        // The sign flips because a counter-clockwise turn with Y up is a negative angle with Y
        // down.
        Assert.Equal(-45f, rt.ScreenAngle, 0.01f);
    }

    [Fact]
    public void Reparenting_can_keep_the_rect_where_it_is_on_screen()
    {
        using var scene = new UiScene(1280, 720);
        // Anchors that span part of the parent make the size depend on it: 0.2 × 400 + 80 = 160 by
        // 0.2 × 300 + 40 = 100 units. Under the half-scale parent the same screen rect takes 320 ×
        // 200 units, so both position and size must be recomputed.
        var mover = Ui.Rect("Mover", 80, 40).Anchor(new Vector2(0.2f, 0.1f), new Vector2(0.4f, 0.3f)).Pos(7, 3);
        var from = Ui.Rect("From", 400, 300).Pos(-300, 100).Add(mover);
        var to = Ui.Rect("To", 600, 200).Pos(250, -150).Scale(0.5f);
        Ui.Canvas().Add(from, to);
        var before = scene.RectOf(mover);

        mover.Rect.SetParentKeepingScreenPlace(to.Object.Transform);
        var after = scene.RectOf(mover);

        Assert.Same(to.Object.Transform, mover.Object.Transform.Parent);
        Assert.Equal(before.X, after.X, 0.01f);
        Assert.Equal(before.Y, after.Y, 0.01f);
        Assert.Equal(before.Width, after.Width, 0.01f);
        Assert.Equal(before.Height, after.Height, 0.01f);
    }

    [Fact]
    public void CopyLayoutFrom_takes_every_placement_value()
    {
        using var scene = new UiScene();
        // The values differ from one another, and scale is unequal in x and y, so a skipped or
        // swapped property shows up in the comparison.
        var source = Ui.Rect("Source", 120, 80).Anchor(new Vector2(0.1f, 0.2f), new Vector2(0.3f, 0.4f)).Pivot(0, 1).Pos(5, 6).Rotate(10);
        source.Rect.Scale = new Vector2(2, 3);
        var copy = Ui.Rect("Copy");

        // Neither rect is on a canvas: the copy concerns the stored placement values, so no layout
        // is needed.
        copy.Rect.CopyLayoutFrom(source.Rect);

        var a = source.Rect;
        var b = copy.Rect;
        Assert.Equal((a.AnchorMin, a.AnchorMax, a.Pivot, a.AnchoredPosition, a.SizeDelta, a.Scale, a.Rotation),
            (b.AnchorMin, b.AnchorMax, b.Pivot, b.AnchoredPosition, b.SizeDelta, b.Scale, b.Rotation));
    }
}
