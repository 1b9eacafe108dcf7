/*
 * Checks on four maps that the autopilot can drive the car to 500, and reports where it got to
 * otherwise.
 */
namespace Velmora.Tests;

public sealed class AutopilotTests
{
    [Theory]
    [InlineData(MapType.Earth)]
    [InlineData(MapType.Mars)]
    [InlineData(MapType.StoneAge)]
    [InlineData(MapType.Endless)]
    public void A_sensible_road_takes_the_starter_car_500_metres(MapType map)
    {
        using var game = GameDriver.OnMap(map);

        Assert.True(new Autopilot(game).DriveTo(500), $"The car got to {game.CarPosition}.");
    }
}
