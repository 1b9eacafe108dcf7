using Velmora.Content;
using Velmora.Services;

namespace Velmora.Desktop;

internal static class Program
{
    private const int Failed = 1;

    private static int Main(string[] arguments) => CommandLine.Run(arguments, launch =>
    {
        try
        {
            using var folder = new DataFolder(launch.DataFolder);
            return Play(launch, folder);
        }
        catch (Exception exception) when (exception is StartException or AssetException)
        {
            Console.Error.WriteLine($"velmora: {exception.Message}");
            return Failed;
        }
    });

    private static int Play(LaunchOptions launch, DataFolder folder)
    {
        Sprite.WarmUp();
        var log = new LogFile(Path.Combine(folder.Path, "game.log"), TimeProvider.System);
        using var window = new GameWindow(launch.Size, launch.IsFullScreen);
        var options = new AppOptions { DataFolder = folder.Path, IsDeveloper = launch.IsDeveloper || launch.Scene is not null, Locale = DesktopShell.Locale, Log = log.Write };

        string? failure;
        try
        {
            // Leaving this block saves, whichever way it is left.
            using var session = new GameSession(options, new DesktopShell(), services =>
                OnDeviceServices.Open(services with { BackendFile = launch.BackendFile, RemoteConfig = launch.RemoteConfig }));
            Log.Info($"Version {App.Version}, drawing with {window.ScreenKind}.");
            Scene.Load(launch.Scene ?? GameContent.FirstScene);
            new GameLoop(session.App, window).Run();
            failure = session.App.Failure;
        }
        catch (AssetException exception)
        {
            log.Write(new LogEntry(LogLevel.Error, failure = exception.Message));
        }
        catch (Exception exception) when (exception is not StartException)
        {
            log.Write(new LogEntry(LogLevel.Error, exception.ToString()));
            failure = $"The game has crashed. What happened is written in {log.Path}";
        }

        if (failure is null)
            return 0;

        Console.Error.WriteLine($"velmora: {failure}");
        window.Tell(failure);
        return Failed;
    }
}
