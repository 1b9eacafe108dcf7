/*
 * Plays one long session from a new player's first level to a relaunch, as a single test. The
 * order of the steps matters: each earns, unlocks or buys what a later one needs, and each helper
 * leaves the game on the screen where the next begins, often the garage by way of GoHome. Progress
 * sums up the saved state as text, so that it can be compared across the relaunch.
 */
using Velmora.Content;

namespace Velmora.Tests;


/// <summary>A first evening with the game, played with the pointer alone and paid for with nothing but what it earns.</summary>
public sealed class NewPlayerJourneyTests : IDisposable
{
    private const int Starter = 1;
    private const int SecondCar = 2;
    private const string Hat = "HatCap";

    private readonly GameDriver game = GameDriver.InGarage();

    [Fact]
    public void A_new_player_wins_shops_explores_and_finds_it_all_again_at_the_next_start()
    {
        ChooseMode("Levels");
        StartNextLevel();
        game.WaitFor<TutorialUI>();
        WinLevel(1);
        game.Tap("Next");
        ClaimDailyBonus();
        game.Tap("Next");
        StartNextLevel();
        WinLevel(2);
        GoHome();

        FindTheGoldenEgg();
        SaveUp(CarManager.Instance.GetCar(SecondCar)!.GetPrice());
        game.BuyCar(SecondCar);
        CarColorInfo paint = CarManager.Instance.GetCar(SecondCar)!.ColorList[1];
        game.Paint(paint.ColorType);
        game.Tap("Play");
        // Endless mode has to be locked at this point, or the announcement awaited further down
        // would prove nothing.
        Assert.False(game.Find<SelectGameModePopUp>().endlessModeButton.Interactable);
        game.Tap("Close");
        BuyHat();

        SaveUp(GameManager.Instance.GetMapInfo(MapType.Earth).price);
        BuyAndStartEarth();
        // The car and paint chosen in the garage must be the ones that reach the road.
        Assert.Equal((SecondCar, paint.ColorInfo!.Hue), (game.Car.carInfo!.Id, game.Car.FindInChildren<ColourShift>()!.Hue));
        DriveUntilTheRunEnds();

        // The routes through the levels are drawn for the starter car.
        game.PageTo(Starter);
        ChooseMode("Levels");
        WinLevelsUntilEndlessModeIsAnnounced();
        game.PageTo(SecondCar);
        game.Paint(paint.ColorType);
        ChooseMode("Endless");
        DriveUntilTheRunEnds();

        Assert.NotEqual(0, ScoreManager.Instance.GetPlayerScore(MapType.Endless).maxDistance);
        // Taken before quitting, so that one comparison covers coins, level, stars and records.
        string before = Progress();
        game.Press(Key.Back);
        game.Tap("Quit");
        Assert.True(game.App.WantsToQuit);
        game.Relaunch();
        game.WaitFor<CarUnlockController>();

        Assert.Equal(before, Progress());
        Assert.Equal((SecondCar, paint.ColorType), (game.ShownCarId, game.Find<CarColorSelectionUI>().carColorUI!.carColorInfo.ColorType));
        Assert.Contains(Hat, game.Outfit);
        Assert.True(DataManager.Common.IsMapUnlocked(MapType.Earth));
        ChooseMode("Endless");
        game.WaitForScene(VelmoraConstants.SCENE_GAME);
        game.WaitForGo();
    }

    public void Dispose() => game.Dispose();

    private string Progress()
    {
        int level = LevelManager.Instance.GetCurrentLevel();
        // The current level is included even if it has not been won: at level 3 the stars of
        // levels 1, 2 and 3 are listed.
        IEnumerable<int> stars = Enumerable.Range(1, level).Select(id => LevelManager.Instance.GetLevelScoreData(id).starCount);
        IEnumerable<float> records = Enum.GetValues<MapType>().Select(map => ScoreManager.Instance.GetPlayerScore(map).maxDistance);
        return $"{game.Coins} coins, level {level}, stars {string.Join(' ', stars)}, records {string.Join(' ', records)}";
    }

    private void ChooseMode(string mode)
    {
        game.Tap("Play");
        game.Tap(mode);
    }

    private void StartNextLevel()
    {
        game.WaitForScene(VelmoraConstants.SCENE_MAP_SELECTION);
        game.Tap("Play");
        game.WaitForScene(VelmoraConstants.SCENE_GAME);
    }

