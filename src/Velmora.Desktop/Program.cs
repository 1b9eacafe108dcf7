/*
 * Runs the game from the command line and turns the outcome into the exit code. Main opens the
 * data folder and passes it to PlayInWindow, which sets up the log, crash guard, window and
 * session in that order before it runs the loop. A failure travels back as text: null gives exit
 * code 0, anything else 1.
 */
using Velmora.Content;
using Velmora.Services;

namespace Velmora.Desktop;

internal static class Program
{
    private const int Failed = 1;

    private static int Main(string[] arguments) => CommandLine.Run(arguments, launch =>
    {
        string? failure;
        try
        {
            using var folder = new DataFolder(launch.DataFolder);
            failure = PlayInWindow(launch, folder);
        }
        catch (StartException exception)
        {
            Say(failure = exception.Message);
        }

        return failure is null ? 0 : Failed;
    });

    /// <summary>Null when the game has ended well; otherwise what the player was told.</summary>
    private static string? PlayInWindow(LaunchOptions launch, DataFolder folder)
    {
        var log = new LogFile(Path.Combine(folder.Path, "game.log"), TimeProvider.System);
        var guard = new CrashGuard(log);
        Sprite.WarmUp();

        GameWindow? window = null;
        string? failure;
        try
        {
            window = new GameWindow(launch.Size, launch.IsFullScreen);
            var options = new AppOptions { DataFolder = folder.Path, IsDeveloper = launch.IsDeveloper || launch.Scene is not null, Locale = DesktopShell.Locale, Log = log.Write };

            // Leaving this block saves, whichever way it is left.
            using var session = new GameSession(options, new DesktopShell(), services =>
                OnDeviceServices.Open(services with { BackendFile = launch.BackendFile, RemoteConfig = launch.RemoteConfig }));
            Log.Info($"Version {App.Version}, drawing with {window.ScreenKind}.");
            Scene.Load(launch.Scene ?? GameContent.FirstScene);
            new GameLoop(session.App, window, guard).Run();
            failure = guard.Failure ?? session.App.Failure;
        }
        catch (Exception exception) when (guard.Record(exception))
        {
            // Record runs as an exception filter, so it sees the exception before the session is
            // disposed. If it returns false the exception passes on, and Main answers a
            // StartException.
            failure = guard.Failure;
        }

        if (failure is not null)
        {
            // The session is already disposed here, so the message box cannot hold up the save.
            // The window is null if its constructor threw.
            Say(failure);
            window?.Tell(failure);
        }

        window?.Dispose();
        return failure;
    }

    private static void Say(string failure) => Console.Error.WriteLine($"velmora: {failure}");
}
