/*
 * Checks that repeats and sheer size cannot make a log grow without limit. Each test writes to its
 * own temporary folder, reads the files back from disk, and `Dispose` deletes the folder. The fake
 * clock is never moved on, so the limits cannot lean on time passing.
 */
using Microsoft.Extensions.Time.Testing;

namespace Velmora.Tests;


public sealed class LogFileTests : IDisposable
{
    private const int FramesInAnHour = 3600 * GameTime.FrameRate;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-log-");

    private string LogPath => Path.Combine(folder.FullName, "game.log");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Errors_in_every_frame_take_a_few_lines_and_leave_their_cause_in_the_log()
    {
        var log = new LogFile(LogPath, new FakeTimeProvider());

        log.Write(new LogEntry(LogLevel.Error, "The cause"));
        for (int frame = 0; frame < FramesInAnHour; frame++)
        {
            log.Write(new LogEntry(LogLevel.Error, "In Update"));
            log.Write(new LogEntry(LogLevel.Error, "In Draw"));
        }

        string[] lines = File.ReadAllLines(LogPath);
        Assert.InRange(lines.Length, 3, 20);
        Assert.EndsWith("The cause", lines[0], StringComparison.Ordinal);
        // An hour has more than 100000 frames, so the repeats after this one left no line.
        Assert.EndsWith("(100000 times so far) In Draw", lines[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void Errors_that_never_repeat_fill_two_files_at_most()
    {
        var log = new LogFile(LogPath, new FakeTimeProvider(), maxBytes: 1000);

        for (int frame = 0; frame < 500; frame++)
            log.Write(new LogEntry(LogLevel.Error, $"In frame {frame}"));

        // No message repeats, so only size can limit the log: two files of about 1000 bytes each,
        // with 100 to spare.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.EndsWith("In frame 499", File.ReadAllLines(LogPath)[^1], StringComparison.Ordinal);
    }
}
