namespace Velmora.Game;

/// <summary>A sink that ignores every event it does not override. All sinks get the same dictionary, so none may change or keep it.</summary>
public class LoggerBase(string lName) : ILogger
{
    public readonly string loggerName = lName;

    public virtual void LogAchieveLevel(string level, Dictionary<string, object?> logDict) { }

    public virtual void LogCustom(string eventName, Dictionary<string, object?>? parameters) { }

    public virtual void LogRating(string contentName, string contentType, string contentId, Dictionary<string, object?>? customAttributes) { }

    public virtual void LogShare(string method, string contentName, string contentType, string contentId, Dictionary<string, object?>? customAttributes) { }

    public virtual void LogUnlockAchievement(string achievement, Dictionary<string, object?> logDict) { }

    public virtual void LogTutorialCompleted() { }
}
