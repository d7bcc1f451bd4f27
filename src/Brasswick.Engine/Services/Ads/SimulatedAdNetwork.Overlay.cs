using System.Globalization;
using System.Numerics;

namespace Brasswick.Engine;

/// <summary>Drawing and clicks of the in-window ad: a full-screen card with a countdown and a close button, and a bottom banner.</summary>
public sealed partial class SimulatedAdNetwork : IScreenOverlay
{
    private static readonly Color Backdrop = new(0.05f, 0.05f, 0.08f, 0.96f);
    private static readonly Color Card = Color.Hex("#F4E6C8");
    private static readonly Color Ink = Color.Hex("#2B2118");
    private static readonly Color Accent = Color.Hex("#C8553D");

    public bool IsVisible => showing != null || banners.Count > 0;

    /// <summary>Where the close button of the full-screen ad is, for a screen of this size.</summary>
    public static RectF CloseButtonRect(Vector2 screen) => new(screen.X - 80, 24, 56, 56);

    /// <summary>Where the banner is: bottom centre, 320 × 50.</summary>
    public static RectF BannerRect(Vector2 screen) => new((screen.X - 320) / 2, screen.Y - 50, 320, 50);

    public void Draw(IPainter2D painter)
    {
        var screen = painter.ScreenSize;
        if (showing == null)
        {
            var banner = BannerRect(screen);
            painter.FillRect(banner, Card, 6);
            painter.DrawText($"Ad · {NetworkName}", new Vector2(banner.X + 12, banner.Y + 14), 20, Ink);
            return;
        }

        painter.FillRect(new RectF(0, 0, screen.X, screen.Y), Backdrop);
        var card = new RectF(screen.X * 0.15f, screen.Y * 0.15f, screen.X * 0.7f, screen.Y * 0.7f);
        painter.FillRect(card, Card, 18);
        painter.DrawText("Advertisement", new Vector2(card.X + 32, card.Y + 28), 40, Ink, bold: true);
        painter.DrawText($"{NetworkName} · {showing.Event.Format}", new Vector2(card.X + 32, card.Y + 84), 26, Ink);
        painter.DrawText(CountdownText(), new Vector2(card.X + 32, card.Bottom - 64), 30, Accent, bold: true);
        if (CanClose)
        {
            var close = CloseButtonRect(screen);
            painter.FillCircle(close.Center, close.Width / 2, Card);
            painter.DrawLine(close.Center + new Vector2(-12, -12), close.Center + new Vector2(12, 12), 5, Ink);
            painter.DrawLine(close.Center + new Vector2(-12, 12), close.Center + new Vector2(12, -12), 5, Ink);
        }
    }

    /// <summary>A click on the close button closes the ad when allowed; anywhere else on the ad counts as an ad click.</summary>
    public bool HandleClick(Vector2 point, Vector2 screenSize)
    {
        if (showing != null)
        {
            if (!(CloseButtonRect(screenSize).Contains(point) && CloseFullScreen()))
            {
                Raise(Clicked, showing.Event);
            }

            return true;
        }

        var bannerUnit = banners.FirstOrDefault();
        if (bannerUnit != null && BannerRect(screenSize).Contains(point))
        {
            Raise(Clicked, new AdEvent(AdFormat.Banner, bannerUnit, InfoFor(AdFormat.Banner, bannerUnit, "")));
            return true;
        }

        return false;
    }

    /// <summary>All of the screen while a full-screen ad shows; otherwise only the banner's rectangle, so the game view keeps its presses.</summary>
    public bool Covers(Vector2 point, Vector2 screenSize) => showing != null || (banners.Count > 0 && BannerRect(screenSize).Contains(point));

    /// <summary>
    /// Frame step 1, after input: while a full-screen ad shows, the game stays paused, Esc, Enter and
    /// the gamepad's B close the ad (when it may be closed), and every key and button held is kept
    /// from the game behind it (the window's own keys excepted).
    /// </summary>
    public override void PollInput()
    {
        if (showing == null)
        {
            return;
        }

        FullScreenAdPause.Hold();
        var input = World.Current?.GetSystem<InputSystem>();
        if (input == null)
        {
            return;
        }

        // Alt+Enter belongs to the window (full screen), not to the ad.
        if (input.GetKeyDown(Key.Escape) || (input.GetKeyDown(Key.Enter) && !input.IsAltHeld) || input.GamepadBDown)
        {
            CloseFullScreen();
        }

        input.ClaimHeldInput();
    }

    private bool CanClose => showing != null && (showing.Event.Format == AdFormat.Rewarded || showing.Elapsed >= showing.Duration);

    private string CountdownText()
    {
        string seconds = MathF.Ceiling(Countdown).ToString(CultureInfo.InvariantCulture);
        return showing!.Event.Format == AdFormat.Rewarded
            ? (showing.Rewarded ? "Reward earned: close the ad" : $"Reward in {seconds} s")
            : (CanClose ? "You can close the ad" : $"Close in {seconds} s");
    }
}
