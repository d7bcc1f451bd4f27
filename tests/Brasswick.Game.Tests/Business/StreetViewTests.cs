/*
 * Measures where texts really end up on screen, by resizing the window of a running street,
 * stepping it and reading the screen rectangles. One test opens every circle label by force and
 * checks it against the window edges and the top bar, the other checks the bar's blocks against
 * each other. Both run once for each window size.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Tests.Business;

/// <summary>
/// The street as a player first sees it at the window shapes players use: every circle's title and
/// price, shown as they are once their room or upgrade opens, lies whole inside the window and clear
/// of the screen's top bar, whose blocks stay apart.
/// </summary>
public sealed class StreetViewTests : IDisposable
{
    private static readonly string[] TopBar = ["BackToRestaurantButton", "StreetTitle", "WalletContainer", "XpContainer"];

    /// <summary>
    /// The window size is static state, so it is remembered before the street starts and put back
    /// after the street is disposed. Other tests would otherwise run at the last size used here.
    /// </summary>
    private readonly (int Width, int Height) saved = (Screen.Width, Screen.Height);
    private readonly StreetFixture street = new();

    /// <summary>16:9, 4:3 and the smallest window the game opens.</summary>
    public static TheoryData<int, int> WindowSizes => new() { { 1280, 720 }, { 960, 720 }, { 640, 360 } };

    public void Dispose()
    {
        street.Dispose();
        (Screen.Width, Screen.Height) = saved;
    }

    /// <summary>
    /// Rectangles count as overlapping only if they share more than half a unit both ways, so edges
    /// that touch or differ by rounding pass.
    /// </summary>
    private static bool Overlap(RectF a, RectF b)
    {
        var cut = a.Intersect(b);
        return cut.Width > 0.5f && cut.Height > 0.5f;
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void The_first_view_shows_every_circles_title_and_price_whole(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        // The search includes inactive objects, because circles that are not open yet hide their
        // labels.
        var labels = StreetFixture.Street.businesses.SelectMany(b => b.GetComponentsInChildren<Canvas>(true))
            .Where(c => c.RenderMode == CanvasRenderMode.WorldSpace).ToList();
        // Without this, a search that found nothing would let the loops below pass without
        // checking anything.
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            // An object shows only if all its ancestors are active, so the chain is switched on up
            // to the root.
            for (var t = label.Transform; t != null; t = t.Parent)
            {
                t.GameObject.SetActive(true);
            }
        }

        street.Game.Game.StepSeconds(0.5f);
        // A block that is missing or whose name occurs twice fails here, since exactly one object
        // must carry each name.
        var bar = TopBar.Select(n => street.Game.Game.World.Objects.Single(o => o.Name == n).GetComponent<RectTransform>()!.ScreenRect).ToList();
        foreach (var text in labels.SelectMany(l => l.GetComponentsInChildren<Text>()))
        {
            var r = text.RectTransform.ScreenRect;
            string where = $"{text.Transform.Parent!.Parent!.Name}'s {text.Name} {r} at {width}x{height}";
            // Touching the window's edge is allowed: a text ending at exactly 640 in a 640 wide
            // window is still whole.
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= width && r.Bottom <= height, where + " leaves the window");
            Assert.All(bar, b => Assert.False(Overlap(r, b), where + " lies under the top bar"));
        }
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void The_top_bars_blocks_stay_apart(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        street.Game.Game.Step(2);
        var rects = TopBar.ToDictionary(n => n, n => street.Game.Game.World.Objects.Single(o => o.Name == n).GetComponent<RectTransform>()!.ScreenRect);
        // Pairs each block with the later ones only, so four blocks give six pairs and none is
        // compared with itself.
        foreach (var (a, b) in TopBar.SelectMany((a, i) => TopBar.Skip(i + 1).Select(b => (a, b))))
        {
            Assert.False(Overlap(rects[a], rects[b]), $"{a} {rects[a]} and {b} {rects[b]} overlap at {width}x{height}");
        }
    }
}
