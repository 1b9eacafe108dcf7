/*
 * Sends event names alone, so parameters are dropped, and level, share and rating events end in
 * the empty methods of the base class.
 */
namespace Velmora.Game;

/// <summary>Sends the names of events to the game-analytics service.</summary>
public sealed class GameAnalyticsLogHelper : LoggerBase
{
    public GameAnalyticsLogHelper()
        : base("GameAnalytics") => Outside.Services.GameAnalytics.StartSession();

    public override void LogCustom(string eventName, Dictionary<string, object?>? parameters) => Outside.Services.GameAnalytics.Log(eventName);

    /// <summary>
    /// The service learns that an achievement was unlocked, but not which one.
    /// </summary>
    public override void LogUnlockAchievement(string achievement, Dictionary<string, object?> logDict) =>
        LogCustom(LogOrvennConstants.EVENT_ACHIEVEMENT_UNLOCKED, logDict);
}
