using System.Runtime.ExceptionServices;

namespace Velmora.Desktop;

/// <summary>Turns an exception that nothing caught, on any thread, into a stack in the log and an orderly end of the game.</summary>
internal sealed class CrashGuard
{
    private readonly LogFile log;
    private string? failure;

    public CrashGuard(LogFile log)
    {
        this.log = log;

        // Left to the runtime, another thread's crash would end the process before the main thread had saved.
        ExceptionHandling.SetUnhandledExceptionHandler(Record);
    }

    /// <summary>What to tell the player; null as long as nothing has crashed.</summary>
    public string? Failure => Volatile.Read(ref failure);

    /// <summary>Always true, to serve as an exception filter: the stack is then on disk before any clean-up has had the chance to hang.</summary>
    public bool Record(Exception exception)
    {
        bool namesItsCause = exception is AssetException or StartException;
        log.Write(new LogEntry(LogLevel.Error, namesItsCause ? exception.Message : exception.ToString()));
        Interlocked.CompareExchange(ref failure, namesItsCause ? exception.Message : $"The game has crashed. What happened is written in {log.Path}", null);
        return true;
    }
}
