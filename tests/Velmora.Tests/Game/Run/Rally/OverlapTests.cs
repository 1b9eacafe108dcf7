/*
 * Plays whole runs through GameDriver and makes a second event land on a first: a pause in a
 * wait's last frame, a revive at a tutorial, a crash on the finish line. A test builds a track or
 * map, brings the car to a chosen spot, provokes the overlap by input, by calling the car's
 * methods or by moving its object, and asserts which event prevailed. Popups, time and player data
 * are static, so the order of the steps matters, and one driver is disposed of before the next one
 * starts.
 */
using Velmora.Content;

namespace Velmora.Tests;

/// <summary>Two things that happen to a run at the same moment, or while the other still holds it.</summary>
public sealed class OverlapTests
{
    [Theory]
    [InlineData("ribbon")]
    [InlineData("clock")]
    [InlineData("dry tank")]
    [InlineData("offer")]
    [InlineData("victory")]
    [InlineData("fall")]
    public void A_pause_in_the_last_frame_of_a_wait_still_stops_the_run(string wait)
    {
        // The same run twice: to find the frame that ends the wait, and to pause in it.
        int frames = 0;
        using (GameDriver rehearsal = Begin(out Func<bool> isOver))
        {
            // Counts the step in which the wait ends: if isOver first holds after step 90, frames
            // is 90. That number fits the second game only because both runs are set up and
            // stepped alike.
            for (; !isOver(); frames++)
                rehearsal.Step();
        }

        using GameDriver game = Begin(out Func<bool> hasEnded);
        // Stops one step short of the end, 89 of 90 in that example, so that Back is handled in
        // the very frame that would end the wait.
        game.Step(frames - 1);
        game.Press(Key.Back);
        game.Wait(1);
        Assert.Equal((0, false), (GameTime.Scale, hasEnded()));
        Assert.IsType<PausePopUp>(PopUpBase.Topmost);

        game.Tap("Resume");
        // One frame of the wait was left, so 0.1 seconds is enough unless the pause had started
        // the wait afresh.
        game.WaitUntil(hasEnded, 0.1f);

        GameDriver Begin(out Func<bool> isOver)
        {
            // The ribbon and the dry tank share the plain track of the default case; the tank is
            // emptied after the start.
            GameDriver run = (wait switch
            {
                "clock" => new TestTrack { Targets = [(GameTargetType.TimeLimit, 4)] },
                "offer" => new TestTrack { Objects = () => [TestTrack.Beam(110)] },
                "victory" => new TestTrack { Finish = 10 },
                "fall" => new TestTrack { GroundEnd = 10 },
                _ => new TestTrack(),
            }).Start();

            if (wait == "dry tank")
                run.FuelLeft = 0;

            // The ribbon's wait is over once its grid is switched off, the others' once a result
            // shows. The offer is left unanswered, so it too must end in a result.
            isOver = wait == "ribbon" ? () => !run.Find<ResumeRibbonUI>().grid.Active : () => run.Count<LevelResultPopUp>() > 0;
            return run;
        }
    }

    /// <summary>
    /// Both lessons stand at x 20, so the car reaches them together and just one may open.
    /// </summary>
    [Fact]
    public void Nothing_ends_a_run_that_a_tutorial_holds()
    {
        using GameDriver game = new TestTrack { Objects = () => [TestTrack.Lesson(20, TutorialType.Booster), TestTrack.Lesson(20, TutorialType.ClearLines)] }.Start(ForgetLessons);
        game.DriveUntil<TutorialUI>();

        game.Car.AskWatchAndContinue(isFuelFinished: false);
        game.Wait(2);
        Assert.Equal((1, null), (game.Count<TutorialUI>(), PopUpBase.Topmost));

        game.TapAt(new Vector2(900, 500));
        // Either lesson may have won, so the two counts are added and must come to 1.
        Assert.Equal(1, game.CountEvents("TutorialFinished_Booster") + game.CountEvents("TutorialFinished_ClearLines"));
    }

    [Fact]
    public void A_revive_opens_no_tutorial_over_its_ribbon_and_completes_no_flip()
    {
        using GameDriver game = new TestTrack { Objects = () => [WorldPieces.RevivePoint(new(130, 3)), TestTrack.Lesson(130, TutorialType.Booster)] }.Start(ForgetLessons);
        game.DriveTo(105);
        game.Car.Object.Position += new Vector2(0, 15);
        // Turns the car to -200 degrees, 5 a frame, which is too little to pay as a flip. The
        // revive must not supply the missing rest.
        for (int turned = 0; turned <= 200; turned += 5, game.Step())
            game.Car.Object.Rotation = -turned;

        game.Car.StopCarPhysics();
        game.Wait(0.25f);
        game.Car.AskWatchAndContinue(isFuelFinished: false);
        AcceptOffer(game);
        // Looks while the ribbon still shows its words, with the lesson at the same x as the
        // revive point.
        game.WaitUntil(() => game.Shows("Set"));
        Assert.Equal(0, game.Count<TutorialUI>());

        game.Wait(3);
        Assert.Equal(0, game.Car.CarFlipController.GetFlipCount());
    }

