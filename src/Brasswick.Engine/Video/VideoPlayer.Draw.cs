using System.Numerics;

namespace Brasswick.Engine;

/// <summary>Drawing the storyboard: frame picture with zoom and pan, fade, caption, skip button.</summary>
public sealed partial class VideoPlayer : IScreenOverlay
{
    public bool IsVisible => IsPlaying && clip != null && IsActiveAndEnabled;

    /// <summary>Where the skip button is on a screen of this size.</summary>
    public static RectF SkipButtonRect(Vector2 screen) => new(screen.X - 200, screen.Y - 96, 168, 64);

    public void Draw(IPainter2D painter)
    {
        var screen = painter.ScreenSize;
        var frame = clip!.FrameAt(Time);
        painter.FillRect(new RectF(0, 0, screen.X, screen.Y), frame?.color ?? Color.Black);
        var (zoom, pan, fade) = MovesAt(Time);
        var texture = frame == null ? null : Resolve(frame);
        if (texture != null)
        {
            // Fit the picture to the screen, then apply the camera moves around the centre.
            float fit = MathF.Min(screen.X / texture.Width, screen.Y / texture.Height) * zoom;
            var size = new Vector2(texture.Width * fit, texture.Height * fit);
            var topLeft = ((screen - size) / 2) + (pan * screen);
            painter.DrawTexture(texture, new RectF(0, 0, texture.Width, texture.Height), new RectF(topLeft.X, topLeft.Y, size.X, size.Y), Color.White);
        }

        if (fade > 0)
        {
            painter.FillRect(new RectF(0, 0, screen.X, screen.Y), Color.Black.WithAlpha(Math.Clamp(fade, 0, 1)));
        }

        if (clip.CaptionAt(Time) is { Length: > 0 } caption)
        {
            // A caption wider than the screen is set smaller rather than cut off.
            float size = 34;
            var measured = painter.Measurer.Measure(caption, size);
            if (measured.X > screen.X * 0.9f && measured.X > 0)
            {
                size = MathF.Max(16, size * screen.X * 0.9f / measured.X);
                measured = painter.Measurer.Measure(caption, size);
            }

            var at = new Vector2((screen.X - measured.X) / 2, screen.Y - 140);
            painter.FillRect(new RectF(at.X - 16, at.Y - 8, measured.X + 32, measured.Y + 16), Color.Black.WithAlpha(0.55f), 8);
            painter.DrawText(caption, at, size, Color.White);
        }

        if (ShowSkipButton)
        {
            var button = SkipButtonRect(screen);
            painter.FillRect(button, Color.White.WithAlpha(0.85f), 12);
            painter.DrawText("Skip", new Vector2(button.X + 52, button.Y + 16), 30, Color.Black, bold: true);
        }
    }

    /// <summary>The playing clip takes every click; the skip button asks for a skip.</summary>
    public bool HandleClick(Vector2 point, Vector2 screenSize)
    {
        if (ShowSkipButton && SkipButtonRect(screenSize).Contains(point))
        {
            SkipRequested?.Invoke(this);
        }

        return true;
    }

    /// <summary>Zoom, pan and fade at a time: each move holds its start value before it and its end value after it.</summary>
    internal (float Zoom, Vector2 Pan, float Fade) MovesAt(float t)
    {
        float zoom = 1, fade = 0;
        var pan = Vector2.Zero;
        foreach (var kind in MoveKinds)
        {
            if (MoveInForce(kind, t) is not { } m)
            {
                continue;
            }

            float k = m.end > m.start ? Math.Clamp((t - m.start) / (m.end - m.start), 0, 1) : (t >= m.start ? 1 : 0);
            var v = Vector3.Lerp(m.from, m.to, k);
            switch (m.kind)
            {
                case VideoMoveKind.Zoom:
                    zoom = v.X;
                    break;
                case VideoMoveKind.Pan:
                    pan = new Vector2(v.X, v.Y);
                    break;
                case VideoMoveKind.Fade:
                    fade = v.X;
                    break;
            }
        }

        return (zoom, pan, fade);
    }

    private static readonly VideoMoveKind[] MoveKinds = [VideoMoveKind.Zoom, VideoMoveKind.Pan, VideoMoveKind.Fade];

    // Of the moves of one kind, the one started last is in force; before the first starts, the first holds.
    private VideoMove? MoveInForce(VideoMoveKind kind, float t)
    {
        VideoMove? first = null;
        VideoMove? started = null;
        foreach (var m in clip!.moves)
        {
            if (m.kind != kind)
            {
                continue;
            }

            if (first == null || m.start < first.start)
            {
                first = m;
            }

            if (m.start <= t && (started == null || m.start >= started.start))
            {
                started = m;
            }
        }

        return started ?? first;
    }

    private Texture? Resolve(VideoFrame frame)
    {
        string key = frame.image.Length > 0 ? frame.image : frame.scene;
        return key.Length == 0 || ImageSource == null ? null : ImageSource(key);
    }
}