    private void WinLevel(int level)
    {
        Assert.Equal(level, GameManager.Instance.selectedLevel?.levelId);
        // A tutorial may come up before the car is in play, so either one counts as the start.
        game.WaitUntil(() => game.Car.IsInPlay || game.Count<TutorialUI>() > 0);

        var hand = Hand.Steady(game);
        Route route = Route.Read(level, LevelTemplates.Read(level, GameManager.Instance.mapType));
        using IEnumerator<Vector2?> aims = route.Aims(game, Assert.Fail).GetEnumerator();
        // Stops at the first pop-up or after 120 seconds' worth of frames; the assertion after the
        // loop decides whether that was a win.
        for (int frame = 0; PopUpBase.Topmost is null && frame < 120 * GameTime.FrameRate; frame++)
        {
            if (game.Count<TutorialUI>() > 0)
            {
                // The pointer is lifted first, so that the tap on the tutorial is not mixed up
                // with a line being drawn.
                hand.Lift();
                ReadTutorial();
            }

            // The route moves on only while the car is in play, one aim a frame; otherwise, and
            // once the aims run out, the hand gets null.
            hand.Step(game.Car.IsInPlay && aims.MoveNext() ? aims.Current : null);
        }

        hand.Lift();
        Assert.True(game.Count<LevelCompletePopUp>() == 1, $"Level {level} was not won. On screen: {string.Join(" | ", game.Texts)}");
    }

    private void ReadTutorial()
    {
        game.Wait(2);
        game.TapAt(Display.CanvasToScreen(new Vector2(-560, 200)));
        Assert.Equal(0, game.Count<TutorialUI>());
    }

    private void WinLevelsUntilEndlessModeIsAnnounced()
    {
        // Ends only when a win brings the announcement or an assertion in WinLevel fails. The
        // break comes before Next, so the announcement is still open for Later.
        while (true)
        {
            StartNextLevel();
            WinLevel(LevelManager.Instance.GetCurrentLevel());
            if (game.Count<EndlessModeUnlockedPopUp>() > 0)
                break;
            game.Tap("Next");
        }

        game.Tap("Later");
        GoHome();
    }

    private void ClaimDailyBonus()
    {
        game.Tap("Claim");
        // The caller taps Next straight afterwards, so the bonus has to be gone first.
        game.WaitUntil(() => game.Count<DailyBonusPopUp>() == 0);
    }

    private void GoHome()
    {
        game.Tap("Home");
        game.WaitFor<CarUnlockController>();
    }

    private void FindTheGoldenEgg()
    {
        game.JumpAtTheEgg();
        game.Tap("Ok");
    }

    /// <summary>Watches adverts for whatever the driving has not earned.</summary>
    private void SaveUp(int price)
    {
        // Does nothing if the purse is already full enough. With 400 coins, a price of 1000 and
        // 250 an advert, it takes three rounds: 650, 900, 1150.
        while (game.Coins < price)
        {
            int purse = game.Coins;
            game.WaitUntil(() => game.FindButton("FreeCoins") is { Interactable: true }, 120);
            game.Tap("FreeCoins");
            game.Tap("Watch");
            // Waits for the coins and for the pop-ups to close, since either alone could leave the
            // next tap facing a covered garage.
            game.WaitUntil(() => game.Coins > purse && PopUpBase.Topmost is null);

            // The button takes up to a second to notice that the advert has been used.
            game.Wait(1.1f);
        }
    }

    private void BuyHat()
    {
        game.Tap("Wardrobe");
        game.TapPart(Hat, "TryOn");
        game.TapPart(Hat, "BuyPart");
        game.Tap("Done");
    }

    private void BuyAndStartEarth()
    {
        ChooseMode("Levels");
        game.Tap("Maps");
        game.Wait(1);
        // Nothing scrolls to a card, so Buy and Play below rely on Earth being the one in view.
        Assert.Equal(MapType.Earth, game.Find<MapSelectionController>().CardInView?.mapType);
        game.Tap("Buy");
        game.Tap("Play");
        game.WaitFor<CarController>();
    }

    /// <summary>Draws a good stretch of road, then lets the car meet its fate and goes back to the garage.</summary>
    private void DriveUntilTheRunEnds()
    {
        const float Stretch = 120;
        game.WaitFor<CarController>();
        Assert.Contains(Hat, game.Outfit);
        // The goal is relative to where the car stands, so it is 120 units of road from any start.
        Assert.True(new Autopilot(game).DriveTo(game.CarPosition.X + Stretch));

        // An offer to continue is declined so that the run really ends; with any other pop-up
        // there is nothing to decline.
        if (game.DriveUntil<PopUpBase>() is WatchAndContinuePopUp)
            game.Tap("Decline");
        game.WaitUntil(() => game.FindButton("Home") is not null);
        Assert.Equal(1, game.Count<GameOverPopUp>());
        GoHome();
    }
}
