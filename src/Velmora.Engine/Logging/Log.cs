namespace Velmora.Engine;

/// <summary>The game's log.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => App.Current.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => App.Current.Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Logs the exception with its stack. A broken packaged file also ends the game, since no retry can mend it.</summary>
    public static void Error(Exception exception)
    {
        if (exception is AssetException)
            App.Abort(exception.Message);
        else
            Error(exception.ToString());
    }

    /// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
    internal static void Contain(Action action) => Contain(action, static action => action());

    /// <inheritdoc cref="Contain(Action)"/>
    internal static void Contain<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
