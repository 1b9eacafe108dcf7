/*
 * Times several launches of the published game, each a process of its own with a fresh data
 * folder, by polling the game's log until it names the garage scene. Where no window can be
 * opened, it yields no figures and publishes nothing.
 */
using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Benchmarks;

/// <summary>From starting the published game to the first picture of the garage.</summary>
internal static class LaunchFigures
{
    private const int Launches = 5;

    public static IEnumerable<Figure> Measure()
    {
        using (GameWindow? probe = WindowFigures.TryOpenWindow())
        {
            if (probe is null)
                yield break;
        }

        DirectoryInfo scratch = Directory.CreateTempSubdirectory("velmora-");
        try
        {
            // The path is worked out as an argument, so the publishing on first use ends before
            // Launch starts its clock.
            for (int launch = 1; launch <= Launches; launch++)
                yield return new Figure("launch_to_garage_ms", $"launch {launch}", Launch(ShippedGame.Path, Path.Combine(scratch.FullName, $"player{launch}")));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static double Launch(string game, string dataFolder)
    {
        string log = Path.Combine(dataFolder, "game.log");
        long began = Stopwatch.GetTimestamp();
        using Process process = Process.Start(new ProcessStartInfo(game, ["--data-dir", dataFolder]) { RedirectStandardError = true })!;
        try
        {
            while (!ShowsGarage())
            {
                // This wait is also the pause between two looks at the log, so a time can come out
                // about 5 ms long.
                if (process.WaitForExit(5))
                    throw new InvalidOperationException($"The game ended before its garage: {process.StandardError.ReadToEnd()}");
            }

            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        finally
        {
            // The game does not end by itself at the garage, and must be gone before its folder is
            // deleted.
            process.Kill();
            process.WaitForExit();
        }

        bool ShowsGarage()
        {
            if (!File.Exists(log))
                return false;

            // Sharing for writing lets the log be read while the game still holds it open.
            using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Contains($"Showing {VelmoraConstants.SCENE_CAR_SELECTION}", StringComparison.Ordinal);
        }
    }
}
