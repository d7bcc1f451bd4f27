using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI.Notifications;

/// <summary>
/// The notices' catalogue and their saved counts ("NotificationData"): other code raises,
/// overrides and lowers counts by id, and the bar (<see cref="NotificationUIManager"/>) listens and shows them.
/// A count that reaches 0, by a lowering or an override, removes the id, so it can be raised anew.
/// The newest instance wins.
/// </summary>
public sealed class NotificationManager : Component
{
    public const string SaveKey = "NotificationData";

    public static NotificationManager? instance;

    public GameNotification[] gameNotifications = [];
    public NotificationData savedNotification = new();
    public bool isDataInitialized;
    public bool gameStarted;

    private GameController? statusSource;

    /// <summary>A catalogued id was raised for the first time, with its count (the bar adds it).</summary>
    public event Action<GameNotification, int>? notificationAdded;

    /// <summary>A saved id's count changed (the bar updates or drops it).</summary>
    public event Action<string, int>? notificationChanged;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void Start()
    {
        statusSource = GameController.instance.Alive();
        if (statusSource != null)
        {
            statusSource.changeGameStatus += UpdateGameStatus;
        }

        StartCoroutine(InitializeNotification());
    }

    protected override void OnDestroy()
    {
        if (statusSource != null)
        {
            statusSource.changeGameStatus -= UpdateGameStatus;
        }

        Singleton.Release(ref instance, this);
    }

    public IEnumerator InitializeNotification()
    {
        var store = PlayServicesManager.instance.Alive();
        savedNotification = (store?.FetchData<NotificationData>(SaveKey) ?? new NotificationData()).Cleaned();
        yield return null;
        GameController.instance.Alive()?.AddSavingAction(SaveData);
        isDataInitialized = true;
    }

    public void SaveData(bool _unused)
    {
        if (isDataInitialized)
        {
            PlayServicesManager.instance.Alive()?.AddFileInGameData(SaveKey, savedNotification);
        }
    }

    public void UpdateGameStatus(bool _enable) => gameStarted = _enable;

    public void OnAddNotification(string id, int amount) => Raise(id, amount, saved => saved.notificationCount + amount);

    public void OnOverrideNotification(string id, int count) => Raise(id, count, _ => count);

    /// <summary>Lowers a count by <paramref name="amount"/> (a negative amount clears it); a count of 0 or below removes the id.</summary>
    public void OnRemoveNotification(string id, int amount)
    {
        var saved = savedNotification.Find(id);
        if (saved != null)
        {
            SetCount(saved, amount < 0 ? 0 : saved.notificationCount - amount);
        }
    }

    public GameNotification? GetGameNotification(string id) => gameNotifications.FirstOrDefault(n => n != null && n.notificationId == id);

    /// <summary>The saved count of an id (0 when it is not saved).</summary>
    public int CountOf(string id) => savedNotification.Find(id)?.notificationCount ?? 0;

    private void Raise(string id, int amount, Func<NotificationSavable, int> newCount)
    {
        if (string.IsNullOrEmpty(id))
        {
            return;
        }

        var saved = savedNotification.Find(id);
        if (saved != null)
        {
            SetCount(saved, newCount(saved));
            return;
        }

        // Nothing to show and nothing to keep: an id is only saved with a count above 0.
        if (amount <= 0)
        {
            return;
        }

        savedNotification.notifications.Add(new NotificationSavable { notificationId = id, notificationCount = amount });
        foreach (var entry in gameNotifications.Where(n => n != null && n.notificationId == id))
        {
            notificationAdded?.Invoke(entry, amount);
        }
    }

    private void SetCount(NotificationSavable saved, int count)
    {
        saved.notificationCount = count;
        notificationChanged?.Invoke(saved.notificationId, count);
        if (count <= 0)
        {
            savedNotification.notifications.Remove(saved);
        }
    }
}
