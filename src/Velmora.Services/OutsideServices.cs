namespace Velmora.Services;

/// <summary>Everything the game asks of the world outside it. Swap one service with a <c>with</c> expression.</summary>
/// <remarks>
/// Every service is called on the main thread and returns at once. Its callbacks and events arrive on the main
/// thread in a later frame, never inside the call.
/// </remarks>
public sealed record OutsideServices : IDisposable
{
    public required ServiceConfiguration Configuration { get; init; }
    public required DeviceInfo Device { get; init; }
    public required Presenters Presenters { get; init; }

    public required IGameBackend Backend { get; init; }
    public required ICloudPlatform Cloud { get; init; }
    public required ISocialNetwork Social { get; init; }
    public required IAdvertNetwork Adverts { get; init; }
    public required IAnalytics SocialAnalytics { get; init; }
    public required IAnalytics CloudAnalytics { get; init; }
    public required IAnalytics GameAnalytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IPushService Push { get; init; }
    public required ILocalNotifications LocalNotifications { get; init; }
    public required IShareSheet ShareSheet { get; init; }
    public required ILinkOpener Links { get; init; }
    public required IConnectivity Connectivity { get; init; }

    /// <summary>The threads and files behind the services, in the order they are to be closed.</summary>
    internal IReadOnlyList<IDisposable> Resources { get; init; } = [];

    /// <summary>Gives work under way a moment to finish, then closes everything. Call it after the game's last save.</summary>
    public void Dispose()
    {
        foreach (IDisposable resource in Resources)
            resource.Dispose();
    }
}
