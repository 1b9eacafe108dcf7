using System.Numerics;
using Velmora.Services;

namespace Velmora.Benchmarks;

/// <summary>A real run with road being drawn all the time, which goes on for as long as it is asked to.</summary>
internal sealed class Drive : IDisposable
{
    public static readonly string[] Names = ["level", "endless", "map"];

    private const float CarHeight = 1.6f;
    private const float Lead = 13;
    private const float EndlessRoadHeight = 5;

    private readonly GameDriver game;
    private Action<App> playFrame = LetServicesAnswer;
    private Action nextFrame;

    public Drive(string name)
    {
        // The services work on their own threads, as they do for a player.
        var options = new DriverOptions
        {
            PlayFrame = app => playFrame(app),
            RecordsEvents = false,
            App = usual => usual with { CollectGarbage = GC.Collect },
            Services = services => OnDeviceServices.Open(services with { WorkInline = false }),
        };
        game = name == "level"
            ? GameDriver.InLevel(BusiestLevel, ClearTheWay, options)
            : GameDriver.OnMap(name == "map" ? MapType.Earth : MapType.Endless, ClearTheWay, options);
        playFrame = app => app.Step();
        nextFrame = TakeTheWheel();
    }

    public GameDriver Game => game;

    public float Distance => game.CarPosition.X;

    private static int BusiestLevel =>
        int.Parse(Path.GetFileNameWithoutExtension(new DirectoryInfo(Path.Combine(Repository.Root, "assets/Levels")).GetFiles().MaxBy(file => file.Length)!.Name)["Level".Length..], null);

    /// <summary>Drives on while the condition holds, and has <paramref name="play"/> play each frame in which the car is driving. A run that ends is restarted.</summary>
    public void While(Func<bool> condition, Action<App> play)
    {
        while (condition())
        {
            if (!game.Car.IsInPlay)
                Restart();

            if (InventoryManager.Instance.GetInventoryItem(InventoryItemType.Fuel) < VelmoraConstants.FUEL_LOW_LIMIT)
                InventoryManager.Instance.FullInventoryItem(InventoryItemType.Fuel, -1);

            if (GameManager.Instance.mapType == MapType.Endless && GameTime.Frame % GameTime.FrameRate == 0)
                game.All<CrashZone>().ForEach(zone => zone.Enabled = false);

            playFrame = play;
            nextFrame();
            playFrame = static app => app.Step();
        }
    }

    public void For(int frames, Action<App> play) => While(() => frames-- > 0, play);

    /// <summary>Lifts the finger and opens the pause pop-up, and lets it come to rest.</summary>
    public void Pause()
    {
        game.App.Devices.Release(0, Input.Pointer);
        game.Step();
        game.Tap("Pause");
        game.Wait(2);
    }

    /// <summary>Plays frames with nobody touching the game, each by <paramref name="play"/>, while the condition holds.</summary>
    public void Idle(Func<bool> condition, Action<App> play)
    {
        playFrame = play;
        while (condition())
            game.Step();
        playFrame = static app => app.Step();
    }

    public void Restart()
    {
        game.App.Devices.Release(0, Input.Pointer);
        game.Wait(3);
        PopUpManager.Instance.CloseAllPopUps();
        game.Find<StartRally>().RestartRally();
        nextFrame = TakeTheWheel();
    }

    public void Dispose() => game.Dispose();

    private static void LetServicesAnswer(App app)
    {
        Thread.Sleep(15);
        app.Step();
    }

    /// <summary>No photo finish stops the run, and the gates of the endless course, which no hand passes for ten kilometres, let the car through.</summary>
    private static void ClearTheWay()
    {
        Array.ForEach(Enum.GetValues<MapType>(), DataManager.Common.UnlockMap);
        FirebaseManager.Tuning.AdInfo.AdShowMinValue = FirebaseManager.Tuning.WatchForReward.Distance = int.MaxValue;
        if (GameManager.Instance.mapType == MapType.Endless)
            Physics.Layers.Separate(VelmoraConstants.LAYER_CAR, VelmoraConstants.LAYER_OBSTACLE);
    }

    private Action TakeTheWheel()
    {
        game.WaitForGo();
        var hand = Hand.Steady(game);
        if (GameManager.Instance.mapType == MapType.Endless)
        {
            // One gentle climb off the deck, and then a straight road through every gate.
            game.Car.CarCollider.Enabled = false;
            Vector2 deck = game.CarPosition - new Vector2(0, CarHeight);
            return () => hand.Step(new Vector2(Distance + Lead, deck.Y + Math.Min((Distance - deck.X) / Lead, EndlessRoadHeight)));
        }

        if (GameManager.Instance.selectedLevel is not { } level)
            return new Autopilot(game).Step;

        IEnumerator<Vector2?> aims = Route.Read(level.levelId, Content.LevelTemplates.Read(level.levelId, level.mapType)).Aims(game, _ => { }).GetEnumerator();
        return () => hand.Step(aims.MoveNext() ? aims.Current : null);
    }
}
