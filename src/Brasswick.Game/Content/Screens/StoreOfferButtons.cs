/*
 * Supplies three templates from which the store's offers are made, each wrapping a private build
 * method. A row and a card hold the same parts in a different arrangement: both add a
 * FreeCurrencyBtn first, bind the watch button to it, and pass their labels and image to Wire,
 * which stores them on that component. The group is only a heading above an empty grid, and its
 * CurrencyGroupPanel receives the transform that the cards go under. Headings and rewards start
 * empty.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Content.Screens;

/// <summary>The store's offer templates: a wide row for a single offer, a card for a grouped one, and a group of cards under a heading.</summary>
public static class StoreOfferButtons
{
    /// <summary>
    /// Public because StorePanelLayout copies the row height into the manager and uses the spacing
    /// for its list, so list and rows agree from one value.
    /// </summary>
    public const float RowHeight = 150;
    public const float RowSpacing = 20;
    public const float CardWidth = 340;
    public const float CardHeight = 420;

    public static readonly Template Row = new("StoreOfferRow", BuildRow);
    public static readonly Template Card = new("StoreOfferCard", BuildCard);
    public static readonly Template Group = new("StoreOfferGroup", BuildGroup);

    private static GameObject BuildRow()
    {
        var root = Ui.Panel("OfferRow", 1100, RowHeight).Color(Color.White).Rounded(24).LayoutSize(1100, RowHeight);
        // The component must exist before WatchButton runs, since the button's click is bound to
        // this very instance.
        var button = root.Object.AddComponent<FreeCurrencyBtn>();
        var icon = Ui.Image("Icon", null, Color.White, 110, 110).Anchor(UiAnchor.Left).Pos(24, 0).Keep(out Image image);
        var heading = Ui.Text("", 40, "Heading", 560, 56).Anchor(UiAnchor.Left).Pos(160, 28).Align(TextAnchor.MiddleLeft).Bold()
            .TextColor(ScreenStyle.Ink).Plain().Localized().Keep(out Text title);
        var reward = Ui.Text("", 32, "RewardText", 560, 48).Anchor(UiAnchor.Left).Pos(160, -30).Align(TextAnchor.MiddleLeft)
            .TextColor(ScreenStyle.Toffee).Plain().Localized().Keep(out Text rewardText);
        var watch = WatchButton(button, 300, 96).Anchor(UiAnchor.Right).Pos(-28, 0);
        root.Add(icon, heading, reward, watch);
        return Wire(button, title, rewardText, image, root);
    }

    private static GameObject BuildCard()
    {
        var root = Ui.Panel("OfferCard", CardWidth, CardHeight).Color(Color.White).Rounded(24);
        var button = root.Object.AddComponent<FreeCurrencyBtn>();
        // The card is narrower than a row, so the heading may shrink from size 34 down to 22 to
        // fit its 316 width.
        var heading = Ui.Text("", 34, "Heading", CardWidth - 24, 50).Anchor(UiAnchor.Top).Pos(0, -16).Align(TextAnchor.MiddleCenter).Bold()
            .BestFit(22, 34).TextColor(ScreenStyle.Ink).Plain().Localized().Keep(out Text title);
        var icon = Ui.Image("Icon", null, Color.White, 140, 140).Anchor(UiAnchor.Top).Pos(0, -76).Keep(out Image image);
        var reward = Ui.Text("", 30, "RewardText", CardWidth - 24, 80).Anchor(UiAnchor.Top).Pos(0, -226).Align(TextAnchor.MiddleCenter).Wrap(true)
            .TextColor(ScreenStyle.Toffee).Plain().Localized().Keep(out Text rewardText);
        var watch = WatchButton(button, CardWidth - 60, 90).Anchor(UiAnchor.Bottom).Pos(0, 22);
        root.Add(heading, icon, reward, watch);
        return Wire(button, title, rewardText, image, root);
    }

    private static GameObject BuildGroup()
    {
        var root = Ui.Rect("OfferGroup", 1180, 600).Anchor(UiAnchor.Stretch).Stretch();
        var group = root.Object.AddComponent<CurrencyGroupPanel>();
        var heading = Ui.Text("", 38, "GroupHeading", 1100, 56).Anchor(UiAnchor.Top).Pos(0, 0).Align(TextAnchor.MiddleCenter).Bold()
            .TextColor(ScreenStyle.Toffee).Plain().Localized().Keep(out Text headingText);
        // Three columns need 3 * 340 + 2 * 30 = 1080, which fits the group's 1180. The height
        // given covers one row of cards.
        var grid = Ui.GridBox("OfferGrid", new Vector2(CardWidth, CardHeight), new Vector2(30, 20), 3).Anchor(UiAnchor.Top).Pos(0, -80)
            .Size((3 * CardWidth) + (2 * 30), CardHeight);
        root.Add(heading, grid);
        group.heading = headingText;
        group.gridContainer = grid.Object.Transform;
        return root.Object;
    }

    /// <summary>
    /// A radius of half the height gives fully round ends, 48 for the row's 96 high button.
    /// </summary>
    private static UiBuilder WatchButton(FreeCurrencyBtn button, float width, float height) =>
        Ui.Button("Watch video", button.OnPressPurchase, "WatchButton", width, height).Color(ScreenStyle.Plum).Rounded(height / 2).FontSize(34).Bold()
            .Localized();

    /// <summary>
    /// Shared by row and card so that both fill the same three fields; a new field on the offer
    /// belongs here.
    /// </summary>
    private static GameObject Wire(FreeCurrencyBtn button, Text title, Text reward, Image image, UiBuilder root)
    {
        button.headingTxt = title;
        button.rewardDesc = reward;
        button.displayImg = image;
        return root.Object;
    }
}
