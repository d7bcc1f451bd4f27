/*
 * Sets up the notification system on one root object and its bar on the canvas. Build adds the
 * manager with its catalogue, the raiser and the bar's controller, then creates the visuals and
 * hands them to the controller. Row makes both the fixed top notice and, through a template, the
 * rows of the sliding list, so the two look alike and carry the same display component.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;
using Brasswick.Game.UI.Notifications;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The notification bar on the HUD's right side: the top notice (a button that slides the list in
/// and out), the new-notice dot, and the list of the other notices under it; and the notices the
/// restaurant raises (a dish unlocked, an upgrade within reach, a new restaurant open).
/// </summary>
public static class NotificationBarLayout
{
    /// <summary>
    /// Shared by the rows, the bar and the list's slide distance, so a change here moves them
    /// together.
    /// </summary>
    public const float RowWidth = 430;
    public const float RowHeight = 84;

    public static void Build(UiBuilder canvas, GameObject root)
    {
        var manager = root.AddComponent<NotificationManager>();
        // The catalogue is in place before the raiser and the bar's controller are added.
        manager.gameNotifications = Catalogue();
        root.AddComponent<NotificationRaiser>();
        var bar = root.AddComponent<NotificationUIManager>();

        var container = Ui.Rect("NotificationBar", RowWidth, RowHeight).Anchor(UiAnchor.TopRight).Pos(-24, -250);
        var top = Row("TopNotification", out var topDisplay);
        // Row gives a plain panel; the button is added here because the top notice is the one that
        // opens and closes the list.
        top.Object.AddComponent<Button>().OnClick.AddListener(bar.OnNotificationBarPressed);
        var dot = Ui.Panel("NewNoticeDot", 30, 30).Anchor(UiAnchor.TopLeft).Pos(-6, 6).Color(ScreenStyle.Tomato).Circle();
        // Starts 84 + 10 = 94 below the bar's top edge, which leaves a gap of 10 under the top
        // notice.
        var list = Ui.Column("NotificationList", 8).Anchor(UiAnchor.Top).Pos(0, -(RowHeight + 10)).Size(RowWidth, RowHeight * 5);
        var animator = list.Object.AddComponent<UiAnimator>();
        // Hidden means 430 + 60 = 490 to the right. The bar ends 24 from the screen edge, so 454
        // would just clear it and 490 leaves 36 to spare.
        animator.hiddenOffset = new Vector2(RowWidth + 60, 0);
        // Later children draw over earlier ones: the list slides behind the top notice, and the
        // dot stays above both.
        container.Add(list, top, dot);
        canvas.Add(container.Active(false));

        bar.notificationUICntnr = container.Object;
        bar.topProrityNotification = topDisplay;
        bar.notificationCntnrList = list.Object.Transform;
        bar.notificationsCntnrAnim = animator;
        bar.notificationIndicater = dot.Object;
        // The display is dropped here because it is a component on the row's own object and can be
        // fetched from there.
        bar.notificationDisplayRef = new Template("NotificationRow", () => Row("NotificationRow", out _).Object);
    }

    /// <summary>The notices the game raises, most important first.</summary>
    public static GameNotification[] Catalogue() =>
    [
        new() { notificationId = NotificationIds.RestaurantOpen, description = "A new restaurant is open", notificationPriority = 3, notificationIcon = StarSprite.Get() },
        new() { notificationId = NotificationIds.DishUnlocked, description = "New dish in the recipe book", notificationPriority = 2, notificationIcon = StarSprite.Get() },
        new() { notificationId = NotificationIds.UpgradeAffordable, description = "Station upgrade ready", notificationPriority = 1, notificationIcon = StarSprite.Get() },
    ];

    private static UiBuilder Row(string name, out NotificationUIDisplay display)
    {
        // A corner radius of half the height, 42, turns the short sides into half circles.
        var row = Ui.Panel(name, RowWidth, RowHeight).Color(ScreenStyle.ChipBack).Rounded(RowHeight / 2).LayoutSize(RowWidth, RowHeight);
        var icon = Ui.Panel("IconDisc", 64, 64).Anchor(UiAnchor.Left).Pos(10, 0).Color(ScreenStyle.Plum).Circle();
        var image = Ui.Image("Icon", null, Color.White, 46, 46).Anchor(UiAnchor.Center);
        icon.Add(image);
        // The insets keep the text off its neighbours: the icon disc ends at 10 + 64 = 74 from the
        // left, and the badge reaches 12 + 52 = 64 from the right.
        var text = Ui.Text("", 28, "Description").Anchor(UiAnchor.Stretch).Stretch(86, 0, 70, 0).Align(TextAnchor.MiddleLeft)
            .TextColor(ScreenStyle.Cream).Plain().Localized();
        var badge = Ui.Panel("CountBadge", 52, 52).Anchor(UiAnchor.Right).Pos(-12, 0).Color(ScreenStyle.Tomato).Circle()
            .Add(Ui.Text("", 28, "Count").Stretch().Align(TextAnchor.MiddleCenter).Bold().TextColor(Color.White).Plain().Keep(out Text count));
        // The count badge starts hidden, but its text was kept above, so the display can still be
        // given it.
        row.Add(icon, text, badge.Active(false));
        display = row.Object.AddComponent<NotificationUIDisplay>();
        display.notificationDesc = text.Object.GetComponent<Text>();
        display.notificationCountTxt = count;
        display.notificationImg = image.Object.GetComponent<Image>();
        return row;
    }
}
