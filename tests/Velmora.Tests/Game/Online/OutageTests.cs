/*
 * Takes the backend, the outside services or the network away and checks that the game stays
 * playable and recovers. The faults are injected through the driver options, either by spoiling
 * the backend's file before the start or by replacing members of the services record. Captured
 * flags let two of the tests switch a fault on or off while the game is running.
 */
using Velmora.Services;

namespace Velmora.Tests;

public sealed class OutageTests
{
    /// <summary>
    /// The first three spoil the backend's file, while the last two leave it alone and replace the
    /// services with BrokenService proxies.
    /// </summary>
    public enum Outage
    {
        FileLocked,
        FileDamaged,
        FileUnwritable,
        EveryServiceFails,
        NoServiceAnswers,
    }

    [Theory]
    [InlineData(Outage.FileLocked)]
    [InlineData(Outage.FileDamaged)]
    [InlineData(Outage.FileUnwritable)]
    [InlineData(Outage.EveryServiceFails)]
    [InlineData(Outage.NoServiceAnswers)]
    public void The_game_starts_plays_offline_and_keeps_its_progress(Outage outage)
    {
        // Declared first and so disposed last, after the game that uses it and the lock on its
        // file.
        using var backend = new SharedBackend();
        using IDisposable? fileLock = outage == Outage.FileLocked ? backend.Lock() : null;
        if (outage == Outage.FileDamaged)
            File.WriteAllText(backend.File, new string('x', 5000));
        // A directory in the file's place makes it impossible to open or create the file.
        if (outage == Outage.FileUnwritable)
            Directory.CreateDirectory(backend.File);

        // The services' own threads, or the test itself would sit out every wait for the lock.
        var options = new DriverOptions
        {
            Services = services => OnDeviceServices.Open(services with { WorkInline = outage != Outage.FileLocked, ClosingPatience = ServiceRig.Patience }),
            ExpectedErrors = ["SignInAnonymously"],
        };
        // Both cases use the same proxies; the flag is true only for EveryServiceFails, so the
        // other case leaves callbacks unanswered.
        if (outage is Outage.EveryServiceFails or Outage.NoServiceAnswers)
            options = options.WithServices(services => Broken(services, outage == Outage.EveryServiceFails));

        using var game = GameDriver.InGarage(options.On(backend));
        game.Tap("Leaderboard");
        game.EnterName("Ann Racer");
        // Naming needs the backend, so this shows that the outage really took effect before
        // offline play is tried.
        Assert.True(game.Shows("offline"));
        game.Tap("Cancel");

        PlayerSteps.CompleteTutorials();
        GameManager.Instance.SelectMap(MapType.Endless);
        GameManager.LoadScene(VelmoraConstants.SCENE_GAME);
        game.DriveUntil<GameOverPopUp>();
        // Read before the restart, so that the stored amount compared below has to match what the
        // finished run left.
        int coins = game.Coins;
        game.Tap("Restart");
        game.WaitForGo();

        // Without coins earned in the run, the check of the stored amount would also pass if
        // nothing had been saved.
        Assert.True(coins > FirebaseManager.Tuning.InitialCoin);
        Assert.Equal($"{coins}", game.Stored("Inventory_Coin"));

        // Before the game closes, or closing would wait for every request that is still queued behind the lock.
        fileLock?.Dispose();
    }

    [Fact]
    public void A_name_request_that_is_never_answered_gives_the_buttons_back()
    {
        // The lambda below reads this variable at each answer, so setting it later cuts off a game
        // that started normally. From then on an empty action is posted in place of the answer.
        bool isCutOff = false;
        using var game = GameDriver.InGarage(new DriverOptions
        {
            Services = services => OnDeviceServices.Open(services with { Post = answer => services.Post(isCutOff ? () => { } : answer) }),
        });
        game.Tap("Leaderboard");
        isCutOff = true;

        game.EnterName("Ann Racer");
        // Buttons are locked while the request is open; only the game's own time limit can free
        // them, as no answer will arrive.
        Assert.False(game.FindButton("Cancel")!.Interactable);

        game.WaitUntil(() => game.Shows("offline"), 10);
        Assert.True(game.FindButton("Cancel")!.Interactable);
    }

    [Fact]
    public void Adverts_are_loaded_anew_once_when_the_network_comes_back()
    {
        bool isNetworkUp = false;
        using var game = GameDriver.InGarage(new DriverOptions
        {
            Services = services => OnDeviceServices.Open(services with { IsNetworkAvailable = () => isNetworkUp }),
        });
        game.WaitForAdverts();
        // Uses up the loaded advert. With the network down no other takes its place, which is the
        // state that the reconnection has to mend.
        AdmobManager.Instance.ShowRewardedVideoAd(null);
        GameTime.Scale = 0;
        game.WatchAdvert();
        Assert.False(AdmobManager.Instance.IsRewardedVideoAvailable());

        isNetworkUp = true;
        // Long enough for the game to notice the change. The event count of one then shows that it
        // was treated as a single reconnection.
        game.Wait(12);

        Assert.True(AdmobManager.Instance.IsRewardedVideoAvailable());
        Assert.Equal(1, game.CountEvents("Connection_OfflineToOnline"));
    }

    /// <summary>
    /// Replaces the six listed services and keeps the other members of the record, so the game
    /// still runs on the driver's own setup for those.
    /// </summary>
    private static OutsideServices Broken(OutsideServices services, bool answersWithErrors) => services with
    {
        Backend = BrokenService.Make<IGameBackend>(answersWithErrors),
        Cloud = BrokenService.Make<ICloudPlatform>(answersWithErrors),
        Social = BrokenService.Make<ISocialNetwork>(answersWithErrors),
        Adverts = BrokenService.Make<IAdvertNetwork>(answersWithErrors),
        Push = BrokenService.Make<IPushService>(answersWithErrors),
        Connectivity = BrokenService.Make<IConnectivity>(answersWithErrors),
    };
}
