namespace Brasswick.Game.UI.Notifications;

/// <summary>The saved notice counts ("NotificationData"), in the order the ids were first raised; an id occurs at most once.</summary>
public sealed class NotificationData
{
    public List<NotificationSavable> notifications = new();

    public NotificationSavable? Find(string id) => notifications.FirstOrDefault(n => n != null && n.notificationId == id);

    /// <summary>The same record with empty, repeated and non-positive entries left out (a hand-edited or older save).</summary>
    public NotificationData Cleaned()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        notifications = (notifications ?? new()).Where(n => n != null && !string.IsNullOrEmpty(n.notificationId) && n.notificationCount > 0 && seen.Add(n.notificationId)).ToList();
        return this;
    }
}
