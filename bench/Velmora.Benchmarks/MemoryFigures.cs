using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Velmora.Content;
using Velmora.Desktop;

namespace Velmora.Benchmarks;

/// <summary>
/// The peak memory of the game as it ships, started as a program of its own in the window with a new player's data folder,
/// and played with the real pointer: the garage, and then the first level, its lesson and its first gap.
/// </summary>
internal static class MemoryFigures
{
    private static readonly (int Width, int Height) Size = (1280, 720);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan RunSeconds = TimeSpan.FromSeconds(20);

    public static IEnumerable<Figure> Measure()
    {
        using (GameWindow? probe = WindowFigures.TryOpenWindow())
        {
            if (probe is null)
                yield break;
        }

        Journey journey = Rehearse();
        DirectoryInfo player = Directory.CreateTempSubdirectory("velmora-");
        using Process game = Process.Start(new ProcessStartInfo(ShippedGame.Path, ["--data-dir", player.FullName, "--size", $"{Size.Width}x{Size.Height}"]) { RedirectStandardError = true })!;
        try
        {
            var child = new Child(game, player.FullName);
            child.Await(VelmoraConstants.SCENE_CAR_SELECTION + "_Start");
            Thread.Sleep(Settling);
            yield return new Figure("peak_memory_mb", "garage", child.PeakMegabytes);

            if (!Pointer.IsAvailable)
            {
                Console.Error.WriteLine("  skipped the level run: moving the pointer of the window needs xdotool");
                yield break;
            }

            foreach ((Vector2 button, string shown) in new[] { (journey.Play, "GameModePopUp_Start"), (journey.Levels, "GameModePopUp_Levels"), (journey.PlayLevel, "TutorialStarted_Starter") })
            {
                Pointer.Tap(button);
                child.Await(shown);
                Thread.Sleep(Settling);
            }

            Pointer.Drag(journey.Lesson);
            child.Await("TutorialFinished_Starter");
            Thread.Sleep(RunSeconds);
            yield return new Figure("peak_memory_mb", "garage, road map and a run of level 1", child.PeakMegabytes);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            player.Delete(recursive: true);
        }
    }

    /// <summary>Plays the same steps without a window, to learn where the buttons and the lesson's road lie on the screen.</summary>
    private static Journey Rehearse()
    {
        using var game = GameDriver.InGarage(new DriverOptions { Size = Size, RecordsEvents = false });
        Vector2 play = At(game, "Play");
        game.Tap("Play");
        Vector2 levels = At(game, "Levels");
        game.Tap("Levels");
        game.WaitForScene(VelmoraConstants.SCENE_MAP_SELECTION);
        Vector2 playLevel = At(game, "Play");
        game.Tap("Play");
        game.WaitUntil(() => game.Count<TutorialUI>() > 0);

        LevelInfo level = GameManager.Instance.selectedLevel!;
        Vector2[] road = Route.Read(level.levelId, LevelTemplates.Read(level.levelId, level.mapType)).Moves[0].Line!;
        Camera camera = game.Find<Camera>();
        Vector2[] lesson = [.. Enumerable.Range(0, 31).Select(i => ToWindow(camera.WorldToScreen(Curve.Along(road, Curve.Length(road) * i / 30).Point)))];
        return new Journey(play, levels, playLevel, lesson);
    }

    private static Vector2 At(GameDriver game, string button)
    {
        game.WaitUntil(() => game.FindButton(button) is { } found && found.Object.Scale.X > 0.85f, 5, $"a reachable button \"{button}\"");
        return ToWindow(Display.CanvasToScreen(game.FindButton(button)!.Object.Position));
    }

    /// <summary>The window's pixels run down from its top left corner; the screen's run up from the lower left.</summary>
    private static Vector2 ToWindow(Vector2 screen) => new(screen.X, Size.Height - screen.Y);

    private sealed record Journey(Vector2 Play, Vector2 Levels, Vector2 PlayLevel, Vector2[] Lesson);

    private sealed class Child(Process game, string dataFolder)
    {
        private readonly string events = Path.Combine(dataFolder, "analytics", "game.jsonl");

        /// <summary>The most memory that the game has held at once so far, as the kernel counts it.</summary>
        public double PeakMegabytes
        {
            get
            {
                string line = File.ReadLines($"/proc/{game.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
                return double.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
            }
        }

        /// <summary>Waits for the game to log this analytics event.</summary>
        public void Await(string name)
        {
            var watch = Stopwatch.StartNew();
            while (!Logged(name))
            {
                if (game.WaitForExit(50))
                    throw new InvalidOperationException($"The game ended before {name}: {game.StandardError.ReadToEnd()}");
                if (watch.Elapsed > Patience)
                    throw new InvalidOperationException($"The game did not log {name} within {Patience.TotalSeconds} s.");
            }
        }

        private bool Logged(string name)
        {
            if (!File.Exists(events))
                return false;

            using var reader = new StreamReader(File.Open(events, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Contains($"\"name\":\"{name}\"", StringComparison.Ordinal);
        }
    }

    /// <summary>The real pointer, moved by the X server's test extension through xdotool.</summary>
    private static class Pointer
    {
        public static bool IsAvailable => Run("version");

        public static void Tap(Vector2 at) => Run("mousemove", Coordinate(at.X), Coordinate(at.Y), "click", "1");

        /// <summary>Presses at the first point, moves through the others at about one a frame, and lets go.</summary>
        public static void Drag(Vector2[] points)
        {
            Run("mousemove", Coordinate(points[0].X), Coordinate(points[0].Y), "mousedown", "1");
            foreach (Vector2 point in points.Skip(1))
            {
                Thread.Sleep(1000 / GameTime.FrameRate);
                Run("mousemove", Coordinate(point.X), Coordinate(point.Y));
            }

            Run("mouseup", "1");
        }

        private static string Coordinate(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);

        private static bool Run(params string[] arguments)
        {
            try
            {
                using Process xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
                xdotool.WaitForExit();
                return xdotool.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return false;
            }
        }
    }
}
