namespace Velmora.Game;

/// <summary>Writes events to the game backend as player events, while it is online.</summary>
public sealed class PlayfabLogHelper() : LoggerBase("Playfab")
{
    public override void LogCustom(string eventName, Dictionary<string, object?>? parameters) => PlayFabManager.SendEvent(eventName, parameters);
}
