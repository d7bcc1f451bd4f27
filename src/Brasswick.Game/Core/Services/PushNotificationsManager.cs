using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// Starts the push-notification service and asks the player for permission. On the desktop the
/// service is the logged stand-in; nothing in the game flow starts it yet. The newest instance wins.
/// </summary>
public sealed class PushNotificationsManager : Component
{
    public static PushNotificationsManager? Instance;

    public string androidAppId = "";
    public string iosAppId = "";
    public string appId = "";

    /// <summary>The push service in use, taken when the start-up routine runs.</summary>
    public IPushService? service;

    protected override void Awake() => Singleton.ClaimNewest(ref Instance, this);

    protected override void OnDestroy()
    {
        if (service != null)
        {
            service.MessageReceived -= OnNotificationClicked;
        }

        Singleton.Release(ref Instance, this);
    }

    public IEnumerator InitializePushNotifications()
    {
        yield return null;
        appId = androidAppId;
        service ??= DesktopServices.Current?.Push ?? new LoggedPush(world: World);
        Log.Info("Push: starting with the app id {0}.", appId.Length == 0 ? "(none)" : "set");
        service.MessageReceived -= OnNotificationClicked;
        service.MessageReceived += OnNotificationClicked;
        CheckAndPromptForPushPermissions();
    }

    public void InitializePushNotificationService()
    {
    }

    /// <summary>Asks for permission when the player has not answered yet.</summary>
    public void CheckAndPromptForPushPermissions()
    {
        if (service != null && service.Permission == PushPermission.NotDetermined)
        {
            PromptForPush();
        }
    }

    public bool UserHaveNotificationsPermission() => service?.Permission == PushPermission.Granted;

    public void PromptForPush()
    {
        if (service == null)
        {
            return;
        }

        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Can request push notification permission: {0}", service.Permission == PushPermission.NotDetermined));
        Log.Info("Opening permission prompt for push notifications and awaiting result...");
        service.RequestPermission(answer => Log.Info(answer == PushPermission.Granted ? "Notification permission accepeted" : "Notification permission denied"));
    }

    public void GetNotificationsPermissionNative() =>
        Log.Info("Notifications native permission is: <b>" + (service?.Permission ?? PushPermission.NotDetermined) + "</b>");

    private void OnNotificationClicked(string title, string body)
    {
        Log.Info("Notification was clicked with Notification: " + JsonMapper.WriteCompact(new System.Text.Json.Nodes.JsonObject { ["title"] = title, ["body"] = body }));
        Log.Info("Notification was clicked with Result: " + JsonMapper.WriteCompact(new System.Text.Json.Nodes.JsonObject { ["action"] = "opened" }));
    }
}
