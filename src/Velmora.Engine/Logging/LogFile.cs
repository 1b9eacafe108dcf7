using System.Globalization;

namespace Velmora.Engine;

/// <summary>The log on disk. When it grows too large it becomes the one older log that is kept. Safe to use from any thread.</summary>
public sealed class LogFile(string path, TimeProvider clock, long maxBytes = 512 * 1024)
{
    private const int RepeatsInFull = 3;
    private const int RememberedProblems = 200;

    private readonly Lock gate = new();
    private readonly Dictionary<string, long> timesSeen = [];

    public string Path => path;

    /// <summary>A problem that keeps coming back is written ever more rarely, so that it neither wears the disk nor pushes its own cause out of the log.</summary>
    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            long times = entry.Level == LogLevel.Info ? 1 : Count(entry.Message);
            if (times <= RepeatsInFull)
                Append(entry);
            else if (double.IsInteger(Math.Log10(times)))
                Append(entry with { Message = string.Create(CultureInfo.InvariantCulture, $"({times} times so far) {entry.Message}") });
        }
    }

    private long Count(string problem)
    {
        if (timesSeen.Count > RememberedProblems)
            timesSeen.Clear();
        return timesSeen[problem] = timesSeen.GetValueOrDefault(problem) + 1;
    }

    private void Append(LogEntry entry)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}\n");
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length > maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and the console is the only place left to say so.
            Console.Error.Write(line);
        }
    }
}
