using System.Globalization;

namespace Velmora.Engine;

/// <summary>The log on disk. When it grows too large it becomes the one older log that is kept. Safe to use from any thread.</summary>
public sealed class LogFile(string path, TimeProvider clock, long maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    public string Path => path;

    public void Write(LogEntry entry)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}\n");
        lock (gate)
        {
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
}
