using Brasswick.Engine;

namespace Brasswick.Game.UI.Notifications;

/// <summary>One authored notice of the notification bar: its id, its description (translated), its priority (higher is more important) and its icon.</summary>
public sealed class GameNotification
{
    public string notificationId = "";
    public string description = "";

    /// <summary>Higher is more important; a negative priority never takes the top slot when it is refilled.</summary>
    public int notificationPriority;
    public Sprite? notificationIcon;
}
