using System.Text.Json;

namespace Velmora.Services;

/// <summary>Keeps the schedule in a file. Nothing runs while the game is closed, so nothing is ever shown from it.</summary>
internal sealed class StoredNotifications(Worker worker, string path) : ILocalNotifications
{
    private readonly NotificationSchedule schedule = new([], []);

    public void RegisterChannel(NotificationChannel channel) => Change(() =>
    {
        schedule.Channels.RemoveAll(known => known.Id == channel.Id);
        schedule.Channels.Add(channel);
    });

    public void Schedule(LocalNotification notification) => Change(() => schedule.Pending.Add(notification));

    public void CancelAll() => Change(schedule.Pending.Clear);

    private void Change(Action change) => worker.Run(() =>
    {
        change();
        WholeFile.Write(path, JsonSerializer.Serialize(schedule, ServicesJson.Default.NotificationSchedule));
    });
}
