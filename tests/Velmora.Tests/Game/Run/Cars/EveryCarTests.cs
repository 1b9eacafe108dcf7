/*
 * Drives each car listed by HandlingTests through three levels and over each map, to show that
 * none is unable to finish. The levels replay a known route with a steady hand, while the maps are
 * left to the autopilot.
 */
namespace Velmora.Tests;

/// <summary>Plays the real game with each car of the garage.</summary>
public sealed class EveryCarTests
{
    /// <summary>
    /// Assert.All tries each level before it reports, so one lost level does not hide the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(HandlingTests.CarIds), MemberType = typeof(HandlingTests))]
    public void A_car_wins_the_first_level_and_those_with_ready_made_loops(int id) => Assert.All([1, 13, 23], level =>
    {
        using var trial = new LevelTrial(level, prepare: () => Select(id));

        Attempt attempt = trial.Play("route", trial.Route, Hand.Steady(trial.Game));

        // Guards against a win with the wrong car, should the selection made before the level not
        // have taken effect.
        Assert.Equal(id, trial.Game.Car.carInfo.Id);
        Assert.True(attempt.IsWon, attempt.ToString());
    });

    [Theory]
    [MemberData(nameof(HandlingTests.CarIds), MemberType = typeof(HandlingTests))]
    public void A_sensible_road_takes_a_car_500_metres_on_every_map(int id) => Assert.All(Enum.GetValues<MapType>(), map =>
    {
        using var game = GameDriver.OnMap(map, () => Select(id));

        Assert.True(new Autopilot(game).DriveTo(500), $"The {game.Car.Object.Name} got to {game.CarPosition} with {game.FuelLeft} fuel.");
    });

    private static void Select(int id) => CarManager.Instance.SelectCar(new ActiveCarInfo { activeCarId = id });
}
