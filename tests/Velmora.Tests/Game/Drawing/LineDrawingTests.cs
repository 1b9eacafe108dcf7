/*
 * Checks how finger movement becomes road strokes: where they start, when they split or disappear,
 * and what they cost in ink. HeldCar starts a track, waits for the go signal and normally stops
 * the car, so that world positions stay put on the screen. The tests then draw through the driver
 * or press the devices directly, and read the result from the pen's Lines, with PointsOf giving
 * the points of one stroke.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class LineDrawingTests
{
    [Fact]
    public void A_stroke_starts_behind_the_finger_and_splits_after_151_points()
    {
        using GameDriver game = HeldCar();

        // 20 units in 200 frames is 0.1 a frame, so the first point comes from a finger at x 5.1
        // and lies at (4.35, 7.75).
        game.Draw(new Vector2(5, 8), new Vector2(25, 8), frames: 200);

        (IReadOnlyList<Vector2> first, IReadOnlyList<Vector2> second) = (PointsOf(game, 0), PointsOf(game, 1));
        var offset = new Vector2(-0.75f, -0.25f);
        Assert.Equal(151, first.Count);
        Assert.InRange(Vector2.Distance(new Vector2(5.1f, 8) + offset, first[0]), 0, 0.001f);
        // The follow-on stroke begins at the last point of the full one, shifted by the same
        // offset, so the two overlap.
        Assert.Equal(first[^1] + offset, second[0]);
        Assert.Equal(VelmoraUtilities.CalculateDistance(first) + VelmoraUtilities.CalculateDistance(second), game.Pen.totalDrawDistance);
        Assert.True(game.Shows("several short lines"));

        game.Wait(3);
        // 160 frames pass the limit again, as the second event shows, but the hint is not
        // repeated.
        game.Draw(new Vector2(5, 9), new Vector2(25, 9), frames: 160);
        Assert.False(game.Shows("several short lines"));
        Assert.Equal(2, game.CountEvents("DrawLine_Max"));
    }

    [Fact]
    public void A_resting_finger_adds_nothing_and_only_nine_strokes_stay()
    {
        using GameDriver game = HeldCar();
        game.Draw(new Vector2(5, 8), new Vector2(5, 8), frames: 30);
        // Thirty frames without movement leave just the two points a stroke starts with.
        Assert.Equal(2, PointsOf(game, 0).Count);

        SceneObject oldest = game.Pen.Lines[0];
        for (int stroke = 2; stroke <= 10; stroke++)
        {
            // Checked before each new stroke: when the tenth begins, nine lie on the road and the
            // oldest is still there. Drawing the tenth removes it.
            Assert.False(oldest.IsGone);
            game.Draw(new Vector2(2 * stroke, 6), new Vector2(2 * stroke, 8), frames: 4);
        }

        Assert.True(oldest.IsGone);
        Assert.Equal(9, game.Pen.Lines.Count);
    }

    [Fact]
    public void A_press_on_a_button_draws_nothing_even_once_the_button_has_gone()
    {
        using GameDriver game = HeldCar();
        SceneObject eraser = game.FindButton("ClearLines")!.Object;
        Camera camera = game.Find<Camera>();

        game.App.Devices.Press(0, Display.CanvasToScreen(eraser.Position));
        game.Step();
        // The button goes while the finger is still down. The press began on it, so the later
        // moves over the road must not become a stroke.
        eraser.Active = false;
        foreach (float x in (float[])[5, 7, 9, 11])
        {
            game.App.Devices.Move(0, camera.WorldToScreen(new Vector2(x, 8)));
            game.Step();
        }

        game.App.Devices.Release(0, camera.WorldToScreen(new Vector2(11, 8)));
        game.Step();
        Assert.Empty(game.Pen.Lines);

        game.Draw(new Vector2(5, 8), new Vector2(9, 8));
        Assert.Single(game.Pen.Lines);
    }

    [Fact]
    public void The_eraser_and_a_second_finger_wipe_the_road_away()
    {
        using GameDriver game = HeldCar();
        game.Draw(new Vector2(5, 8), new Vector2(9, 8));
        game.Tap("ClearLines");
        Assert.Empty(game.Pen.Lines);

        game.Draw(new Vector2(5, 8), new Vector2(9, 8));
        SceneObject line = game.Pen.Lines[0];
        game.App.Devices.Press(0, new Vector2(700, 400));
        game.App.Devices.Press(1, new Vector2(800, 400));
        game.Step();

        Assert.True(line.IsGone);
        // CallerId tells the two ways of wiping apart, in the order they were used: the button
        // first, then the second finger.
        Assert.Equal(["Menu", "MultiTouch"], game.Events.Where(logged => logged.Name == "ClearAllLines").Select(logged => logged.Parameters["CallerId"]));
    }

    [Fact]
    public void A_blocker_cuts_a_stroke_in_two()
    {
        using GameDriver game = HeldCar(new TestTrack { Objects = () => [ObstacleTemplates.Blocker(new(Centre: new(15, 8), Size: new(6, 6)))] });

        game.Draw(new Vector2(5, 8), new Vector2(25, 8), frames: 80);

        Assert.InRange(PointsOf(game, 0)[^1].X, 11.5f, 12);
        // Point 1 is taken because point 0 lies behind the finger and could still fall inside the
        // blocker.
        Assert.InRange(PointsOf(game, 1)[1].X, 18, 19);
        Assert.Single(game.Texts, "You can't draw here!");
    }

    [Fact]
    public void Ink_is_charged_in_whole_units_and_may_be_spent_to_the_last()
    {
        using GameDriver game = HeldCar(new TestTrack { Targets = [(GameTargetType.DrawLimit, 10)] }, thenDrive: true);

        // Costs 5 units for a length of 3.4; the next stroke, of length 4, costs 5 more and
        // reaches the limit of 10.
        Stroke(game, 3.4f);
        Assert.True(game.Shows("5 / 10"));
        Stroke(game, 4);
        Assert.True(game.Shows("10 / 10"));
        // With exactly 10 of 10 spent, one more stroke is still accepted. The one after it is
        // refused and brings the message.
        Stroke(game, 1);
        Assert.Equal(3, game.Pen.Lines.Count);
        Assert.False(game.Shows("Out of ink!"));

        Stroke(game, 1);
        Assert.Equal(3, game.Pen.Lines.Count);
        Assert.True(game.Shows("Out of ink!"));

        // The car drives in this test, so strokes are placed relative to where it is at the moment
        // of drawing.
        static void Stroke(GameDriver game, float length) => game.Draw(game.CarPosition + new Vector2(12, 7), game.CarPosition + new Vector2(12 + length, 7));
    }

    [Fact]
    public void A_stroke_cut_short_by_a_pause_is_still_charged()
    {
        using GameDriver game = HeldCar(new TestTrack { Targets = [(GameTargetType.DrawLimit, 50)] });
        Camera camera = game.Find<Camera>();
        (Vector2 from, Vector2 to) = (camera.WorldToScreen(new Vector2(10, 8)), camera.WorldToScreen(new Vector2(20, 8)));
        game.App.Devices.Press(0, from);
        game.Step(2);
        game.App.Devices.Move(0, to);
        game.Step();

        game.Press(Key.Back);
        // The finger lifts while the game is paused, so the stroke never sees an ordinary release
        // during play.
        game.App.Devices.Release(0, to);
        game.Step();
        game.Tap("Resume");
        game.Step();

        // The finger covers 10 units and the stroke starts about 0.8 behind it; the 10.8 is
        // charged as 11.
        Assert.True(game.Shows("11 / 50"));
        Assert.Single(game.Pen.Lines);
    }

    /// <summary>The run has begun, and the car stands so that the picture does too.</summary>
    private static GameDriver HeldCar(TestTrack? track = null, bool thenDrive = false)
    {
        GameDriver game = (track ?? new TestTrack()).Start();
        game.WaitForGo();
        // With thenDrive the car keeps moving, and fixed world positions no longer match fixed
        // screen positions.
        if (!thenDrive)
            game.Car.StopCarPhysics();
        return game;
    }

    private static IReadOnlyList<Vector2> PointsOf(GameDriver game, int line) => game.Pen.Lines[line].Require<LineView>().Points;
}
