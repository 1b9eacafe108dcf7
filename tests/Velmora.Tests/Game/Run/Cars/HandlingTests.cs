/*
 * Runs car models over synthetic roads under real physics and checks how they ride, climb, fall
 * and topple. Each test creates a ProvingGround, whose constructor starts the managers, so
 * CarManager may be asked for cars only after that. Place then builds a fresh track with the
 * motors off, DriveOff opens the throttle, and the game is stepped before anything is measured.
 * Place throws away the previous stage and crash record, so one test can use several roads in
 * turn.
 */
using System.Text.Json;

namespace Velmora.Tests;

public sealed class HandlingTests
{
    /// <summary>
    /// Read straight from the packaged settings because theory data is gathered before a test body
    /// has started the managers. A car added to those settings gets its own case.
    /// </summary>
    public static TheoryData<int> CarIds =>
        [.. JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(AssetCopy.Packaged, "Json", "Settings.json")), SettingsJson.Default.FirebaseSettings)!.CarInfoList.Select(car => car.Id)];

    [Theory]
    [MemberData(nameof(CarIds))]
    public void A_car_rides_smoothly_at_the_speed_its_bar_shows_and_takes_slopes_bumps_and_drops(int id)
    {
        using var track = new ProvingGround();
        CarInfo car = CarManager.Instance.GetCar(id)!;

        // Three seconds cover the 1.5-second throttle ramp on Earth and leave time to settle. The
        // next thirty frames must then show almost no vertical speed, which catches a chassis that
        // keeps bouncing.
        track.Place(car, ProvingGround.Profile(100, _ => 0));
        track.DriveOff();
        track.Game.Wait(3);
        for (int frame = 0; frame < 30; frame++)
        {
            track.Game.Step();
            Assert.InRange(track.Chassis.Velocity.Y, -0.02f, 0.02f);
        }

        // Top speed follows from the displayed Speed figure: a car with Speed 50 must run at 9.6 +
        // 0.06 × 50 = 12.6, give or take 0.2.
        Assert.Equal(9.6f + 0.06f * car.Speed, track.Chassis.Velocity.X, tolerance: 0.2f);
        Assert.All(
            track.Car.FindAllInChildren<CircleCollider>().Where(collider => collider.HasTag(VelmoraConstants.TAG_WHEEL)),
            wheel => Assert.Equal(ProvingGround.Surface, wheel.Object.Position.Y - wheel.Radius, tolerance: 0.03f));

        (string What, MapType Map, Func<float, float> Height)[] roads =
        [
            ("30 degrees uphill", MapType.StoneAge, x => x * x / (x + 3) * 0.58f),
            ("hills", MapType.Mars, x => 1.5f * (1 - MathF.Cos(x / 6))),
            ("a shaky line", MapType.Earth, x => 0.4f * MathF.Sin(x * 0.7f) + 0.12f * MathF.Sin(x * 1.7f) + 0.05f * MathF.Sin(x * 5)),
            ("a drop of six", MapType.Earth, x => x > 0 ? -6 : 0),
        ];
        // The car starts afresh on each road and has the default 30 seconds to pass x = 70. The
        // first slope tends to 0.58, about 30 degrees; the last road falls from 0 to -6 between
        // two points half a unit apart.
        foreach ((string what, MapType map, Func<float, float> height) in roads)
        {
            track.Place(car, ProvingGround.Profile(100, height), map);
            track.DriveOff(map);
            Assert.True(track.Reaches(70), $"The {car.Name} fails at {what}.");
            Assert.Empty(track.TornLimbs);
        }

        // The road turns straight up at x = 0 for 20 units. Starting at -20 gives the car a
        // run-up, and a car that merely leans on the wall times out.
        track.Place(car, [new(-60, 0), new(0, 0), new(0, 20)], x: -20);
        track.DriveOff();
        track.Game.WaitUntil(() => track.HasCrashed, 10, $"the {car.Name} to topple at a wall rather than stay stuck");
    }

    [Fact]
    public void A_loop_turns_the_starter_right_over_but_a_long_fall_onto_its_wheels_is_no_crash()
    {
        using var track = new ProvingGround();
        CarInfo car = CarManager.Instance.GetCar(1)!;

        // Forty-one points, 5 degrees apart, run from -90 to 110 degrees on a circle of radius
        // 3.5. The first falls on (0, 0), where the level road ends, and the last lies 20 degrees
        // past the top, so the car is not led back into its own entry.
        track.Place(car, [new(-60, 0), .. Enumerable.Range(0, 41).Select(i => 3.5f * (Vector2.UnitY + Angles.Direction(-90 + 5 * i)))]);
        track.DriveOff();
        track.Game.Wait(7);
        Assert.True(track.Turned > 340 && !track.HasCrashed);

        // The motors stay off, as DriveOff is not called, and Place attaches a new CrashWatch, so
        // the result belongs to this fall alone.
        track.Place(car, ProvingGround.Profile(10, _ => 0), drop: 30);
        track.Game.Wait(4);
        Assert.False(track.HasCrashed);
    }

    [Fact]
    public void More_power_pulls_harder_and_more_suspension_is_softer()
    {
        using var track = new ProvingGround();
        List<CarInfo> cars = CarManager.Instance.carList;

        Assert.True(Pull(cars.MaxBy(car => car.Power)!) > 1.3f * Pull(cars.MinBy(car => car.Power)!));
        Assert.True(Sag(cars.MaxBy(car => car.Suspension)!) > 2 * Sag(cars.MinBy(car => car.Suspension)!));

        // Measures pull as the height reached in seven seconds on a slope that tends to 1.05,
        // about 46 degrees, after a run-up of five units.
        float Pull(CarInfo car)
        {
            track.Place(car, ProvingGround.Profile(100, x => x * x / (x + 3) * 1.05f), MapType.StoneAge, x: -5);
            track.DriveOff();
            track.Game.Wait(7);
            return track.Car.Position.Y;
        }

        // Place has already stepped the game once, so the first height is read before the springs
        // have taken the load; the difference after 1.5 seconds is the sag.
        float Sag(CarInfo car)
        {
            track.Place(car, ProvingGround.Profile(10, _ => 0));
            float unloaded = track.Car.Position.Y;
            track.Game.Wait(1.5f);
            return unloaded - track.Car.Position.Y;
        }
    }
}
