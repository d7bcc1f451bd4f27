/*
 * Checks the rects that vertical, horizontal and grid groups give their children, and the size a
 * fitter gives the group. Group makes a parent with a known corner on a new canvas, each test adds
 * a layout component and children to the returned builder, and RectOf reads the resulting screen
 * rect. At scale 1 a layout unit is one pixel, so each expected number is the corner at 100 plus
 * padding, earlier children and spacing.
 */
using System.Numerics;
using Brasswick.Engine.UI;

namespace Brasswick.Engine.Tests.UI;

/// <summary>Layout groups: vertical, horizontal and grid placement, flexible sharing, size fitting and wrapped text.</summary>
public class LayoutGroupTests
{
    // Screen 1920×1080 (scale 1); the group's top-left corner sits at (100, 100).
    private static UiBuilder Group(UiScene scene, float width, float height)
    {
        // Layout Y points up while screen Y points down, so -100 here means 100 px below the top
        // edge.
        var group = Ui.Rect("Group", width, height).Anchor(UiAnchor.TopLeft).Pos(100, -100);
        Ui.Canvas().Add(group);
        return group;
    }

    /// <summary>
    /// The rect's own 10 × 10 differs from the preferred size on purpose: a result of 10 would show
    /// that the group ignored the LayoutElement.
    /// </summary>
    private static UiBuilder Child(string name, float prefW, float prefH) =>
        Ui.Rect(name, 10, 10).LayoutSize(prefW, prefH);

    [Fact]
    public void Vertical_group_stacks_with_padding_and_spacing_and_fills_the_width()
    {
        using var scene = new UiScene();
        var a = Child("A", 80, 50);
        var b = Child("B", 80, 60);
        var c = Child("C", 80, 70);
        // The padding reads left, right, top, bottom. Width is 300 - 10 - 20 = 270, the first
        // child starts at 100 + 30 = 130, and each next one follows after height plus 5: 130 + 50
        // + 5 = 185, then 185 + 60 + 5 = 250.
        Group(scene, 300, 400).Vertical(5, new RectOffset(10, 20, 30, 40)).Add(a, b, c);

        Assert.Equal(new RectF(110, 130, 270, 50), scene.RectOf(a));
        Assert.Equal(new RectF(110, 185, 270, 60), scene.RectOf(b));
        Assert.Equal(new RectF(110, 250, 270, 70), scene.RectOf(c));
    }

    [Fact]
    public void Horizontal_group_without_child_control_moves_children_and_aligns_the_run()
    {
        using var scene = new UiScene();
        var a = Ui.Rect("A", 100, 40);
        var b = Ui.Rect("B", 50, 80);
        Group(scene, 400, 200).Horizontal(10, RectOffset.All(10), TextAnchor.MiddleCenter, controlWidth: false, controlHeight: false, expandHeight: false).Add(a, b);

        // Run width 160 in 380 of room: starts 110 in; rows centred in 180 of height.
        Assert.Equal(new RectF(220, 180, 100, 40), scene.RectOf(a));
        // B follows A at 220 + 100 + 10 = 330, and its top is 110 + (180 - 80) / 2 = 160. Both
        // keep their own sizes because the group controls neither axis.
        Assert.Equal(new RectF(330, 160, 50, 80), scene.RectOf(b));
    }

    [Fact]
    public void Expanding_children_share_the_spare_room_by_flexible_weight()
    {
        using var scene = new UiScene();
        // The preferred widths use 200 of the 600, leaving 400 to split 1 : 3 on top of them, so A
        // gains 100 and B gains 300.
        var a = Ui.Rect("A").LayoutSize(100, 20, flexibleWidth: 1);
        var b = Ui.Rect("B").LayoutSize(100, 20, flexibleWidth: 3);
        Group(scene, 600, 50).Horizontal(0).Add(a, b);

        Assert.Equal(100 + 100, scene.RectOf(a).Width, 0.01f);
        Assert.Equal(100 + 300, scene.RectOf(b).Width, 0.01f);
    }

