/*
 * Turns the game's events into named app events whose parameters go out as text, with level and
 * achievement events routed through LogCustom under fixed names.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Sends events to the social network as app events.</summary>
public sealed class FacebookLogHelper() : LoggerBase("Facebook")
{
    public override void LogCustom(string eventName, Dictionary<string, object?>? parameters) =>
        Outside.Services.SocialAnalytics.Log(eventName, EventParameters.ToText(parameters));

    /// <summary>
    /// The level travels inside logDict, where LogManager stores it under "Level", so the first
    /// argument is not read here.
    /// </summary>
    public override void LogAchieveLevel(string level, Dictionary<string, object?> logDict) => LogCustom("fb_mobile_level_achieved", logDict);

    public override void LogUnlockAchievement(string achievement, Dictionary<string, object?> logDict) => LogCustom("fb_mobile_achievement_unlocked", logDict);
}