    [Fact]
    public void A_car_that_crashes_on_the_finish_line_and_is_revived_there_wins()
    {
        using GameDriver game = new TestTrack { Finish = 120 }.Start();
        game.DriveTo(110);
        game.Car.AskWatchAndContinue(isFuelFinished: false);
        // Moves the crashed car onto the finish at x 120 before the offer is accepted, so the win
        // has to come after the revive.
        game.Car.Object.Position = game.CarPosition with { X = 120 };
        AcceptOffer(game);

        game.WaitFor<LevelCompletePopUp>(15);
    }

    [Fact]
    public void Flags_that_a_revive_carries_the_car_past_still_count()
    {
        using var game = GameDriver.OnMap(MapType.Earth, () =>
        {
            FirebaseManager.Tuning.WatchForReward = new WatchForRewardInfo();
            FirebaseManager.Tuning.CoinRewardList = [new() { Id = 7, Distance = 18, Amount = 5 }];
            FirebaseManager.Tuning.GetMapInfo(MapType.Earth)!.photoFinishDistance = 18;
        });
        game.DriveTo(10);
        game.Car.AskWatchAndContinue(isFuelFinished: false);
        AcceptOffer(game);
        game.WaitForGo();
        // The car crashed near x 10 and both flags stand at 18, so this range shows that the
        // revive put it down beyond them and it never drove through.
        Assert.InRange(game.CarPosition.X, 22, 70);

        game.WaitFor<CategoryCompletePopUp>(10);
        Assert.Equal([7], DataManager.Common.collectedCoinRewards);
    }

    [Fact]
    public void A_stroke_that_a_tutorial_interrupts_stays_and_the_touch_that_closes_it_draws_nothing()
    {
        using GameDriver game = new TestTrack { Objects = () => [TestTrack.Lesson(20, TutorialType.Booster)] }.Start(ForgetLessons);
        game.DriveTo(15);
        // The pointer stays down from here on, so a stroke is under way when the lesson opens and
        // the later move comes from the same touch.
        game.App.Devices.Press(0, new Vector2(1000, 500));
        game.DriveUntil<TutorialUI>();

        game.App.Devices.Move(0, new Vector2(100, 120));
        game.WaitUntil(() => game.Count<TutorialUI>() == 0);
        game.Step(2);

        Assert.Single(game.Pen.Lines);
        Assert.True(game.Car.IsInPlay);
    }

    [Fact]
    public void A_wedged_car_that_runs_out_of_ink_loses_however_it_trembles()
    {
        using GameDriver game = new TestTrack { Targets = [(GameTargetType.DrawLimit, 15)] }.Start();
        Wedge(game);

        // This stroke is 15 long, the whole DrawLimit, and comes on top of the 8 that Wedge has
        // drawn.
        game.Draw(game.CarPosition + new Vector2(5, 8), game.CarPosition + new Vector2(20, 8));

        Assert.Equal(LevelFailReason.Draw, game.WaitFor<LevelFailedPopUp>(1.1f).FailReason);
    }

    [Fact]
    public void A_wedged_car_is_freed_by_the_eraser_or_given_up_with_a_stroke_across_its_driver()
    {
        using GameDriver game = new TestTrack().Start();
        Wedge(game);
        game.Tap("ClearLines");
        game.DriveTo(game.CarPosition.X + 10);

        Wedge(game);
        Vector2 head = game.Car.CarCollider.Bounds.Centre;
        // The line from (-2, 2) to (1, -1) passes exactly through the centre of the driver's
        // collider.
        game.Draw(head + new Vector2(-2, 2), head + new Vector2(1, -1));
        game.WaitFor<LevelFailedPopUp>(0.1f);
    }

    /// <summary>Lets the car run into the end of a stroke that is too high to climb and too low to hit the driver, until it has come no further for a second.</summary>
    /// <remarks>Its front wheel would climb the end of a lower stroke, and the car rear up against it and fall over once it is gone.</remarks>
    private static void Wedge(GameDriver game)
    {
        const float Creep = 0.1f;
        game.WaitForGo();
        float x = game.CarPosition.X + 16;
        game.Draw(new Vector2(x, 2), new Vector2(x + 8, 2));

        float reached = game.CarPosition.X;
        int stillFrames = 0;
        for (int frame = 0; frame < 10 * GameTime.FrameRate && stillFrames < GameTime.FrameRate; frame++)
        {
            game.Step();
            // Progress up to Creep counts as standing still and leaves reached as it was, so slow
            // creeping adds up: from 14.00, a car at 14.08 is still, but at 14.11 the count starts
            // again.
            stillFrames = game.CarPosition.X > reached + Creep ? 0 : stillFrames + 1;
            reached = stillFrames == 0 ? game.CarPosition.X : reached;
        }

        Assert.True(
            game.Car.IsInPlay && stillFrames >= GameTime.FrameRate && game.CarPosition.X < x,
            $"The car should stand against the stroke that starts at x {x}, but it is at {game.CarPosition}, {(game.Car.IsInPlay ? "in play" : "out of play")}, and has stood still for {stillFrames} frames.");
    }

    private static void AcceptOffer(GameDriver game)
    {
        game.Step();
        game.Tap("Continue");
    }

    /// <summary>
    /// Keeps the Starter entry, so that lesson stays completed while the others count as unseen and
    /// can open.
    /// </summary>
    private static void ForgetLessons() => DataManager.Common.tutorialInfoList.RemoveAll(seen => seen.tutorialType != TutorialType.Starter);
}
