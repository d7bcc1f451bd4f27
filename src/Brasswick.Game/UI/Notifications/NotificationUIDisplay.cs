/*
 * Keeps one notice with its count and draws both into its own texts and icon. The stored
 * notification tells whether the row is filled, and the bar reads it back through the getters to
 * place or move a notice.
 */
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI.Notifications;

/// <summary>One row of the notification bar (the top slot is a row too): icon, translated description and a count badge shown above 1.</summary>
public sealed class NotificationUIDisplay : Component
{
    public Text? notificationDesc;
    public Text? notificationCountTxt;
    public Image? notificationImg;
    public GameNotification? notification;
    public int notificationCount;

    public void UpdateNotification(GameNotification? _notification, int count)
    {
        // Storing null empties the row: the id becomes null and the priority -1, while the old
        // texts and icon stay as drawn.
        notification = _notification;
        if (_notification == null)
        {
            return;
        }

        notificationCount = count;
        UiHelpers.SetText(notificationDesc, _notification.description);
        UpdateNotificationCount(count);
        if (notificationImg.IsAlive())
        {
            notificationImg.Sprite = _notification.notificationIcon;
        }
    }

    public void UpdateNotificationCount(int count)
    {
        notificationCount = count;
        UiHelpers.SetText(notificationCountTxt, count.ToString(CultureInfo.InvariantCulture));
        // The badge is the text's parent object, so a count of 1 hides it and 2 shows it.
        UiHelpers.SetActive(notificationCountTxt?.Transform.Parent?.GameObject, count > 1);
    }

    public string? GetNotificationId() => notification?.notificationId;

    public int GetNotificationPriority() => notification?.notificationPriority ?? -1;

    public (int Count, GameNotification? Notification) GetData() => (notificationCount, notification);
}
