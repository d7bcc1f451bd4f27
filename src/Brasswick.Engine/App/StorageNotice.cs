using System.Numerics;
using Brasswick.Engine.UI;

namespace Brasswick.Engine;

/// <summary>
/// A banner over the top of the window saying why progress cannot be saved (the data folder's
/// problem found at start-up), shown over every scene until the player clicks it away.
/// </summary>
public sealed class StorageNotice(string message) : IScreenOverlay
{
    public const float FontSize = 22f;

    private static readonly Color Backdrop = new(0.45f, 0.1f, 0.08f, 0.95f);
    private static readonly Color Ink = Color.White;
    private const float Margin = 16f;
    private const string CloseHint = "(Click to close.)";

    private RectF lastRect;

    /// <summary>The sentence shown, as <see cref="DataFolderCheck.Problem"/> put it.</summary>
    public string Message { get; } = message;

    /// <summary>True until the player clicks the banner.</summary>
    public bool IsVisible { get; private set; } = true;

    /// <summary>Adds the banner to <paramref name="world"/> when the data folder has a problem; called by the host at start-up.</summary>
    public static StorageNotice? ShowIfNeeded(World world)
    {
        if (DataFolderCheck.Problem is not { } problem)
        {
            return null;
        }

        var notice = new StorageNotice(problem);
        ScreenOverlays.Add(notice, world);
        return notice;
    }

    /// <summary>Draws the banner, wrapped to the window's width, at frame step 9.</summary>
    public void Draw(IPainter2D painter)
    {
        var screen = painter.ScreenSize;
        float width = MathF.Min(screen.X - (2 * Margin), 1100f);
        var lines = TextLayout.Build(RichTextParser.Parse(Message + " " + CloseHint, plain: true), FontSize, width - (2 * Margin), painter.Measurer, FontFace.Default);
        float height = lines.Sum(l => l.Height) + (2 * Margin);
        lastRect = new RectF((screen.X - width) / 2, Margin, width, height);
        painter.FillRect(lastRect, Backdrop, 10);
        float y = lastRect.Y + Margin;
        foreach (var line in lines)
        {
            foreach (var segment in line.Segments)
            {
                painter.DrawText(segment.Text, new Vector2(lastRect.X + Margin + segment.X, y), FontSize, Ink);
            }

            y += line.Height;
        }
    }

    /// <summary>A click on the banner closes it; clicks elsewhere go on to the game.</summary>
    public bool HandleClick(Vector2 point, Vector2 screenSize)
    {
        if (!IsVisible || !lastRect.Contains(point))
        {
            return false;
        }

        IsVisible = false;
        return true;
    }
}
