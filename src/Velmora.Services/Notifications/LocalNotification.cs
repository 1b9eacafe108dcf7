namespace Velmora.Services;

/// <summary>A reminder and the moment it is due.</summary>
public sealed record LocalNotification(
    string ChannelId, string Title, string Text, DateTimeOffset FireTime, int Badge, string SmallIcon, string LargeIcon);
