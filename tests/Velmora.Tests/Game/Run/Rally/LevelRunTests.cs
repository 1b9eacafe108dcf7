/*
 * Plays whole levels from the countdown to the result and through retries. A TestTrack describes
 * finish, targets and objects; Start turns it into a running game, which the test drives, draws in
 * and taps. Outcomes are read from pop-ups, on-screen texts, the car and the level record in
 * LevelManager. Many tests go on after a restart, since state left over from the first run shows
 * up only there. Where timing matters, waits are placed just short of a limit and then just past
 * it.
 */
using Velmora.Content;
using static Velmora.Game.GameTargetType;

namespace Velmora.Tests;

public sealed class LevelRunTests
{
    /// <summary>
    /// Shared starting points; tests vary them with a with expression, which makes a changed copy
    /// and leaves these as they are.
    /// </summary>
    private static readonly TestTrack Short = new() { Finish = 40 };
    /// <summary>
    /// Objects is a function, so the beam is built when asked for and not shared between games.
    /// </summary>
    private static readonly TestTrack Crash = new() { Objects = () => [TestTrack.Beam(20)] };

    /// <summary>
    /// Looked up at each use, so it reads from the manager of the game now running and can also be
    /// set inside a Start callback.
    /// </summary>
    private static PlayerLevelScore Record => LevelManager.Instance.GetLevelScoreData(TestTrack.LevelId);

