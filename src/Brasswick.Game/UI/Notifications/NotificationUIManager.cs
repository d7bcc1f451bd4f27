/*
 * Shows the manager's saved counts as one top slot plus a list of rows, then follows its added and
 * changed events. Place decides where a notice goes by comparing its priority with the top slot's,
 * and ShowInList gives it a row. When the top notice's count runs out, SetTopPriorityNotification
 * moves a listed one up. The manager's saved data must be loaded before the rows are built, so the
 * start coroutine waits for it.
 */
using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.UI.Notifications;

/// <summary>
/// The notification bar of the in-game screen: the most important notice in the top slot, the
/// others in a list that slides in and out when the bar is pressed, and an indicator lit by every
/// new or changed notice until the next press. It listens to <see cref="NotificationManager"/>.
/// The newest instance wins.
/// </summary>
public sealed class NotificationUIManager : Component
{
    public const string MoveInParameter = "MoveIn";

    public static NotificationUIManager? instance;

    public GameObject? notificationUICntnr;
    public UiAnimator? notificationsCntnrAnim;
    public NotificationUIDisplay? topProrityNotification;
    public Transform? notificationCntnrList;
    public GameObject? notificationIndicater;
    public Template? notificationDisplayRef;
    /// <summary>
    /// List rows by notice id, in the order they joined. The notice in the top slot is not in here:
    /// promotion removes its entry, and displacement adds one.
    /// </summary>
    public OrderedDictionary<string, NotificationUIDisplay> visibleNotifications = new();
    public bool notificationsDisplayed;

    /// <summary>
    /// The manager the handlers are attached to. OnDisable detaches from this one, even if a newer
    /// instance has since replaced it, and the null it leaves lets Listen subscribe again.
    /// </summary>
    private NotificationManager? source;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void OnEnable() => Listen();

    protected override void Start() => StartCoroutine(InitializeWhenLoaded());

    protected override void OnDisable()
    {
        if (source != null)
        {
            source.notificationAdded -= OnAddNewNotification;
            source.notificationChanged -= OnUpdateExistingNotification;
            source = null;
        }
    }

    /// <summary>Subscribes to the live manager unless already subscribed (the manager may wake after the bar).</summary>
    public void Listen()
    {
        var manager = NotificationManager.instance.Alive();
        if (source == null && manager != null)
        {
            source = manager;
            manager.notificationAdded += OnAddNewNotification;
            manager.notificationChanged += OnUpdateExistingNotification;
        }
    }

    private IEnumerator InitializeWhenLoaded()
    {
        // A missing manager counts as not loaded, so the wait goes on until one exists and has
        // read its save.
        yield return new WaitUntil(() => NotificationManager.instance.Alive()?.isDataInitialized ?? false);
        yield return InitializeUI();
    }

    /// <summary>Builds the rows from the saved counts, five a frame; the bar shows when a notice holds the top slot.</summary>
    public IEnumerator InitializeUI()
    {
        Listen();
        visibleNotifications = new();
        UiHelpers.SetActive(notificationIndicater, false);
        int p = TopPriority;
        // The copy keeps the indexes steady if ids are added or removed during the yields below.
        var saved = NotificationManager.instance.Alive()?.savedNotification.notifications.ToList() ?? [];
        for (int i = 0; i < saved.Count; i++)
        {
            // A saved id without a catalogue entry gets no row; its count stays in the save.
            if (NotificationManager.instance.Alive()?.GetGameNotification(saved[i].notificationId) is { } notice)
            {
                p = Place(notice, saved[i].notificationCount, p, lightIndicator: false);
            }

            // The pause follows indexes 0, 5, 10 and so on, so the first frame handles a single
            // entry and later ones five.
            if (i % 5 == 0)
            {
                yield return null;
            }
        }

        UiHelpers.SetActive(notificationUICntnr, p >= 0);
    }

    public void OnAddNewNotification(GameNotification notice, int count)
    {
        // Read before Place, which may fill the slot; the bar is switched on when the slot goes
        // from empty to filled.
        bool wasEmpty = TopPriority < 0;
        Place(notice, count, TopPriority, lightIndicator: true);
        if (wasEmpty && TopPriority >= 0)
        {
            UiHelpers.SetActive(notificationUICntnr, true);
        }
    }

