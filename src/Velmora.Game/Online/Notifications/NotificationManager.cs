/*
 * Starts the push service and posts delayed messages to other players by their ids. SetAppId has
 * to come before Start, which passes on whatever id the field holds at that moment. Start marks
 * the manager ready in the end, whether or not the push service came up. A message's outcome only
 * reaches the log: SendNotification returns nothing to its caller.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Starts the push service, and can post a notification to another player. Reminders are <see cref="LocalNotificationManager"/>'s.</summary>
public sealed class NotificationManager : SingletonComponent<NotificationManager>
{
    public readonly List<string> notificationList = [];
    public bool isScheduled;

    private string onesignal_app_id = "";

    private static IPushService Push => Outside.Services.Push;

    public void SetAppId(string? appId)
    {
        // A null or empty id is logged and leaves the id set earlier in place.
        if (string.IsNullOrEmpty(appId))
            Log.Error("OneSignal AppId is null");
        else
            onesignal_app_id = appId;
    }

    /// <summary>
    /// Repeated calls add to the list and keep duplicates; a null array adds nothing.
    /// </summary>
    public void SetNotificationKeys(params string[]? notifList) => notificationList.AddRange(notifList ?? []);

    public void SendNotification(string playerId, string notificationMessage, double afterSeconds)
    {
        // The delay counts from now in UTC, so 90 seconds asked for at 10:00:00 gives 10:01:30;
        // the invariant culture keeps the player's language out of the date text.
        var notification = new JsonObject
        {
            ["contents"] = new JsonObject { ["en"] = notificationMessage },
            ["send_after"] = App.Clock.GetUtcNow().UtcDateTime.AddSeconds(afterSeconds).ToString("U", CultureInfo.InvariantCulture),
            ["include_player_ids"] = new JsonArray(playerId),
        };
        Push.Post(
            notification,
            () => LogManager.LogCustom(LogOrvennConstants.EVENT_SEND_NOTIFICATION_TO_FRIEND_SUCCEESS),
            _ => LogManager.LogCustom(LogOrvennConstants.EVENT_SEND_NOTIFICATION_TO_FRIEND_FAIL));
    }

    public void CancelAllLocalNotifications() { }

    public void SendLocalNotification(string notificationName) { }

    public void CancelLocalNotification(int notificationId) { }

    protected override void Start()
    {
        try
        {
            Push.Initialize(onesignal_app_id, showWhileInFront: true);
            Push.ClearShown();
        }
        catch (Exception exception)
        {
            // A push failure ends here as a warning, so that SetManagerReady below still runs.
            Log.Warning("NotificationManager :: Start :: " + exception.Message);
        }

        SetManagerReady();
    }

    protected override void AppPaused(bool paused)
    {
        base.AppPaused(paused);
        if (paused)
            ScheduleAll();
    }

    protected override void AppQuitting()
    {
        base.AppQuitting();
        ScheduleAll();
    }

    private void ScheduleAll() => isScheduled |= IsReady();
}
