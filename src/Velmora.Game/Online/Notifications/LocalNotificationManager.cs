/*
 * Keeps a packaged list of reminders and hands it to the platform's scheduler only while the
 * player is away. Start registers the channel, reads the list and clears whatever is still
 * scheduled. From then on pausing or quitting schedules the entries, and resuming cancels them.
 * The flag isScheduled links the two directions, so a pause followed by a quit does not schedule
 * the same reminders twice.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Schedules the reminders when the player leaves, and withdraws them when the player is back.</summary>
public sealed class LocalNotificationManager : SingletonComponent<LocalNotificationManager>
{
    private const int HighImportance = 4;

    private List<LocalNotificationData> notificationList = [];
    private bool isScheduled;

    private static string CHANNEL_ID_MAX_PRIORITY => Outside.Services.Configuration.PackageId + "_high_priority_channel_id";

    private static ILocalNotifications Scheduler => Outside.Services.LocalNotifications;

    protected override void Start()
    {
        Scheduler.RegisterChannel(new NotificationChannel(CHANNEL_ID_MAX_PRIORITY, "Max Priority", "Generic notifications", HighImportance));
        notificationList = ReadList();
        CancelAll();
        SetManagerReady();
    }

    protected override void AppPaused(bool paused)
    {
        base.AppPaused(paused);
        if (paused)
            ScheduleAll();
        else
            CancelAll();
    }

    protected override void AppQuitting()
    {
        base.AppQuitting();
        ScheduleAll();
    }

    // Unlike the other packaged files, this one the game can do without.
    private static List<LocalNotificationData> ReadList()
    {
        const string File = "Json/LocalNotifications";
        try
        {
            List<LocalNotificationData> reminders = Assets.ReadJson(File, NotificationJson.Default.ListLocalNotificationData);
            // A problem reported by SameIds.In is thrown as an AssetException so that the catch
            // below handles it too: the whole list is dropped, not just the entries at fault.
            return SameIds.In(reminders, "reminders", reminder => reminder.Id, reminder => reminder.Title) is { } problem ? throw new AssetException(File + ".json", problem) : reminders;
        }
        catch (AssetException exception)
        {
            Log.Warning(exception.Message);
            return [];
        }
    }

    private void ScheduleAll()
    {
        if (!IsReady() || isScheduled)
            return;

        DateTimeOffset now = App.Clock.GetLocalNow();
        foreach (LocalNotificationData entry in notificationList)
        {
            // Leaving at 18:00 with a FireTime of 24 sets the reminder for 18:00 the next day, at
            // the UTC offset in force when the player left.
            Scheduler.Schedule(new LocalNotification(
                CHANNEL_ID_MAX_PRIORITY, entry.Title, entry.Description, now.AddHours(entry.FireTime), Badge: 1, "notify_icon_small", "notify_icon_large"));
        }

        isScheduled = true;
    }

    private void CancelAll()
    {
        Scheduler.CancelAll();
        isScheduled = false;
    }
}
