using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The welcome-back offer over the loading screen: heading, reward, videos still to watch, watch and
/// close buttons and the profile wallet, and below it the line that says the reward was paid in.
/// </summary>
public static class WelcomeBackLayout
{
    /// <summary>Above the loading screen (100), which stays up behind the offer.</summary>
    public const int SortOrder = 110;

    public static Welcomebackreward Build()
    {
        var canvas = ScreenStyle.Canvas("WelcomeBack", SortOrder);
        var reward = canvas.Object.AddComponent<Welcomebackreward>();

        // The menu has no in-game screen: the offer answers Enter, Space, the gamepad's A and Escape itself.
        canvas.Object.AddComponent<ScreenKeys>();
        var modal = ScreenStyle.Modal("WelcomeBackPanel", "Welcome Back", 860, 620, out var card, out var heading);
        var amount = Ui.Text("$0", 80, "RewardQuantity", 600, 100).Anchor(UiAnchor.Top).Pos(0, -130).Align(TextAnchor.MiddleCenter)
            .Bold().TextColor(ScreenStyle.Basil).Plain().Keep(out Text amountLabel);
        var into = Ui.Text("paid into your wallet", 32, "IntoWallet", 700, 50).Anchor(UiAnchor.Top).Pos(0, -225).Align(TextAnchor.MiddleCenter)
            .TextColor(ScreenStyle.Toffee).Plain().Localized();
        var caption = Ui.Text("Videos to watch", 34, "VideosCaption", 420, 60).Anchor(UiAnchor.Top).Pos(-90, -290).Align(TextAnchor.MiddleRight)
            .TextColor(ScreenStyle.Ink).Plain().Localized();
        var videos = Ui.Text("1", 44, "VideosToWatch", 120, 60).Anchor(UiAnchor.Top).Pos(200, -290).Align(TextAnchor.MiddleLeft)
            .Bold().TextColor(ScreenStyle.Tomato).Plain().Keep(out Text videosLabel);
        var watch = ScreenStyle.BigButton("WatchButton", "Watch video", ScreenStyle.Basil, reward.OnWatchAdClick, 380).Anchor(UiAnchor.BottomLeft).Pos(50, 40);
        var close = ScreenStyle.BigButton("CloseButton", "No thanks", ScreenStyle.Tomato, reward.OnPressClose, 340).Anchor(UiAnchor.BottomRight).Pos(-50, 40);
        card.Add(amount, into, caption, videos, watch, close);
        ScreenStyle.SetDefault(modal, watch);
        ScreenStyle.SetClose(modal, close);
        var wallet = WalletLabel.Chip("WelcomeBackWallet").Anchor(UiAnchor.TopRight).Pos(-30, -30);
        modal.Add(wallet);

        var paid = Ui.Panel("PaidNotice", 900, 220).Anchor(UiAnchor.Center).Color(ScreenStyle.ChipBack).Rounded(40);
        var paidText = Ui.Text("", 46, "PaidText", 840, 80).Anchor(UiAnchor.Top).Pos(0, -20).Align(TextAnchor.MiddleCenter)
            .Bold().TextColor(ScreenStyle.Butter).Plain().Keep(out Text paidLabel);
        var paidWallet = WalletLabel.Chip("PaidWallet").Anchor(UiAnchor.Bottom).Pos(0, 24);
        paid.Add(paidText, paidWallet);
        canvas.Add(modal.Active(false), paid.Active(false));

        reward.welcomeBacPanel = modal.Object;
        reward.welcomeBackPanelHeading = heading;
        reward.welcomeBackPanelRewardQuantity = amountLabel;
        reward.adtoWatchQuantity = videosLabel;
        reward.closebutton = close.Object;
        reward.paidNotice = paid.Object;
        reward.paidNoticeText = paidLabel;
        return reward;
    }
}
