/*
 * Measures the ride frame by frame: speed changes on drawn roads, the camera's place, the motors'
 * run-up and the counting of flips. Many tests start with AtSpeed, which brings the car to x 25,
 * and the heights of the drawn roads are written for that start. DrawAhead asks one function for
 * the road's height and another whether to stop, and the second also serves as the place to sample
 * the car. Flip tests turn the car by hand or let a drawn ramp do it.
 */
namespace Velmora.Tests;

/// <summary>How it feels: the car on a drawn road, and the camera on the car.</summary>
public sealed class RideTests
{
    /// <summary>
    /// Ten units beyond the point where AtSpeed hands over; the straight climbs have height 0 here.
    /// </summary>
    private const float RoadStart = 35;

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.55f)]
    public void A_long_climb_is_ridden_without_a_jolt_where_the_stroke_splits(float slope)
    {
        using GameDriver game = AtSpeed();
        (Vector2 velocity, float worstJolt) = (Vector2.Zero, 0);

        game.DrawAhead(x => (x - RoadStart) * slope, until: () =>
        {
            // Skips the first 25 units, where getting onto the slope is itself a jolt. The
            // velocity is still stored there, so the first comparison is with the frame just
            // before.
            if (game.CarPosition.X > RoadStart + 25)
                worstJolt = Math.Max(worstJolt, Vector2.Distance(velocity, game.Car.carRigidbody.Velocity));
            velocity = game.Car.carRigidbody.Velocity;
            return game.CarPosition.X > 150;
        });

        // Fewer strokes would mean too few splits for the test to prove anything.
        Assert.True(game.Pen.Lines.Count >= 4);
        Assert.InRange(worstJolt, 0, 0.4f);

        // The tyre rests on the upper edge of the road as it is drawn.
        LineView road = game.Pen.Lines[^1].Require<LineView>();
        Vector2 fromRoad = game.Car.backWheelRigidody.Object.Position - road.Object.ToWorld(road.Points[^1]);
        float tyreRadius = game.Car.backWheelRigidody.Require<CircleCollider>().Radius;
        // The dot product with the road's normal gives the distance square to the road, so it does
        // not matter how far along the wheel stands. At slope 0 the normal is (0, 1) and this is
        // the plain height difference.
        Assert.Equal(tyreRadius + road.Width / 2, Vector2.Dot(fromRoad, Vector2.Normalize(new Vector2(-slope, 1))), 0.05f);
    }

    [Theory]
    [InlineData(-0.6f, 0.5f, 1, 4)]
    [InlineData(0, 0.25f, 4, 10)]
    [InlineData(0.5f, 0.1f, 7, 20)]
    public void A_shaky_or_late_hand_still_carries_the_car_over_a_chasm(float startHeight, float wobble, float wobblesPerSecond, float lead)
    {
        using GameDriver game = AtSpeed(new TestTrack { GroundEnd = 50 });
        float slowest = float.MaxValue;

        // The road rises by 1 for each 10 units the car travels from x 25, up to 2 at x 45, before
        // the ground ends at 50. In the third row it then swings between 2.4 and 2.6.
        game.DrawAhead(_ => startHeight + Math.Min(game.CarPosition.X - 25, 20) / 10 + wobble * MathF.Sin((float)GameTime.Now * wobblesPerSecond * MathF.Tau), lead: lead, until: () =>
        {
            slowest = Math.Min(slowest, game.Car.carRigidbody.Velocity.X);
            return game.CarPosition.X > 130 || !game.Car.IsInPlay;
        });

        Assert.True(game.Car.IsInPlay);
        Assert.InRange(slowest, 4, 20);
    }

    [Fact]
    public void The_camera_looks_well_ahead_never_goes_back_and_moves_up_only_when_it_must()
    {
        using GameDriver game = AtSpeed();
        Camera camera = game.Find<Camera>();
        float height = camera.Object.Position.Y;
        // The distance to the right edge divided by the speed gives the seconds of road in view.
        Assert.InRange((camera.Bounds.Max.X - game.CarPosition.X) / game.Car.carRigidbody.Velocity.X, 2, 4);

        float bandTop = camera.Bounds.Max.Y - game.Find<FollowTarget>().yPosToleranceTop;
        // Stops half a unit below the band, so the camera's height must still be exactly what it
        // was.
        game.DrawAhead(x => (x - RoadStart) * 0.3f, until: () => game.CarPosition.Y > bandTop - 0.5f);
        Assert.Equal(height, camera.Object.Position.Y);

        // Throws the car back and far up: one step later the camera must not have followed it
        // back, but must have risen until the car is at the band's edge.
        game.Car.Object.Position += new Vector2(-8, 30);
        float x = camera.Object.Position.X;
        game.Step();
        Assert.Equal(x, camera.Object.Position.X);
        Assert.Equal(game.Find<FollowTarget>().yPosToleranceTop, camera.Bounds.Max.Y - game.CarPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(MapType.Earth)]
    [InlineData(MapType.Mars)]
    public void A_car_that_falls_off_the_world_ends_its_run_within_seconds(MapType map)
    {
        using GameDriver game = new TestTrack { GroundEnd = 40, Map = map }.Start();
        game.DriveTo(42);

        // Asks for the base type, so whichever popup ends the run on that map will do.
        game.WaitFor<PopUpBase>(seconds: 5);
    }

    [Theory]
    [InlineData(MapType.Earth, 90)]
    [InlineData(MapType.Mars, 300)]
    public void The_motors_come_up_to_speed_gently(MapType map, int frames)
    {
        using GameDriver game = new TestTrack { Map = map }.Start();
        int fullSpeed = game.Car.carInfo.Wheels[0].MotorInfo.MotorSpeed;
        game.WaitForGo();

        game.Step(frames / 2);
        Assert.Equal(0.5f, game.Car.backWheel.MotorSpeed / fullSpeed, 0.03f);
        // One step more than the run-up needs, 45 + 46 = 91 on Earth, and the comparison is exact,
        // so the speed must stop at its limit and not overshoot.
        game.Step(frames / 2 + 1);
        Assert.Equal(fullSpeed, game.Car.backWheel.MotorSpeed);
    }

    /// <summary>
    /// A flip counts from 270 degrees: 260 falls short and 280 is enough. 650 is a full turn and
    /// 290 more, so two. A turn the other way pays 50 instead of 25.
    /// </summary>
    [Theory]
    [InlineData(260, 0, 0)]
    [InlineData(280, 1, 25)]
    [InlineData(650, 2, 50)]
    [InlineData(-280, 1, 50)]
    public void Three_quarters_of_a_turn_pay_as_a_flip(int degrees, int flips, int coins)
    {
        using GameDriver game = new TestTrack { Targets = [(GameTargetType.Flip, 2)] }.Start();
        game.WaitForGo();
        // Without physics, the loop below is all that turns the car.
        game.Car.StopCarPhysics();
        game.Car.Object.Position += new Vector2(0, 8);

        for (int turned = 0; turned < Math.Abs(degrees); turned += 5)
        {
            game.Car.Object.Rotation += 5 * Math.Sign(degrees);
            game.Step();
        }

        game.Wait(0.5f);
        Assert.Equal(coins, game.Car.coinCounter);
        Assert.True(game.Shows($"{flips} / 2"));
    }

    [Fact]
    public void A_drawn_ramp_flips_the_car()
    {
        using GameDriver game = AtSpeed();
        const float Radius = 4;
        Vector2 centre = new(48, Radius);

        // The 31 points run from -100 to 50 degrees, from just before the circle's lowest point,
        // at ground level, up past its right side. Select is lazy, so a point is converted when
        // Drag reads it.
        game.Drag(Enumerable.Range(0, 31).Select(i => game.Find<Camera>().WorldToScreen(centre + Radius * Angles.Direction(-100 + 5 * i))));
        game.WaitUntil(() => game.Car.CarFlipController.GetFlipCount() > 0, 6);

        Assert.True(game.Shows("Front Flip +25 Coins"));
    }

    private static GameDriver AtSpeed(TestTrack? track = null)
    {
        GameDriver game = (track ?? new TestTrack()).Start();
        game.DriveTo(25);
        return game;
    }
}
