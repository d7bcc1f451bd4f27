namespace Brasswick.Engine.UI;

/// <summary>Rectangle arithmetic for cut-out drawing.</summary>
internal static class RectMath
{
    /// <summary>The parts of <paramref name="rect"/> outside every hole, as non-overlapping rects.</summary>
    public static List<RectF> Subtract(RectF rect, IEnumerable<RectF> holes)
    {
        var pieces = new List<RectF> { rect };
        foreach (var hole in holes)
        {
            var next = new List<RectF>();
            foreach (var p in pieces)
            {
                Cut(p, hole, next);
            }

            pieces = next;
        }

        return pieces;
    }

    private static void Cut(RectF p, RectF hole, List<RectF> into)
    {
        var h = p.Intersect(hole);
        if (h.Width <= 0 || h.Height <= 0)
        {
            into.Add(p);
            return;
        }

        // Bands above and below the hole span the full width; the sides fill the hole's rows.
        Add(into, new RectF(p.X, p.Y, p.Width, h.Y - p.Y));
        Add(into, new RectF(p.X, h.Bottom, p.Width, p.Bottom - h.Bottom));
        Add(into, new RectF(p.X, h.Y, h.X - p.X, h.Height));
        Add(into, new RectF(h.Right, h.Y, p.Right - h.Right, h.Height));
    }

    private static void Add(List<RectF> into, RectF r)
    {
        if (r.Width > 0 && r.Height > 0)
        {
            into.Add(r);
        }
    }
}