    [Fact]
    public void Ready_set_go_holds_the_car_and_the_pen_even_across_a_pause()
    {
        using GameDriver game = new TestTrack().Start();
        Assert.True(game.Shows("Ready"));

        game.Tap("Pause");
        // Five seconds of pause would outlast the countdown if it ran on; afterwards Set and Go!
        // must still be to come.
        game.Wait(5);
        game.Tap("Resume");
        // Drawn before Go!, so this stroke must leave no line.
        game.Draw(new Vector2(5, 8), new Vector2(9, 8));
        game.WaitUntil(() => game.Shows("Set"), 1);
        game.WaitUntil(() => game.Shows("Go!"), 1);
        Assert.Empty(game.Pen.Lines);
        Assert.Equal(0, game.CarPosition.X);

        game.DriveTo(10);
        game.Tap("Pause");
        Vector2 pausedAt = game.CarPosition;
        game.Wait(1);
        Assert.Equal(pausedAt, game.CarPosition);

        // Leaving from a pause must put the time scale back to 1, or the next scene would stand
        // still.
        game.Tap("Menu");
        game.WaitForScene("CarSelection");
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void The_start_light_turns_red_amber_and_green_with_the_ribbon()
    {
        using GameDriver game = GameDriver.InLevel(5);
        SpriteView light = game.All<SpriteView>().Single(view => view.Sprite?.Path.StartsWith("Sprites/Level/Start", StringComparison.Ordinal) == true);
        List<string> seen = [];
        while (!game.Car.IsInPlay)
        {
            game.Step();
            // Frames between two texts are skipped, as there is no text to pair the light with.
            if (game.Shows("Ready") || game.Shows("Set") || game.Shows("Go!"))
                seen.Add(game.Texts.First(text => text is "Ready" or "Set" or "Go!") + " " + light.Sprite!.Path);
        }

        // Distinct keeps first appearances in order, so a single frame with text and light out of
        // step would add an extra entry and fail.
        Assert.Equal(["Ready Sprites/Level/StartRed", "Set Sprites/Level/StartAmber", "Go! Sprites/Level/Start"], seen.Distinct());
    }

    [Fact]
    public void A_won_level_counts_its_stars_and_can_be_won_again()
    {
        using GameDriver game = (Short with { Objects = () => [PickUpTemplates.Star().At(10, 2), PickUpTemplates.Star().At(20, 2), PickUpTemplates.Star().At(20, 12)] }).Start();
        // Two stars lie in the car's path and the third, at height 12, is out of reach, so two
        // icons are expected.
        List<SceneObject> icons = game.Find<LevelStarPanelController>().starList;

        for (int attempt = 1; attempt <= 2; attempt++)
        {
            Assert.DoesNotContain(icons, icon => icon.Active);
            // Just past the finish at 40, where the game drops to half speed before the pop-up
            // opens.
            game.DriveTo(41);
            Assert.Equal(0.5f, GameTime.Scale);
            game.WaitFor<LevelCompletePopUp>(2.1f);

            Assert.Equal([true, true, false], icons.Select(icon => icon.Active));
            // The play count follows the attempt, while the first win stays at 1 on the second
            // round.
            Assert.Equal((attempt, 2, 1), (Record.playCount, Record.starCount, Record.firstSucceed));
            game.Tap("Restart");
        }

        Assert.Contains("\"playCount\":2", game.Stored("LevelData"));
    }

    [Fact]
    public void A_collected_star_flies_to_the_star_row()
    {
        using GameDriver game = new TestTrack { Objects = () => [PickUpTemplates.Star().At(100, 2)] }.Start();
        LevelStarController star = game.Find<LevelStarController>();

        // The sprite is switched off at the end of the flight, and the star then has to be near
        // the row. The row sits on the canvas, so its place is converted to world units before the
        // distance is taken.
        game.WaitUntil(() => !star.sprite.Enabled);

        Vector2 row = game.Find<Camera>().CanvasToWorld(game.Find<LevelStarPanelController>().Object.Position);
        Assert.InRange(Vector2.Distance(row, star.Object.Position), 0, 3);
    }

    /// <summary>
    /// The coin on the track is worth 5, so a target of 6 fails. When both targets are missed, the
    /// flips are named as the reason.
    /// </summary>
    [Theory]
    [InlineData(5, 0, null)]
    [InlineData(6, 0, "Not enough coins!")]
    [InlineData(5, 1, "Not enough flips!")]
    [InlineData(6, 1, "Not enough flips!")]
    public void The_finish_judges_coins_and_flips(int coins, int flips, string? reason)
    {
        using GameDriver game = (Short with { Targets = [(CollectCoins, coins), (Flip, flips)], Objects = () => [PickUpTemplates.Coin(5).At(10, 1)] }).Start();
        // A target of no flips is met from the outset, so its bar starts full.
        Assert.Equal(flips == 0 ? 1 : 0, game.Find<GameTargetFlipUI>().progressBar!.Fill);

        game.DriveTo(15);
        Assert.True(game.Shows($"5 / {coins}"));
        Assert.Equal(coins == 5, game.Find<GameTargetCollectCoinUI>().tick!.Active);

        if (reason is null)
            game.DriveUntil<LevelCompletePopUp>();
        else
            game.LoseWith(reason);
    }

    [Fact]
    public void A_crash_ends_the_run_once_and_a_retry_starts_it_afresh()
    {
        using GameDriver game = new TestTrack { Objects = () => [TestTrack.Beam(20), TestTrack.Beam(20), PickUpTemplates.Coin(5).At(10, 1)] }.Start();
        (Vector2 car, Vector2 camera) = (game.CarPosition, game.Find<Camera>().Object.Position);
        game.WaitForGo();
        game.Draw(new Vector2(5, 8), new Vector2(9, 8));

        game.LoseWith("You crashed!");
        // Two beams at one spot must still give one pop-up and one counted play.
        Assert.Equal((1, 1), (game.Count<LevelFailedPopUp>(), Record.playCount));
        Assert.False(game.Car.CarFlipController.isEnabled);

        game.Tap("Restart");
        // The start positions were taken before Go!, so the retry has to put both car and camera
        // back exactly.
        Assert.Equal((car, camera), (game.CarPosition, game.Find<Camera>().Object.Position));
        Assert.Equal(0, game.Car.coinCounter);
        Assert.Empty(game.Pen.Lines);
        Assert.Contains("0 m", game.Texts);
        // The marker for the best distance has to stand at the score just recorded.
        Assert.Equal(Record.maxScore, Scene.FindNamed("BestDistance")!.Position.X);
        game.LoseWith("You crashed!");
    }

    [Fact]
    public void A_retried_level_has_its_coins_key_door_and_bricks_back()
    {
        using GameDriver game = new TestTrack
        {
            Objects = () =>
            [
                TestTrack.Beam(70),
                ObstacleTemplates.BrickRow(new(TopLeft: new(40, 0.1f), Count: 3, IsFragile: true)),
                new SceneObject("Course").With(new LevelCourse
                {
                    buildPerishables = () => new SceneObject("Perishables").Holding(
                        PickUpTemplates.Coin(5).At(10, 1),
                        ObstacleTemplates.Door(new(Foot: new(30, 0), Height: 8, Key: new(15, 1.6f)), MapLook.Of(MapType.Earth))),
                }),
            ],
        }.Start();
        // Taken before the car reaches the bricks, to tell later whether they moved and whether
        // the retry put them back.
        Vector2[] bricks = Bricks();

        game.LoseWith("You crashed!");
        // The car meets the coin at 10 and the key at 15 before the door at 30, so by the crash at
        // 70 the door is open and gone.
        Assert.Equal((5, 0), (game.Car.coinCounter, game.Count<DoorController>()));
        Assert.NotEqual(bricks, Bricks());

        game.Tap("Restart");
        Assert.Equal((1, 1), (game.Count<KeyController>(), game.Count<DoorController>()));
        Assert.Equal(bricks, Bricks());
        game.LoseWith("You crashed!");
        // Five, not ten: the counter was reset and the coin could be collected again.
        Assert.Equal(5, game.Car.coinCounter);

        // Sorted by x so that the comparison does not depend on the order in which the bricks are
        // found.
        Vector2[] Bricks() => [.. game.All<BrickController>().Select(brick => brick.Object.Position).OrderBy(place => place.X)];
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(Constants.CAR_ID_TANK, true)]
    public void Only_the_tank_shrugs_off_a_rock_on_the_head(int carId, bool survives)
    {
        using GameDriver game = new TestTrack().Start(() => CarManager.Instance.activeCarInfo.activeCarId = carId);
        game.WaitForGo();

        SceneObject rock = Pool.Take(VelmoraConstants.POOL_ROCK_GRAY)!;
        // Half a unit above the collider's centre puts the rock in contact at once, and five steps
        // suffice for the outcome.
        rock.Position = game.Car.CarCollider.Bounds.Centre + new Vector2(0, 0.5f);
        game.Step(5);

        // Either the car stays in play and the rock disappears, or the car is out and the rock
        // remains.
        Assert.Equal((survives, !survives), (game.Car.IsInPlay, rock.IsActiveInScene));
    }

    [Fact]
    public void A_dry_car_rolls_on_for_three_seconds_in_which_fuel_saves_it()
    {
        using GameDriver game = new TestTrack().Start();
        game.DriveTo(30);
        game.FuelLeft = 9;
        Assert.True(game.Shows("Low fuel!"));

        game.FuelLeft = 0;
        // Just under the three seconds of grace: the motor is off, but the run is not yet lost.
        game.Wait(2.9f);
        Assert.True(game.Shows("Out of fuel!"));
        Assert.False(game.Car.backWheel.IsMotorOn);

        // Fuel within the grace period restarts the motor. When it burns up, a new period of three
        // seconds begins before the offer appears.
        game.FuelLeft = 2;
        game.Wait(0.5f);
        Assert.True(game.Car.IsInPlay && game.Car.backWheel.IsMotorOn);
        game.WaitUntil(() => game.FuelLeft == 0, 5);
        game.WaitFor<WatchAndContinuePopUp>(3.1f);
        game.Tap("Decline");
        game.LoseWith("Out of fuel!");
    }

    [Fact]
    public void Coasting_over_the_line_on_the_last_drop_wins()
    {
        using GameDriver game = (Short with { Finish = 60 }).Start();
        game.DriveTo(30);
        // Dry at 30 with the line at 60, the car has to cover the rest by rolling.
        game.FuelLeft = 0;

        game.DriveUntil<LevelCompletePopUp>();
        // Outlasts the three seconds of grace, so a loss still pending from the empty tank would
        // appear here and count a second play.
        game.Wait(3);

        Assert.Equal((0, 1), (game.Count<LevelFailedPopUp>(), Record.playCount));
    }

    [Fact]
    public void The_clock_runs_from_the_ribbon_on_and_ends_the_run()
    {
        using GameDriver game = new TestTrack { Targets = [(TimeLimit, 7)] }.Start();
        Label seconds = game.Find<GameTargetTimeLimitUI>().targetText!;

        // The waits run from Start, without waiting for Go!, so the countdown uses up the limit
        // too. After 1.5 seconds 5.5 remain and show as 6; after 2.5, 4.5 remain and show as 5,
        // now in red. The run goes on at 6.9 seconds and is over at 7.1.
        game.Wait(1.5f);
        Assert.Equal(("6", Palette.Ink), (seconds.Text, seconds.Tint));
        game.Wait(1);
        Assert.Equal(("5", Rgba.Red), (seconds.Text, seconds.Tint));
        game.Wait(4.4f);
        Assert.True(game.Car.IsInPlay);
        game.Wait(0.2f);
        Assert.False(game.Car.IsInPlay);
        game.LoseWith("Out of time!");
    }

    [Fact]
    public void Running_out_of_ink_fails_only_a_car_that_gets_no_further()
    {
        using GameDriver game = new TestTrack { Targets = [(DrawLimit, 3)] }.Start();
        game.DriveTo(10);
        // Six units of line against a limit of 3 use up the ink, yet the car may drive on while it
        // gains ground.
        game.Draw(new Vector2(30, 8), new Vector2(36, 8));
        game.DriveTo(40);
        Assert.True(game.Car.IsInPlay && game.Pen.isDrawLimitReached);

        // Set back 39 units, the car moves but gains no new distance, and that ends the run.
        game.Car.Object.Position -= new Vector2(39, 0);
        game.LoseWith("Out of ink!");

        game.Tap("Restart");
        game.WaitForGo();
        game.Draw(new Vector2(20, 8), new Vector2(21, 8));
        // A count carried over from the spent limit could not read 2 of 3, so the restart has
        // cleared it.
        Assert.True(game.Shows("2 / 3"));
    }

    [Fact]
    public void Fuel_clock_and_ink_stand_still_while_a_tutorial_holds_the_car()
    {
        using GameDriver game = new TestTrack
        {
            Targets = [(TimeLimit, 20), (DrawLimit, 3)],
            Objects = () => [TestTrack.Lesson(30, TutorialType.ClearLines)],
        }.Start(() => PlayerSteps.ForgetTutorial(TutorialType.ClearLines));
        game.DriveUntil<TutorialUI>();
        // Four units exceed the ink limit of 3, and the 30 seconds that follow exceed the clock's
        // 20. Neither may end the run while the lesson is open, and the car must still reach 50
        // after it.
        game.Pen.DrawLimitController!.LineDrawInput(4);
        (int fuel, float seconds) = (game.FuelLeft, game.Find<TimeLimitController>().target);

        game.Wait(30);
        Assert.Equal((fuel, seconds), (game.FuelLeft, game.Find<TimeLimitController>().target));

        game.TapAt(new Vector2(900, 500));
        game.DriveTo(50);
    }

    /// <summary>
    /// The limits fit 45 raised by 10, 25 and 50 per cent and cut to whole numbers: 49.5 gives 49,
    /// 56.25 gives 56, 67.5 gives 67. Two attempts are too few for help, and a level won before
    /// gets none.
    /// </summary>
    [Theory]
    [InlineData(2, false, 45, 0)]
    [InlineData(3, false, 49, 2)]
    [InlineData(6, false, 56, 4)]
    [InlineData(9, false, 67, 5)]
    [InlineData(9, true, 45, 0)]
    public void A_level_that_keeps_being_lost_gets_easier(int attempts, bool wasWon, int limit, int extraRange)
    {
        using GameDriver game = (Crash with { Targets = [(TimeLimit, 45), (DrawLimit, 45)] }).Start(() => (Record.playCount, Record.firstSucceed) = (attempts, wasWon ? 1 : 0));
        int range = game.Car.carInfo.FuelConsumption;
        // The first start uses the car's own figure; the easing comes with the restart.
        Assert.Equal(range, game.Find<CarFuelController>().fuelConsumption);

        game.Find<StartRally>().RestartRally();

        Assert.Equal((limit, limit), (game.Find<TimeLimitController>().target, game.Find<DrawLimitController>().target));
        Assert.True(game.Shows($"0 / {limit}"));
        Assert.Equal(range + extraRange, game.Find<CarFuelController>().fuelConsumption);
    }

    [Fact]
    public void Rocks_grow_rarer_and_smaller_with_each_retry_of_a_struggling_player()
    {
        using GameDriver game = new TestTrack { Objects = () => [ObstacleTemplates.RockFall(new(new(90, 9), 80, Fewest: 1, Most: 3, Every: 2, Size: 1.8f, default))] }
            .Start(() => Record.playCount = 3);
        RockGenerator rocks = game.Find<RockGenerator>();
        // Three earlier plays leave the first start as laid out.
        Assert.Equal(2, rocks.frequency);

        game.Find<StartRally>().RestartRally();
        game.Find<StartRally>().RestartRally();

        // After two restarts the interval has gone from 2 to 4 and the most rocks from 3 to 1. The
        // fewest stops at 0 instead of falling to -1, and the size has shrunk from 1.8 to 1.
        Assert.Equal((4, 0, 1, 1), (rocks.frequency, rocks.minRockCount, rocks.maxRockCount, rocks.rockSize));
    }
}
