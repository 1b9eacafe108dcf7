/*
 * Builds the services and wires them to shared workers, one database and one set of presenters.
 * Work for the same worker shares a queue, so the choice of worker decides what can delay what.
 * The device is loaded first because the cloud and the social store take its id.
 */
namespace Velmora.Services;

/// <summary>Opens the services that run on the player's own machine.</summary>
public static class OnDeviceServices
{
    /// <summary>Never fails for a file that is locked, damaged or unwritable: the service that needs it answers with an error.</summary>
    public static OutsideServices Open(ServiceOptions options)
    {
        // Apart, so that a locked database, a slow server or a hanging browser holds up nothing else.
        var databaseWorker = new Worker("Backend", options);
        var cloudWorker = new Worker("Cloud", options);
        var linkWorker = new Worker("Links", options);
        var fileWorker = new Worker("Files", options);

        // Still empty here: the services keep this object and look up a screen when they need it,
        // so the game can set one later.
        var presenters = new Presenters();
        DeviceInfo device = DeviceIdentity.Load(options.DataFolder, options.Log);
        var database = new Database(options.BackendFile ?? InDataFolder("backend.db"));
        // The backend and the social store share this database, so it is closed through their
        // worker and is absent from Resources.
        databaseWorker.Closing = database.Dispose;
        // One sink serves both the social network and SocialAnalytics, so their events go through
        // the same object to one file.
        FileAnalytics socialAnalytics = Sink("social");
        var connectivity = new SystemConnectivity(fileWorker, options.Clock, options.IsNetworkAvailable);
        var cloud = new FileCloudPlatform(cloudWorker, options.RemoteConfig, InDataFolder("remote-config.json"), device);

        // The order of Resources matters: connectivity stops its timer before the file worker
        // closes, and cloud cancels a running download before its own worker does.
        return new OutsideServices
        {
            Configuration = options.Configuration,
            Device = device,
            Presenters = presenters,
            Backend = new SqliteBackend(databaseWorker, database, options.Clock),
            Cloud = cloud,
            Social = new SqliteSocialNetwork(databaseWorker, new SocialStore(database, device.Id, options.Clock), presenters, socialAnalytics),
            Adverts = new HouseAdvertNetwork(presenters, options.Post),
            SocialAnalytics = socialAnalytics,
            CloudAnalytics = Sink("cloud"),
            GameAnalytics = Sink("game"),
            Attribution = new FileAttribution(Sink("attribution")),
            Push = new OutboxPushService(fileWorker, new CappedLineFile(InDataFolder("push-outbox.jsonl"))),
            LocalNotifications = new StoredNotifications(fileWorker, InDataFolder("notifications.json")),
            ShareSheet = new ClipboardShareSheet(options.Shell, presenters, options.Post),
            Links = new SystemLinkOpener(linkWorker, options.Shell, presenters),
            Connectivity = connectivity,
            Resources = [connectivity, cloud, fileWorker, databaseWorker, cloudWorker, linkWorker],
        };

        string InDataFolder(string name) => Path.Combine(options.DataFolder, name);

        FileAnalytics Sink(string name) =>
            new(fileWorker, new CappedLineFile(InDataFolder(Path.Combine("analytics", name + ".jsonl"))), options.Clock);
    }
}
