/*
 * Turns each kind of log call into one event and hands it to Outside.Services.Attribution through
 * Track. Only the level and the achievement travel along as values; the other arguments are
 * dropped.
 */
namespace Velmora.Game;

/// <summary>Sends events to the install-attribution service, which is told the names of custom events but never their parameters.</summary>
public sealed class AppsflyerLogHelper() : LoggerBase("Appsflyer")
{
    /// <summary>
    /// Passes an empty dictionary, whereas the events below that have no values pass null.
    /// </summary>
    public override void LogCustom(string eventName, Dictionary<string, object?>? parameters) => Track(eventName, []);

    /// <summary>
    /// The level goes out as text under its own key, and logDict is ignored.
    /// </summary>
    public override void LogAchieveLevel(string level, Dictionary<string, object?> logDict) => Track("af_level_achievedCopy", new() { ["af_level"] = level });

    public override void LogUnlockAchievement(string achievement, Dictionary<string, object?> logDict) =>
        Track("af_achievement_unlocked", new() { ["af_description"] = achievement });

    public override void LogRating(string contentName, string contentType, string contentId, Dictionary<string, object?>? customAttributes) => Track("af_rate");

    public override void LogShare(string method, string contentName, string contentType, string contentId, Dictionary<string, object?>? customAttributes) =>
        Track("af_share");

    public override void LogTutorialCompleted() => Track("af_tutorial_completion");

    /// <summary>
    /// Static, since it keeps no state: the service is looked up anew for each event.
    /// </summary>
    private static void Track(string eventName, Dictionary<string, string>? values = null) => Outside.Services.Attribution.Track(eventName, values);
}
