namespace Velmora.Services;

/// <summary>A group of reminders, and how loudly they may ask for attention.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public bool BypassesDoNotDisturb { get; init; }
    public bool ShowsBadge { get; init; }
    public bool UsesLights { get; init; }
    public bool Vibrates { get; init; }
    public int LockScreenVisibility { get; init; }
}