    [Fact]
    public void Grid_fills_rows_from_the_top_left()
    {
        using var scene = new UiScene();
        var cells = Enumerable.Range(0, 5).Select(i => Ui.Rect($"Cell{i}")).ToArray();
        // Cell i goes to column i % 2 and row i / 2, with steps of 110 across and 55 down from
        // (104, 104). Cell4 is therefore in the third row, at 104 + 2 × 55 = 214.
        Group(scene, 500, 500).Grid(new Vector2(100, 50), new Vector2(10, 5), columns: 2, padding: RectOffset.All(4)).Add(cells);

        Assert.Equal(new RectF(104, 104, 100, 50), scene.RectOf(cells[0]));
        Assert.Equal(new RectF(214, 104, 100, 50), scene.RectOf(cells[1]));
        Assert.Equal(new RectF(104, 159, 100, 50), scene.RectOf(cells[2]));
        Assert.Equal(new RectF(104, 214, 100, 50), scene.RectOf(cells[4]));
    }

    [Fact]
    public void Flexible_grid_fits_as_many_columns_as_the_width_allows()
    {
        using var scene = new UiScene();
        var cells = Enumerable.Range(0, 7).Select(i => Ui.Rect($"Cell{i}")).ToArray();
        // No column count is given, so the width decides: three cells need 3 × 100 + 2 × 10 = 320
        // of the 340, four would need 430. Cell3 thus opens the second row.
        Group(scene, 340, 500).Grid(new Vector2(100, 100), new Vector2(10, 10)).Add(cells);

        Assert.Equal(new RectF(320, 100, 100, 100), scene.RectOf(cells[2]));
        Assert.Equal(new RectF(100, 210, 100, 100), scene.RectOf(cells[3]));
    }

    [Fact]
    public void ContentSizeFitter_grows_a_group_to_its_children()
    {
        using var scene = new UiScene();
        // Fitting is on for height only. The group starts 10 high, less than its padding alone, so
        // the expected 150 can come only from the fitter.
        var group = Group(scene, 300, 10).Vertical(5, RectOffset.All(10)).Fit(false, true)
            .Add(Child("A", 50, 40), Child("B", 50, 40), Child("C", 50, 40));

        Assert.Equal(10 + 40 + 5 + 40 + 5 + 40 + 10, scene.RectOf(group).Height, 0.01f);
    }

    [Fact]
    public void Wrapped_text_in_a_column_takes_the_height_of_its_lines_at_the_column_width()
    {
        using var scene = new UiScene();
        // Fixed-width measuring: 10 px per character at size 20, lines 24 px.
        var label = Ui.Text("aaaa bbbb cccc", 20);
        // All 14 characters need 140 px and the column has 100. "aaaa bbbb" takes 90 and stays on
        // one line, "cccc" wraps, and two lines of 24 make 48. The height thus depends on the
        // width being settled first.
        var group = Group(scene, 100, 10).Vertical().Fit(false, true).Add(label);

        Assert.Equal(new RectF(100, 100, 100, 48), scene.RectOf(label));
        Assert.Equal(48, scene.RectOf(group).Height, 0.01f);
    }

    [Fact]
    public void Children_shrink_towards_their_minimum_when_the_group_is_too_small_but_labels_keep_their_lines()
    {
        using var scene = new UiScene();
        var a = Ui.Rect("A").LayoutSize(-1, 100);
        var b = Ui.Rect("B").LayoutSize(-1, 100);
        // Gives A less room to shrink than B. The 24 px shortage is shared by what each can give
        // up: 24 × 50 / 150 = 8 for A and 24 × 100 / 150 = 16 for B.
        a.Get<LayoutElement>().MinHeight = 50;
        var label = Ui.Text("label", 20);
        Group(scene, 300, 200).Vertical().Add(a, b, label);

        // 24 px short: the label (24 high) gives nothing, A can give 50 and B 100.
        Assert.Equal(100 - 8, scene.RectOf(a).Height, 0.01f);
        Assert.Equal(100 - 16, scene.RectOf(b).Height, 0.01f);
        Assert.Equal(24, scene.RectOf(label).Height, 0.01f);
    }

    [Fact]
    public void Inactive_and_ignored_children_take_no_slot()
    {
        using var scene = new UiScene();
        var hidden = Child("Hidden", 50, 40).Active(false);
        var ignored = Child("Ignored", 50, 40).IgnoreLayout();
        var shown = Child("Shown", 50, 40);
        Group(scene, 300, 300).Vertical().Add(hidden, ignored, shown);

        // Shown is added last, so a slot kept for either of the others would push it 40 px down to
        // 140.
        Assert.Equal(100, scene.RectOf(shown).Y, 0.01f);
    }
}
