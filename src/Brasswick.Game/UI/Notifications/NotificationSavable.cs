namespace Brasswick.Game.UI.Notifications;

/// <summary>One saved notice count.</summary>
public sealed class NotificationSavable
{
    public string notificationId = "";
    public int notificationCount;
}