    public void OnUpdateExistingNotification(string id, int count)
    {
        UiHelpers.SetActive(notificationIndicater, true);
        if (topProrityNotification.IsAlive() && topProrityNotification.GetNotificationId() == id)
        {
            if (count <= 0)
            {
                // Moves a listed notice up, or hides the bar when none qualifies.
                SetTopPriorityNotification();
            }
            else
            {
                topProrityNotification.UpdateNotificationCount(count);
            }
        }

        if (visibleNotifications.TryGetValue(id, out var row))
        {
            if (count <= 0)
            {
                // The row is switched off rather than destroyed, so HiddenRow can hand it out
                // again.
                UiHelpers.SetActive(row.GameObject, false);
                visibleNotifications.Remove(id);
            }
            else
            {
                row.UpdateNotificationCount(count);
            }
        }
    }

    /// <summary>Refills the top slot from the last listed notice with a priority of 0 or more; with none, the bar hides.</summary>
    public void SetTopPriorityNotification()
    {
        // The choice goes by place in the list, not by comparing priorities. If notices of
        // priority 1, 3 and 5 arrive in turn, 1 and then 3 are pushed into the list, so when 5
        // ends, 3 returns to the slot.
        var next = visibleNotifications.LastOrDefault(e => e.Value.GetNotificationPriority() >= 0);
        // The default pair has a null Value, which is how no match shows up here.
        if (next.Value == null)
        {
            UiHelpers.SetActive(notificationUICntnr, false);
            // Emptying the slot brings its priority back to -1, so the next notice of priority 0
            // or more takes it and shows the bar again.
            topProrityNotification?.UpdateNotification(null, 0);
            return;
        }

        var (count, notice) = next.Value.GetData();
        topProrityNotification?.UpdateNotification(notice, count);
        UiHelpers.SetActive(next.Value.GameObject, false);
        visibleNotifications.Remove(next.Key);
    }

    public void OnNotificationBarPressed()
    {
        UiHelpers.PlayButtonSound();
        notificationsDisplayed = !notificationsDisplayed;
        notificationsCntnrAnim?.SetBool(MoveInParameter, notificationsDisplayed);
        UiHelpers.SetActive(notificationIndicater, false);
    }

    /// <summary>
    /// A missing slot and an empty one both give -1, which any priority from 0 up beats.
    /// </summary>
    private int TopPriority => topProrityNotification.IsAlive() ? topProrityNotification.GetNotificationPriority() : -1;

    // A notice above the top slot's priority takes the slot (the old one moves to the list); others join the list.
    private int Place(GameNotification notice, int count, int p, bool lightIndicator)
    {
        if (lightIndicator)
        {
            UiHelpers.SetActive(notificationIndicater, true);
        }

        // The comparison is strict: with 2 in the slot, another 2 joins the list and a 3 takes the
        // slot. A negative priority goes to the list even when the slot is empty.
        if (notice.notificationPriority > p)
        {
            if (p >= 0 && topProrityNotification.IsAlive() && topProrityNotification.notification is { } moved)
            {
                // The old notice and count must be copied out before the slot is overwritten
                // below. A live raise may reuse a switched-off row; the first build makes new
                // ones.
                ShowInList(moved, topProrityNotification.notificationCount, reuseHidden: lightIndicator);
            }

            topProrityNotification?.UpdateNotification(notice, count);
            return notice.notificationPriority;
        }

        ShowInList(notice, count, reuseHidden: false);
        return p;
    }

    private void ShowInList(GameNotification notice, int count, bool reuseHidden)
    {
        // With no template or no list there is no row, and the notice stays out of
        // visibleNotifications too.
        var row = (reuseHidden ? HiddenRow() : null) ?? NewRow();
        if (row == null)
        {
            return;
        }

        row.GameObject.SetActive(true);
        row.UpdateNotification(notice, count);
        visibleNotifications[notice.notificationId] = row;
    }

    private NotificationUIDisplay? HiddenRow()
    {
        if (!notificationCntnrList.IsAlive())
        {
            return null;
        }

        for (int i = 0; i < notificationCntnrList.ChildCount; i++)
        {
            var child = notificationCntnrList.GetChild(i).GameObject;
            // A switched-off child is a row freed by a promotion or a count that ran out; its old
            // content is overwritten by the caller.
            if (!child.ActiveSelf && child.GetComponent<NotificationUIDisplay>() is { } display)
            {
                return display;
            }
        }

        return null;
    }

    private NotificationUIDisplay? NewRow()
    {
        if (notificationDisplayRef == null || !notificationCntnrList.IsAlive())
        {
            return null;
        }

        var row = GameObject.Instantiate(notificationDisplayRef, notificationCntnrList);
        row.Transform.LocalScale = System.Numerics.Vector3.One;
        return row.GetComponent<NotificationUIDisplay>();
    }
}
