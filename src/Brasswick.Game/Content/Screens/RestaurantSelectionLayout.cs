/*
 * Builds the restaurant selection modal with one card for each entry of GameAssets.Environments
 * and leaves it hidden. Build takes the RestaurantSelectionPanel already on the screen object,
 * calls Card per index, and stores the card views, modal and message label on that panel. Card
 * lays out one blank card and wires its widgets to a RestaurantCard. The environment index ties it
 * together: it sets the card's place, its view's environmentIndex and what its button chooses.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>The restaurant selection screen: one card per restaurant in play order, a line for messages and Back.</summary>
public static class RestaurantSelectionLayout
{
    /// <summary>
    /// Three cards with two gaps of 28 take 1226 of the 1240-wide row, so a fourth needs narrower
    /// cards or a wider row.
    /// </summary>
    private const float CardWidth = 390;
    private const float CardHeight = 520;

    public static void Build(UiBuilder canvas, UIController screen)
    {
        // The component must be on the screen object before Build runs, since its fields are
        // filled below.
        var part = screen.GetComponent<RestaurantSelectionPanel>()!;
        var modal = ScreenStyle.Modal("RestaurantSelectionPanel", "Restaurants", 1340, 830, out var card, out _);
        card.Pos(0, -24);
        var row = Ui.Row("Cards", 28).Anchor(UiAnchor.Top).Pos(0, -120).Size(1240, CardHeight);
        for (int i = 0; i < GameAssets.Environments.Count; i++)
        {
            var entry = Card(i, out var view);
            row.Add(entry);
            // Appended in index order, so cards[i] shows environment i. Nothing clears the list
            // first, so a second Build would append another set.
            part.cards.Add(view);
        }

        var message = Ui.Text("", 30, "Message", 1200, 44).Anchor(UiAnchor.Bottom).Pos(0, 146).Bold()
            .TextColor(ScreenStyle.Tomato).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text messageLabel);
        var back = ScreenStyle.BigButton("BackButton", "Back", ScreenStyle.Tomato, part.Close).Anchor(UiAnchor.Bottom).Pos(0, 36);
        var wallet = WalletLabel.Chip("SelectionWallet", 260).Anchor(UiAnchor.BottomLeft).Pos(50, 48);
        var street = ScreenStyle.BigButton("BusinessStreetButton", "Business Street", ScreenStyle.Plum, RestaurantSelectionPanel.GoToBusinessStreet, 420, 84)
            .Anchor(UiAnchor.BottomRight).Pos(-40, 36).FontSize(36);
        card.Add(row, message, back, wallet, street);
        ScreenStyle.SetDefault(modal, back);
        ScreenStyle.SetClose(modal, back);
        part.environmentSelectionPanel = modal.Object;
        part.instructionText = messageLabel;
        canvas.Add(modal.Active(false));
    }

    /// <summary>
    /// Heights are stacked by hand from the card's top: name from 198, tagline from 246, status
    /// from 318 to 388. The button's top edge is at 412 (520 - 24 - 84).
    /// </summary>
    private static UiBuilder Card(int index, out RestaurantCard view)
    {
        var card = Ui.Panel("RestaurantCard" + index, CardWidth, CardHeight).Color(Color.White).Rounded(26).LayoutSize(CardWidth, CardHeight);
        var picture = Ui.Image("Picture", null, Color.White, 170, 170).Anchor(UiAnchor.Top).Pos(0, -16);
        // The disc is 10 larger than the picture and sits 5 higher, so both centres are 101 below
        // the card's top (11 + 90 and 16 + 85).
        var shade = Ui.Panel("LockShade", 180, 180).Anchor(UiAnchor.Top).Pos(0, -11).Color(new Color(0.2f, 0.13f, 0.08f, 0.72f)).Circle()
            .Add(Ui.Text("Locked", 34, "LockLabel").Stretch().Align(TextAnchor.MiddleCenter).Bold().TextColor(ScreenStyle.Cream).Plain());
        var name = Ui.Text("", 34, "Name", CardWidth - 30, 50).Anchor(UiAnchor.Top).Pos(0, -198).Bold()
            .TextColor(ScreenStyle.Ink).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text nameLabel);
        var tagline = Ui.Text("", 25, "Tagline", CardWidth - 40, 70).Anchor(UiAnchor.Top).Pos(0, -246)
            .TextColor(ScreenStyle.Toffee).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text taglineLabel);
        var status = Ui.Text("", 25, "Status", CardWidth - 30, 70).Anchor(UiAnchor.Top).Pos(0, -318).Bold()
            .TextColor(ScreenStyle.Plum).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text statusLabel);
        // The lambda captures this call's own index parameter, so each button keeps its own
        // restaurant; a loop variable captured in Build would be shared by all.
        var go = ScreenStyle.BigButton("GoButton", RestaurantCard.GoText, ScreenStyle.Basil, () => RestaurantSelectionPanel.Choose(index), 320, 84).Anchor(UiAnchor.Bottom).Pos(0, 24).FontSize(38);
        card.Add(picture, shade, name, tagline, status, go);
        view = card.Object.AddComponent<RestaurantCard>();
        view.environmentIndex = index;
        view.picture = picture.Object.GetComponent<Image>();
        view.lockShade = shade.Object;
        view.nameText = nameLabel;
        view.taglineText = taglineLabel;
        view.statusText = statusLabel;
        view.goButton = go.Object.GetComponent<Button>();
        // The caption is a separate Text under the button, so it is looked up among the children.
        view.goButtonText = go.Object.GetComponentInChildren<Text>();
        return card;
    }
}
