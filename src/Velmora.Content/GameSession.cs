using Velmora.Services;

namespace Velmora.Content;

/// <summary>The whole game, assembled: engine, services and content. The window and the tests both start it through here.</summary>
public sealed class GameSession : IDisposable
{
    /// <param name="options">Where the game lives, and by which clock.</param>
    /// <param name="shell">The clipboard and the system's link handler.</param>
    /// <param name="openServices">Opens the outside services, after any changes of its own to their options.</param>
    /// <exception cref="AssetException">A packaged file that the start needs is missing or malformed.</exception>
    public GameSession(AppOptions options, IDesktopShell shell, Func<ServiceOptions, OutsideServices> openServices)
    {
        App = new App(options);
        Services = openServices(new ServiceOptions
        {
            DataFolder = options.DataFolder,
            Configuration = ReadConfiguration(),
            Clock = options.Clock,
            Shell = shell,
            Post = App.Post,
            Log = Log.Warning,
        });
        App.Provide(Services);
        GameContent.Install(App.Catalog);
    }

    public App App { get; }

    public OutsideServices Services { get; }

    /// <summary>Saves, and then lets the services finish what the save gave them to do.</summary>
    public void Dispose()
    {
        App.Dispose();
        Services.Dispose();
    }

    private static ServiceConfiguration ReadConfiguration()
    {
        const string FileName = ServiceConfiguration.ResourcePath + ".json";
        try
        {
            return ServiceConfiguration.Parse(Assets.FindText(ServiceConfiguration.ResourcePath) ?? throw new AssetException(FileName, "it is missing"));
        }
        catch (System.Text.Json.JsonException exception)
        {
            throw new AssetException(FileName, exception.Message);
        }
    }
}
