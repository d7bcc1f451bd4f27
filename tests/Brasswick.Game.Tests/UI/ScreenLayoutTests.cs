/*
 * Measures the rectangles of the HUD blocks and panel cards on the in-game screen at four window
 * sizes. A test sets the static Screen size, lets time pass so that layout and animations settle,
 * and then finds the objects by name. That size is shared beyond a single test, so it is read
 * before the fixture is made and put back in Dispose.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The in-game screen at the window shapes players use (16:9, 4:3, 21:9, square): the HUD's blocks
/// stay on screen and clear of each other, and every panel's card fits the window.
/// </summary>
public sealed class ScreenLayoutTests : IDisposable
{
    /// <summary>
    /// Names of scene objects. RectOf demands exactly one active object for each, so a missing,
    /// hidden or duplicate block throws instead of being skipped.
    /// </summary>
    private static readonly string[] HudBlocks =
    [
        "LevelBlock", "DayClock", "CashContainer", "ChefStarContainer", "PauseButton", "Orders",
        "MessageBar", "HoverBox", "SavingNotice", "RecipeBookButton", "KeysHint",
    ];

    private static readonly string[] Panels =
    [
        "DayStartPanel", "DayEndPanel", "NextDayPanel", "DayRecoveryPanel", "DishUnlockedPanel", "RecipeBookPanel", "RecipeStepsPanel", "RestaurantSelectionPanel", "PausePanel",
        "SettingsPanel", "ClearDataPanel", "LanguagePanel", "LanguageFailedPanel",
    ];

    /// <summary>16:9, 4:3, 21:9 and square.</summary>
    public static TheoryData<int, int> WindowSizes => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 }, { 900, 900 } };

    /// <summary>
    /// Must stay above the fixture, since field initialisers run in the order they are written.
    /// </summary>
    private readonly (int Width, int Height) saved = (Screen.Width, Screen.Height);
    private readonly ScreenFixture screen = new();

    public void Dispose()
    {
        screen.Dispose();
        (Screen.Width, Screen.Height) = saved;
    }

    private RectF RectOf(string name) =>
        screen.Test.World.Objects.Single(o => o.Name == name && o.ActiveInHierarchy).GetComponent<RectTransform>()!.ScreenRect;

    /// <summary>
    /// Allows half a pixel on each side for rounding: at a width of 1280 a right edge of 1280.5
    /// still passes.
    /// </summary>
    private static bool Inside(RectF r, int width, int height) => r.X >= -0.5f && r.Y >= -0.5f && r.Right <= width + 0.5f && r.Bottom <= height + 0.5f;

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void The_huds_blocks_stay_on_screen_and_never_overlap(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        // Brings up the message bar, the hover box and the saving notice, so that they are active
        // and filled when RectOf looks for them.
        screen.Screen.DisplayInstructions("Serve the guest at table 2");
        screen.Screen.DisplayHoverObjectName("Cutting Table", true, Brasswick.Game.UI.HoverInstructionType.General);
        screen.Screen.EnableSavingProgressNotification(true);
        screen.Test.StepSeconds(1f);

        var rects = HudBlocks.ToDictionary(n => n, RectOf);

        Assert.All(rects, r => Assert.True(Inside(r.Value, width, height), $"{r.Key} {r.Value} leaves the {width}x{height} window"));
        // Pairs each block with those after it in the list, so the 11 blocks give 55 pairs and
        // none meets itself or the same partner twice.
        foreach (var (a, b) in HudBlocks.SelectMany((a, i) => HudBlocks.Skip(i + 1).Select(b => (a, b))))
        {
            var cut = rects[a].Intersect(rects[b]);
            // An overlap needs more than half a pixel in both directions, so blocks that just
            // touch along an edge pass.
            Assert.False(cut.Width > 0.5f && cut.Height > 0.5f, $"{a} {rects[a]} and {b} {rects[b]} overlap at {width}x{height}");
        }
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void Every_panels_card_fits_the_window(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        foreach (string panel in Panels)
        {
            // Searches without the active filter of RectOf, because a closed panel is inactive
            // until the test shows it.
            var obj = screen.Test.World.Objects.Single(o => o.Name == panel);
            bool wasOpen = obj.ActiveSelf;
            obj.SetActive(true);
            screen.Test.StepSeconds(0.5f); // the card's pop-in has ended

            var card = RectOf(panel + "Card");
            // The ribbon is found by position, as the first child of the panel's first child, so
            // the order of children matters here.
            var ribbon = obj.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<RectTransform>()!.ScreenRect;
            Assert.True(Inside(card, width, height) && Inside(ribbon, width, height), $"{panel}'s card {card} leaves the {width}x{height} window");
            obj.SetActive(wasOpen);
        }
    }
}
