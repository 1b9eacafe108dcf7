/*
 * Turns each logging call from the game into a delegate that Send runs on the registered sinks one
 * after another. Sinks have to be added first: nothing is queued, so an event sent earlier does
 * not reach a sink that joins later.
 */
namespace Velmora.Game;

/// <summary>Hands every analytics event to all sinks, in the order they were added.</summary>
public static class LogManager
{
    private static List<LoggerBase> loggerList => App.Local<List<LoggerBase>>();

    public static void AddLoggers(params LoggerBase[]? lgList) => Array.ForEach(lgList ?? [], AddLogger);

    /// <summary>A sink whose name is taken already is left out.</summary>
    public static void AddLogger(LoggerBase logger)
    {
        // The comparison is by loggerName and not by type, so of two different sinks both named
        // "Firebase" only the first stays and no event is sent twice.
        if (!loggerList.Exists(known => known.loggerName == logger.loggerName))
            loggerList.Add(logger);
    }

    public static void LogCustom(string? eventName, Dictionary<string, object?>? parameters = null)
    {
        // Events without a name stop here, so sinks can rely on a non-empty eventName.
        if (!string.IsNullOrEmpty(eventName))
            Send(sink => sink.LogCustom(eventName, parameters));
    }

    public static void LogCustom(string? eventName, (string Key, object? Value) parameter, params ReadOnlySpan<(string Key, object? Value)> more)
    {
        // Assigning through the indexer lets a repeated key overwrite instead of throwing: ("a",
        // 1) followed by ("a", 2) sends a = 2.
        var parameters = new Dictionary<string, object?> { [parameter.Key] = parameter.Value };
        foreach ((string key, object? value) in more)
            parameters[key] = value;
        LogCustom(eventName, parameters);
    }

    public static void LogShare(string method, string contentName, string contentType, string contentId, Dictionary<string, object?>? customAttributes = null) =>
        Send(sink => sink.LogShare(method, contentName, contentType, contentId, customAttributes));

    public static void LogRating(string contentName, string contentType, string contentId, Dictionary<string, object?>? customAttributes = null) =>
        Send(sink => sink.LogRating(contentName, contentType, contentId, customAttributes));

    public static void LogAchieveLevel(string level)
    {
        var logDict = new Dictionary<string, object?> { ["Level"] = level };
        Send(sink => sink.LogAchieveLevel(level, logDict));
    }

    public static void LogUnlockAchievement(string achievement)
    {
        var logDict = new Dictionary<string, object?> { ["Description"] = achievement };
        Send(sink => sink.LogUnlockAchievement(achievement, logDict));
    }

    private static void Send(Action<LoggerBase> deliver)
    {
        foreach (LoggerBase sink in loggerList)
        {
            // The try sits inside the loop, so when the second of three sinks throws, the third
            // still gets the event.
            try
            {
                deliver(sink);
            }
            catch (Exception)
            {
                // Analytics are never worth disturbing the game or the other sinks for.
            }
        }
    }
}
