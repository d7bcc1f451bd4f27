/*
 * Builds the looks panel's fixed frame and supplies the two card templates for its grid. Build
 * creates the progress bar, daily limit note, star count, Back button and an empty grid, then
 * stores them on the screen's VisualUpgrades component, which must exist beforehand. BuildCard
 * makes one card for either card type, so stations and floor share a layout and differ only in the
 * component that drives them. PriceButton builds the ChefStar button for it. Cards start with
 * blank text and three grey stars.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The visual-upgrade panel: a bar of the looks bought so far and a grid of cards, the kitchen
/// floor first and then one per station kind, each with its next look, its level as stars, a
/// ChefStar button and a free-with-a-video button.
/// </summary>
public static class VisualUpgradePanelLayout
{
    /// <summary>
    /// The heights inside a card add up closely: the stars end 250 below its top and the price
    /// button begins at 384 - 128 = 256. A shorter card would make them overlap.
    /// </summary>
    public const float CardWidth = 280;
    public const float CardHeight = 384;
    private const float PanelWidth = 1300;
    private const float PanelHeight = 950;

    public static void Build(UiBuilder canvas, UIController screen)
    {
        var modal = ScreenStyle.Modal("VisualUpgradePanel", "Restaurant Looks", PanelWidth, PanelHeight, out var card, out _);
        var bar = ScreenStyle.Bar("LooksBar", 380, 44, ScreenStyle.Butter, out var fill).Anchor(UiAnchor.TopLeft).Pos(64, -74)
            .Add(Ui.Text("0 / 0", 28, "LooksDone").Stretch().Align(TextAnchor.MiddleCenter).Bold().TextColor(Color.White).Plain().Keep(out Text done));
        // The limit is read from DayManager, so the text follows the constant.
        var note = Ui.Text("Up to " + DayManager.MaxVisualUpgradesPerDay + " new looks a day", 30, "LooksNote", 400, 44)
            .Anchor(UiAnchor.TopLeft).Pos(468, -74).Align(TextAnchor.MiddleLeft).TextColor(ScreenStyle.Toffee).Plain().Localized();
        // The click is bound to the VisualUpgrades instance held at this moment; replacing that
        // component later would leave Back calling the old one.
        var back = ScreenStyle.BigButton("CloseLooksButton", "Back", ScreenStyle.Tomato, screen.VisualUpgrades.CloseItemVisualUpdatePanel, 190, 72)
            .FontSize(36).Anchor(UiAnchor.TopRight).Pos(-60, -60);
        // Four columns and two rows: 4 * 280 + 3 * 24 = 1192 wide and 2 * 384 + 20 = 788 high.
        // Starting at 146 the grid ends at 934, just inside the 950 panel, so a third row has no
        // room.
        var grid = Ui.GridBox("LookCards", new Vector2(CardWidth, CardHeight), new Vector2(24, 20), 4)
            .Anchor(UiAnchor.Top).Pos(0, -146).Size((4 * CardWidth) + (3 * 24), (2 * CardHeight) + 20);
        var stars = ScreenStyle.Chip("LooksChefStars", StarSprite.Get(), ScreenStyle.Butter, out var starCount, 170).Anchor(UiAnchor.TopRight).Pos(-270, -57);
        card.Add(bar, note, stars, back, grid);
        ScreenStyle.SetDefault(modal, back);
        ScreenStyle.SetClose(modal, back);

        // The key that opened the panel from the next-day panel closes it again.
        modal.Object.GetComponent<ModalPanel>()!.shortcuts.Add((StatsUpgradeKey.UpgradeKey, back.Object.GetComponent<Button>()!));

        var panel = screen.VisualUpgrades;
        panel.itemVisualUpdatePanel = modal.Object;
        panel.itemVisualUpdateContent = grid.Object.Transform;
        // The type argument alone decides which component the card gets; both templates share one
        // layout method.
        panel.itemVisualUpdatePrefab = new Template("StationLookCard", BuildCard<TableVisualUpgradeButton>);
        panel.areaVisualUpdatePrefab = new Template("FloorLookCard", BuildCard<AreaVisualUpgradeButton>);
        panel.totalUpdateText = done;
        panel.itemUpdateSlider = fill;
        panel.chefStarsText = starCount;
        canvas.Add(modal);
    }

    /// <summary>One card; the card itself is a button too, and greys out with its buttons when locked.</summary>
    private static GameObject BuildCard<T>()
        where T : VisualUpgradeCard, new()
    {
        var root = Ui.Panel("LookCard", CardWidth, CardHeight).Color(Color.White).Rounded(22);
        root.Object.AddComponent<Button>();
        // Added before the video button below, whose click is bound to this instance.
        var card = root.Object.AddComponent<T>();
        var name = Ui.Text("", 30, "Name", CardWidth - 20, 40).Anchor(UiAnchor.Top).Pos(0, -10).Align(TextAnchor.MiddleCenter).Bold()
            .BestFit(20, 30).TextColor(ScreenStyle.Ink).Plain();
        var picture = Ui.Image("Look", null, Color.White, 132, 132).Anchor(UiAnchor.Top).Pos(0, -50);
        var nextLook = Ui.Text("", 24, "NextLook", CardWidth - 20, 30).Anchor(UiAnchor.Top).Pos(0, -184).Align(TextAnchor.MiddleCenter)
            .BestFit(16, 24).TextColor(ScreenStyle.Toffee).Plain();
        // Three stars of 34 with two gaps of 6 make 114, the row's exact width.
        var stars = Ui.Row("LevelStars", 6).Anchor(UiAnchor.Top).Pos(0, -216).Size((3 * 34) + 12, 34);
        var starImages = new Image?[3];
        for (int i = 0; i < starImages.Length; i++)
        {
            // Earned and Missing carry their colours in their pixels, so the tint stays white; a
            // coloured tint would alter both.
            var star = Ui.Image("Star" + i, StarSprite.Missing, Color.White, 34, 34).LayoutSize(34, 34);
            starImages[i] = star.Object.GetComponent<Image>();
            stars.Add(star);
        }

        // The price label comes back through the out parameter because it lies inside the button,
        // and the card needs it to write the number.
        var buy = PriceButton(out var price);
        var video = Ui.Button("Free with a video", card.OnRvButtonClicked, "VideoButton", CardWidth - 40, 52).Anchor(UiAnchor.Bottom).Pos(0, 12)
            .Color(ScreenStyle.Plum).Rounded(26).FontSize(26).Bold();
        root.Add(name, picture, nextLook, stars, buy, video);

        card.itemName = name.Object.GetComponent<Text>();
        card.itemImage = picture.Object.GetComponent<Image>();
        card.nextLookText = nextLook.Object.GetComponent<Text>();
        card.itemPrice = price;
        // Index 0 is the leftmost star, since the images were added to the row in array order.
        card.levelStars = starImages;
        card.upgradeButton = buy.Object.GetComponent<Button>();
        card.rvButton = video.Object.GetComponent<Button>();
        // Both sprites are shared by all cards, so a card changes a star by switching the sprite,
        // not by editing it.
        card.yellowStar = StarSprite.Earned;
        card.grayStar = StarSprite.Missing;
        return root.Object;
    }

    // The ChefStar price on a green button: a star and the number; the card binds its click.
    private static UiBuilder PriceButton(out Text price)
    {
        // Made from a panel with a Button component and no action, as it holds an icon beside its
        // label.
        var button = Ui.Panel("UpgradeButton", CardWidth - 40, 56).Anchor(UiAnchor.Bottom).Pos(0, 72).Color(ScreenStyle.Basil).Rounded(29)
            .With<Button>(_ => { });
        // This star sprite is white and gets its colour from the tint. It spans -42 to -2 around
        // the middle and the label starts at 4, so the two don't touch.
        var icon = Ui.Image("Star", StarSprite.Get(), ScreenStyle.Butter, 40, 40).Anchor(UiAnchor.Center).Pos(-22, 0);
        var label = Ui.Text("", 38, "Price", 90, 50).Anchor(UiAnchor.Center).Pos(49, 0).Align(TextAnchor.MiddleLeft).Bold()
            .TextColor(Color.White).Plain().Keep(out price);
        return button.Add(icon, label);
    }
}
