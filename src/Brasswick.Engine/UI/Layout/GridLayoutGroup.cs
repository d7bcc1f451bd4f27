/*
 * Arranges a rect's children in equal cells, filled left to right and then downward.
 * CalculatePreferredSize reports the room the grid wants, while SetChildLayout writes the
 * children's positions and sizes. Both settle a column count first, derive the rows from it and
 * measure the block with Extent. Setters go through LayoutDirt, so a changed value marks the
 * canvases above for layout.
 */
using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>Places children in cells of <see cref="CellSize"/>, row by row from the top-left, the block aligned by <see cref="LayoutGroup.ChildAlignment"/>.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize = new(100, 100);
    private Vector2 spacing;
    private GridConstraint constraint = GridConstraint.Flexible;
    private int constraintCount = 2;

    /// <summary>Size of every cell, canvas units.</summary>
    public Vector2 CellSize { get => cellSize; set => LayoutDirt.Set(ref cellSize, value, this); }

    /// <summary>Gaps between columns (X) and rows (Y).</summary>
    public Vector2 Spacing { get => spacing; set => LayoutDirt.Set(ref spacing, value, this); }

    /// <summary>How the column count is found.</summary>
    public GridConstraint Constraint { get => constraint; set => LayoutDirt.Set(ref constraint, value, this); }

    /// <summary>Columns (or rows) for the fixed constraints; at least 1.</summary>
    public int ConstraintCount { get => constraintCount; set => LayoutDirt.Set(ref constraintCount, value, this); }

    /// <inheritdoc/>
    public override Vector2 CalculatePreferredSize(RectTransform self, float? width)
    {
        int n = LayoutChildren(self).Count;
        // Fixed constraints ignore the width, so 0 is passed. With no known width, a flexible grid
        // aims for a square: 7 children give 3 columns and 3 rows.
        int cols = Constraint != GridConstraint.Flexible ? Columns(n, 0)
            : width.HasValue ? Columns(n, width.Value)
            : Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(n)));
        int rows = n == 0 ? 0 : (n + cols - 1) / cols;
        return new Vector2(Extent(cols, CellSize.X, Spacing.X) + Padding.Horizontal, Extent(rows, CellSize.Y, Spacing.Y) + Padding.Vertical);
    }

    /// <inheritdoc/>
    public override void SetChildLayout(RectTransform self)
    {
        var children = LayoutChildren(self);
        if (children.Count == 0)
        {
            return;
        }

        int cols = Columns(children.Count, self.Rect.Width);
        int rows = (children.Count + cols - 1) / cols;
        // A single part-filled row is aligned by the columns it uses, so 2 children in a 5-column
        // grid can still be centred.
        int usedCols = Math.Min(cols, children.Count);
        float blockW = Extent(usedCols, CellSize.X, Spacing.X);
        float blockH = Extent(rows, CellSize.Y, Spacing.Y);
        float x0 = Padding.Left + ((self.Rect.Width - Padding.Horizontal - blockW) * ChildAlignment.HorizontalFraction());
        float y0 = Padding.Top + ((self.Rect.Height - Padding.Vertical - blockH) * ChildAlignment.VerticalFractionFromTop());
        for (int i = 0; i < children.Count; i++)
        {
            int col = i % cols, row = i / cols;
            PlaceChild(children[i], x0 + (col * (CellSize.X + Spacing.X)), y0 + (row * (CellSize.Y + Spacing.Y)), CellSize.X, CellSize.Y);
        }
    }

    private int Columns(int count, float width)
    {
        // The setter stores any value, so the clamp here keeps the row-count division from
        // dividing by zero.
        int fixedCount = Math.Max(1, ConstraintCount);
        // Flexible adds one gap to the width because the last column has none after it: 320 wide
        // with 100 cells and 10 spacing gives 330 / 110 = 3. The 0.001 keeps rounding from losing
        // a column that just fits.
        return Constraint switch
        {
            GridConstraint.FixedColumnCount => fixedCount,
            GridConstraint.FixedRowCount => Math.Max(1, (count + fixedCount - 1) / fixedCount),
            _ => Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X))),
        };
    }

    /// <summary>
    /// Zero cells return 0, otherwise the gap term would go negative.
    /// </summary>
    private static float Extent(int count, float cell, float spacing) => count <= 0 ? 0 : (count * cell) + ((count - 1) * spacing);
}
