/*
 * Declares the calls that a destination answers, with arguments that LogManager prepares once and
 * hands to each sink in turn.
 */
namespace Velmora.Game;

/// <summary>One destination of the game's analytics events.</summary>
public interface ILogger
{
    /// <summary>
    /// Null parameters mean an event with only a name, which an implementation must accept.
    /// </summary>
    void LogCustom(string eventName, Dictionary<string, object?>? parameters);

    void LogShare(string method, string contentName, string contentType, string contentId, Dictionary<string, object?>? customAttributes);

    void LogRating(string contentName, string contentType, string contentId, Dictionary<string, object?>? customAttributes);

    void LogAchieveLevel(string level, Dictionary<string, object?> logDict);

    void LogUnlockAchievement(string achievement, Dictionary<string, object?> logDict);
}
