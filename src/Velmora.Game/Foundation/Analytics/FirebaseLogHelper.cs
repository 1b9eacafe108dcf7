/*
 * Forwards events to the cloud analytics with their parameters as text, and gives level and
 * achievement events their own names and parameter keys.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Sends events to the cloud platform's analytics.</summary>
public sealed class FirebaseLogHelper() : LoggerBase("Firebase")
{
    public override void LogCustom(string eventName, Dictionary<string, object?>? parameters) =>
        Outside.Services.CloudAnalytics.Log(eventName, EventParameters.ToText(parameters));

    /// <summary>
    /// Builds a fresh dictionary because the key here is "level", while the logDict shared by the
    /// sinks holds "Level" and must stay unchanged.
    /// </summary>
    public override void LogAchieveLevel(string level, Dictionary<string, object?> logDict) => LogCustom("level_up", new() { ["level"] = level });

    public override void LogUnlockAchievement(string achievement, Dictionary<string, object?> logDict) =>
        LogCustom("achievement_unlocked", new() { ["achievement_id"] = achievement });
}
