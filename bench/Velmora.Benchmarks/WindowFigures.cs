using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Benchmarks;

/// <summary>Whole frames in the real window, as fast as they will go.</summary>
internal static class WindowFigures
{
    private const int WarmUpFrames = 120;
    private const int Frames = 30 * GameTime.FrameRate;
    private static readonly TimeSpan StillSeconds = TimeSpan.FromSeconds(10);

    public static IEnumerable<Figure> Measure()
    {
        using GameWindow? window = TryOpenWindow();
        if (window is null)
            yield break;

        VisitMenus(window);
        foreach (string run in Drive.Names)
        {
            using var drive = new Drive(run);
            List<double> milliseconds = [];
            drive.For(WarmUpFrames + Frames, app =>
            {
                long began = Stopwatch.GetTimestamp();
                app.Step();
                window.Show(app);
                milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            });

            double[] sorted = [.. milliseconds.Skip(WarmUpFrames).Order()];
            yield return new Figure("window_frame_ms_median", run, sorted[Frames / 2]);
            yield return new Figure("window_frame_ms_p99", run, sorted[Frames * 99 / 100]);
        }

        yield return new Figure("still_screen_cpu_percent", "pause pop-up over a level", StillScreenCpuPercent(window));
    }

    /// <summary>The share of one core that the whole process takes at sixty frames a second on a screen where nothing moves.</summary>
    private static double StillScreenCpuPercent(GameWindow window)
    {
        using var drive = new Drive(Drive.Names[0]);
        drive.For(GameTime.FrameRate, app =>
        {
            app.Step();
            window.Show(app);
        });
        drive.Pause();

        var watch = Stopwatch.StartNew();
        TimeSpan usedBefore = Process.GetCurrentProcess().TotalProcessorTime;
        long frames = 0;
        drive.Idle(() => watch.Elapsed < StillSeconds, app =>
        {
            app.Step();
            window.Show(app);

            // Waits for the next frame as the game's own loop does.
            TimeSpan due = TimeSpan.FromSeconds(++frames / (double)GameTime.FrameRate) - watch.Elapsed;
            if (due > TimeSpan.Zero)
            {
                window.Finish();
                Thread.Sleep(due);
            }
        });

        TimeSpan used = Process.GetCurrentProcess().TotalProcessorTime - usedBefore;
        return 100 * used / watch.Elapsed;
    }

    public static GameWindow? TryOpenWindow()
    {
        try
        {
            return new GameWindow((1280, 720), isFullScreen: false, waitsForMonitor: false);
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine($"  skipped: {exception.Message}");
            return null;
        }
    }

    /// <summary>A player has seen them before any run, so their pictures are in the caches that a frame draws from.</summary>
    private static void VisitMenus(GameWindow window)
    {
        using GameDriver game = GameDriver.InGarage(new DriverOptions
        {
            App = options => options with { CollectGarbage = GC.Collect },
            PlayFrame = app =>
            {
                app.Step();
                window.Show(app);
            },
        });
        game.Wait(1);
        GameManager.LoadScene(VelmoraConstants.SCENE_MAP_SELECTION);
        game.Wait(1);
    }
}
