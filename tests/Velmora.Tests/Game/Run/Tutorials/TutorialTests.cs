/*
 * Opens tutorials in real runs and checks that they hold the car, close on a touch and leave the
 * pen and run as they should be. The set-up callback makes a lesson unseen, by ForgetTutorial or
 * by emptying the list, since a completed one does not open again. A test then waits for the
 * lesson, touches the screen and reads the event counts, the car's position or the pen's lines.
 */
namespace Velmora.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Screen coordinates, as Drag and TapAt take them.
    /// </summary>
    private static readonly Vector2 OpenSky = new(1000, 560);

    [Fact]
    public void A_new_player_who_follows_the_hand_gets_over_the_first_gap()
    {
        using var game = GameDriver.InLevel(1, () => DataManager.Common.tutorialInfoList.Clear());
        // The lesson counts as completed as soon as it opens, not when the player finishes it.
        Assert.True(Holds.IsDrawingHeld && DataManager.Common.IsTutorialCompleted(TutorialType.Starter));
        SceneObject hand = game.Find<TutorialHandUI>();
        Vector2 start = game.CarPosition;

        // Follows the hand for 115 frames and turns its canvas position into world points, because
        // Draw takes world points. The first and last become the player's stroke.
        List<Vector2> shown = [];
        for (int frame = 0; frame < 115; frame++, game.Step())
            shown.Add(Camera.Main!.CanvasToWorld(hand.Position));
        Assert.Equal(start, game.CarPosition);

        game.Draw(shown[0], shown[^1], frames: 45);
        game.WaitUntil(() => game.CarPosition.X > 35 && game.Car.IsInPlay, seconds: 6);
        Assert.Equal((0, 1), (game.Count<TutorialUI>(), game.CountEvents("TutorialFinished_Starter")));
    }

    [Theory]
    [InlineData(TutorialType.Booster)]
    [InlineData(TutorialType.DrawBlocker)]
    [InlineData(TutorialType.ClearLines)]
    public void A_trigger_holds_the_car_until_a_touch_after_the_delay_and_never_again(TutorialType type)
    {
        using var game = GameDriver.InLevel(1, () => PlayerSteps.ForgetTutorial(type));
        // Two triggers of one type: the first opens the lesson, and the second must still be there
        // after the car has passed it at x 9.
        SceneObject[] triggers = [Trigger(4), Trigger(9)];
        game.WaitFor<TutorialUI>();
        Vector2 heldAt = game.CarPosition;

        // This touch comes within the delay and must not close the lesson; neither may the pause
        // and resume that follow.
        game.TapAt(OpenSky);
        game.Wait(2);
        game.Press(Key.Back);
        game.Tap("Resume");
        Assert.Equal((heldAt, 1), (game.CarPosition, game.Count<TutorialUI>()));

        game.TapAt(OpenSky);
        game.DriveTo(12);
        Assert.Equal((1, true, false), (game.CountEvents($"TutorialStarted_{type}"), triggers[0].IsGone, triggers[1].IsGone));

        SceneObject Trigger(float x) => TestTrack.Lesson(x, type).Spawn();
    }

    [Theory]
    [InlineData(5, TutorialType.Booster)]
    [InlineData(7, TutorialType.DrawBlocker)]
    public void The_touch_that_closes_a_lesson_draws_no_road_even_when_held(int level, TutorialType type)
    {
        using var game = GameDriver.InLevel(level, () => PlayerSteps.ForgetTutorial(type));
        game.WaitForGo();
        game.WaitFor<TutorialUI>();
        // Waits past the delay, so the press that begins the drag closes the lesson and the rest
        // of the drag is the held touch.
        game.Wait(2);

        game.Drag(OpenSky, OpenSky + new Vector2(40, 0), OpenSky + new Vector2(80, -20), OpenSky + new Vector2(120, -20));
        game.Step(2);

        Assert.Equal((0, 0, 0f), (game.Count<TutorialUI>(), game.Pen.Lines.Count, game.Pen.totalDrawDistance));
        // A new touch must draw again, which shows that the pen was held back for that one touch
        // only.
        game.Draw(game.CarPosition + new Vector2(6, -1), game.CarPosition + new Vector2(12, -1));
        Assert.Single(game.Pen.Lines);
    }

    [Fact]
    public void Closing_the_leaderboard_tutorial_leaves_the_finished_run_alone()
    {
        using var game = GameDriver.OnMap(MapType.Earth, () => PlayerSteps.ForgetTutorial(TutorialType.Leaderboard));
        GameOverPopUp panel = game.Crash();
        Assert.Equal(0, game.Count<TutorialUI>());

        panel.SetGameResults(0, 200, false);
        game.Wait(2);
        game.TapAt(OpenSky);

        // Closing this lesson must not switch the car and pen back on, as the run is already over.
        Assert.Equal((1, false, false), (game.CountEvents("TutorialFinished_Leaderboard"), game.Car.isActive, game.Pen.isEnabled));
    }

    [Fact]
    public void A_test_group_can_get_the_hand_higher_up()
    {
        // Takes the difference of two games, so the hand's normal height cancels out. The key ends
        // in PosX, but the 50 is measured in Y.
        Assert.Equal(50, HandHeight([new() { Key = "TutorialStarterPosX", Value = "50" }]) - HandHeight([]), tolerance: 0.01);

        static float HandHeight(List<ABTestParameter> tests)
        {
            using var game = GameDriver.InLevel(1, () => (DataManager.Common.tutorialInfoList, FirebaseManager.Tuning.ABTestParameters) = ([], tests));
            return game.Find<TutorialHandUI>().Object.Position.Y;
        }
    }
}
