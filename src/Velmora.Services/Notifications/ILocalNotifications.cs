namespace Velmora.Services;

/// <summary>The device's schedule of reminders.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    /// <summary>Withdraws every reminder of the game, scheduled or shown.</summary>
    void CancelAll();
}
