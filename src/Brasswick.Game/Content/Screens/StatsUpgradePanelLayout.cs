/*
 * Builds the popup for a station's stats once and hands its changeable parts to the component that
 * fills them. Build creates the widgets with empty text or a $0 label, catches the ones that
 * change through Keep, adds them to the card, and then copies the references into a
 * TableUpgradePanel on the modal's own object. No price, tier or stat is read here. The screen
 * must already have its StatsPanel, because Build stores the modal there before adding it to the
 * canvas.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The stats-upgrade panel of a station: its name on the ribbon, its picture, the next tier's name
/// and description, what the stat measures now and after, the XP it still needs, and a button with
/// the cash price. Enter buys; Escape, the Close button and a click beside the card close it.
/// </summary>
public static class StatsUpgradePanelLayout
{
    private const float Width = 980;
    private const float Height = 620;

    public static void Build(UiBuilder canvas, UIController screen)
    {
        var modal = ScreenStyle.Modal("StatsUpgradePanel", "", Width, Height, out var card, out var title);
        var panel = modal.Object.AddComponent<TableUpgradePanel>();
        // The picture spans x 60 to 340 and the text column starts at 380, so its 560 width ends
        // at 940 and leaves 40 free on the 980 card.
        var picture = Ui.Panel("PictureBack", 280, 280).Anchor(UiAnchor.TopLeft).Pos(60, -120).Color(ScreenStyle.Track.WithAlpha(0.12f)).Rounded(24)
            .Add(Ui.Image("Picture", null, Color.White, 250, 250).Anchor(UiAnchor.Center).Keep(out Image image));
        var tier = Ui.Text("", 46, "TierName", 560, 60).Anchor(UiAnchor.TopLeft).Pos(380, -116).Align(TextAnchor.MiddleLeft).Bold()
            .TextColor(ScreenStyle.Ink).Plain().Keep(out Text tierName);
        var description = Ui.Text("", 30, "Description", 560, 100).Anchor(UiAnchor.TopLeft).Pos(380, -180).Align(TextAnchor.UpperLeft).Wrap(true)
            .TextColor(ScreenStyle.Toffee).Plain().Keep(out Text descriptionText);
        // The two values are centred 150 either side of the arrow: 200 wide, the right one runs
        // from 50 to 250 and clears the arrow's 40.
        var stat = Ui.Panel("StatRow", 560, 110).Anchor(UiAnchor.TopLeft).Pos(380, -290).Color(ScreenStyle.Butter.WithAlpha(0.25f)).Rounded(20).Add(
            Ui.Text("", 28, "StatName", 520, 36).Anchor(UiAnchor.Top).Pos(0, -8).Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Toffee).Plain()
                .Keep(out Text statName),
            Ui.Text("", 46, "CurrentStat", 200, 56).Anchor(UiAnchor.Bottom).Pos(-150, 8).Align(TextAnchor.MiddleCenter).Bold()
                .TextColor(ScreenStyle.Ink).Plain().Keep(out Text current),
            Ui.Text("»", 46, "Arrow", 80, 56).Anchor(UiAnchor.Bottom).Pos(0, 8).Align(TextAnchor.MiddleCenter).Bold().TextColor(ScreenStyle.Toffee).Plain(),
            Ui.Text("", 46, "NextStat", 200, 56).Anchor(UiAnchor.Bottom).Pos(150, 8).Align(TextAnchor.MiddleCenter).Bold()
                .TextColor(ScreenStyle.Basil).Plain().Keep(out Text next));
        var gate = Ui.Text("", 30, "XpGate", 860, 44).Anchor(UiAnchor.Top).Pos(0, -414).Align(TextAnchor.MiddleCenter).Bold()
            .TextColor(ScreenStyle.Tomato).Plain().Keep(out Text gateText);
        var close = ScreenStyle.BigButton("CloseStatsButton", "Close", ScreenStyle.Tomato, screen.CloseStatsUpgradePanel, 300).Anchor(UiAnchor.Bottom).Pos(-190, 44);
        // The empty action means a press does nothing until code that holds upgradeButton gives it
        // one.
        var buy = ScreenStyle.BigButton("BuyStatsButton", "$0", ScreenStyle.Basil, () => { }, 340).Anchor(UiAnchor.Bottom).Pos(180, 44);
        card.Add(picture, tier, description, stat, gate, close, buy);
        ScreenStyle.SetDefault(modal, buy);
        ScreenStyle.SetClose(modal, close);
        modal.Object.GetComponent<ModalPanel>()!.closeOnOutsideClick = true;

        // A label that must change at run time needs both a Keep above and an assignment here.
        panel.tableNameText = title;
        panel.tableImage = image;
        panel.updateNameText = tierName;
        panel.upgradeDescriptionText = descriptionText;
        panel.statNameText = statName;
        panel.currentStatSText = current;
        panel.nextStatSText = next;
        panel.xpGateText = gateText;
        panel.upgradeButton = buy.Object.GetComponent<Button>();
        screen.StatsPanel.tableStatsUpgradePanel = modal.Object;
        canvas.Add(modal);
    }
}
