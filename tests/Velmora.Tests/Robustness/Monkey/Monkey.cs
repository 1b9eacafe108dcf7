/*
 * Makes weighted random moves until the asked game time has been played, and collects visits and
 * faults in Sightings. Frames played by the driver go through PlayFrame, so the outside world and
 * the watchdog keep pace whichever move is under way. An exception from a move or a frame is
 * reported and followed by a relaunch, so one seed can find several faults. World and paws share
 * the one Random, so an extra draw anywhere changes all that follows.
 */
namespace Velmora.Tests;

/// <summary>Plays the whole game at random, through real input. The same seed plays the same game again.</summary>
public sealed class Monkey : IDisposable
{
    private const int RememberedMoves = 25;

    /// <summary>The game rightly logs a refused sign-in as an error.</summary>
    private const string RefusedSignIn = "SignInAnonymouslyAsync";

    private static readonly string? PictureFolder = Environment.GetEnvironmentVariable("VELMORA_PICTURES");

    private readonly int seed;
    private readonly Random dice;
    private readonly Sightings seen = new();
    private readonly Watchdog watchdog;
    private readonly FickleWorld world;
    private readonly GameDriver game;
    private readonly Paws paws;
    /// <summary>
    /// Not cleared by a relaunch, so a report may include moves from before it.
    /// </summary>
    private readonly Queue<string> story = new();
    private readonly (int Weight, Action Make)[] moves;
    private int frames;

    private Monkey(int seed)
    {
        this.seed = seed;
        dice = new Random(seed);
        // Watchdog and world come before the driver, because PlayFrame uses both.
        watchdog = new Watchdog(seen);
        world = new FickleWorld(dice);
        var options = new DriverOptions { Services = world.Open, PlayFrame = PlayFrame, RecordsEvents = false, ExpectedErrors = [RefusedSignIn] };
        // The seed picks the kind of player: seed 7 leaves 3 and starts at level 4 without coins,
        // seed 5 leaves 1 and starts new.
        game = new GameDriver((seed % 4) switch
        {
            0 => options.AsVeteran(level: 46, coins: 500_000),
            1 => options,
            2 => options.AsVeteran(level: dice.Next(5, 46), coins: 50_000),
            _ => options.AsVeteran(level: 4, coins: 0),
        });
        paws = new Paws(game, dice, Tell);
        // The weights add up to 778, so PressButton is about every fourth move and Relaunch one in
        // 778.
        moves =
        [
            (200, paws.PressButton), (120, paws.PressOnward), (40, paws.MashButtons), (50, paws.TapAnywhere), (60, paws.Scribble), (20, paws.TwoFingers),
            (14, paws.PressBack), (25, paws.UseKeysAndWheel), (60, Idle), (40, paws.Drive), (50, paws.PesterTheEnding),
            (60, paws.PickAnyLevel), (2, paws.HuntTheEgg),
            (8, LeaveAndComeBack), (8, Resize), (6, ChangeMood), (8, game.DrawFrame), (5, FindWayOut), (1, Relaunch), (1, OfferRating),
        ];
    }

    public static Sightings Play(int seed, TimeSpan gameTime)
    {
        using var monkey = new Monkey(seed);
        // Checked between moves only, so a long move may run past the limit.
        while (monkey.frames < gameTime.TotalSeconds * GameTime.FrameRate)
            monkey.Move();
        return monkey.seen;
    }

    public void Dispose() => game.Dispose();

    private void Move()
    {
        try
        {
            int pick = dice.Next(moves.Sum(move => move.Weight));
            // Takes each weight off the pick until it drops below zero: 250 less 200 is 50, less
            // 120 is negative, so PressOnward is made.
            moves.First(move => (pick -= move.Weight) < 0).Make();
            // Lets time pass even after moves that play no frame themselves, such as Resize.
            game.Step();
            if (game.App.WantsToQuit || (Scene.Find<UpdateRequiredPopUp>() is not null && dice.Next(10) == 0))
                Relaunch();
        }
        catch (Exception fault)
        {
            // Reported before the relaunch, which would replace the screen being described.
            Report(fault);
            Relaunch();
        }
    }

    private void PlayFrame(App app)
    {
        // The window plays no frame after the game has asked to end.
        if (app.WantsToQuit)
            return;

        frames++;
        // Late answers are posted before the frame that is to handle them, and the watchdog looks
        // at the finished frame.
        world.Step(app);
        app.Step();
        watchdog.Look();
    }

    private void Report(Exception fault)
    {
        string screen = $"{Scene.Name} [{string.Join(", ", game.All<PopUpBase>().Select(popUp => popUp.GetType().Name))}]";
        // This text is the key under which faults are merged, so changing details such as the
        // frame number belong in the circumstances.
        string what = fault switch
        {
            FaultException => $"{fault.Message} in {screen}",
            Xunit.Sdk.FailException or DriverFault => fault.Message,
            _ => fault.ToString(),
        };
        string circumstances = $"Seed {seed}, frame {frames}, services {world.Now}, {screen}: {string.Join(" | ", game.Texts)}\nAfter: {string.Join("; ", story)}";
        // Only the first sighting of a fault is kept, so a repeat takes no picture.
        if (seen.Faults.TryAdd(what, circumstances) && PictureFolder is not null)
            game.SaveFrame(Path.Combine(PictureFolder, $"monkey-{seed}-{frames}.png"));
    }

    private void Tell(string move)
    {
        story.Enqueue($"{frames} {move}");
        if (story.Count > RememberedMoves)
            story.Dequeue();
    }

    /// <summary>
    /// One time in eight the wait may reach 399 frames, otherwise at most 59.
    /// </summary>
    private void Idle() => game.Step(dice.Next(dice.Next(8) == 0 ? 400 : 60));

    private void LeaveAndComeBack()
    {
        Tell("leave the window");
        game.App.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromSeconds(dice.Next(600)));
        game.App.ReportLowMemory();
        game.App.SetPaused(false);
    }

    private void Resize()
    {
        (int width, int height) = dice.Next(2) == 0 ? (1280, 720) : (dice.Next(320, 1700), dice.Next(320, 1000));
        Tell($"resize to {width}x{height}");
        game.App.Resize(width, height);
    }

    private void ChangeMood()
    {
        world.ChangeMood();
        Tell($"services {world.Now}");
    }

    /// <summary>The one pop-up that no button leads to.</summary>
    private void OfferRating()
    {
        if (Scene.Name == VelmoraConstants.SCENE_CAR_SELECTION)
            RatePopUp.CreateRateUsPopUp();
    }

    private void FindWayOut()
    {
        Tell("look for the way out");
        if (!paws.GoHome())
            throw new FaultException("No way leads to the garage");
        seen.Visit("WayOut");
    }

    private void Relaunch()
    {
        Tell("relaunch");
        // Seconds counted against the old game must not be held against the new one.
        watchdog.Reset();
        game.Relaunch(_ => game.Clock.Advance(TimeSpan.FromHours(dice.Next(50))));
    }
}
