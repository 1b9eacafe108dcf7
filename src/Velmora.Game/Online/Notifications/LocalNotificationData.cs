namespace Velmora.Game;

/// <summary>A reminder to send after the player has left.</summary>
public sealed class LocalNotificationData
{
    public int Id;
    public string Title = "";
    public string Description = "";

    /// <summary>Hours after leaving.</summary>
    public int FireTime;
}
