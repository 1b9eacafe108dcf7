namespace Velmora.Services;

/// <summary>The content of the schedule's file.</summary>
internal sealed record NotificationSchedule(List<NotificationChannel> Channels, List<LocalNotification> Pending);
