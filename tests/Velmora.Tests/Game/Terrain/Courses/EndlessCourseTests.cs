/*
 * Plays the endless map through a GameDriver and checks the generated gates, coins, fuel,
 * platforms and blades as a run meets them. Each test starts its own game and disposes it at the
 * end. Tuning and the choice of car go in through the OnMap callback, while components already in
 * the scene are adjusted afterwards. Gates puts the gates in course order for the tests that
 * compare positions, and IsCourseItem picks out generated pieces when a test looks for leftovers.
 */
namespace Velmora.Tests;

public sealed class EndlessCourseTests
{
    [Fact]
    public void The_first_gates_stand_by_their_brackets_with_coins_and_fuel_between_them()
    {
        using var game = GameDriver.OnMap(MapType.Endless, () =>
        {
            // The keys are gate numbers and are not listed in order, so the bracket has to be
            // found by key. A bracket holds until the next key, and its third number is the gap
            // that follows each of its gates.
            FirebaseManager.Tuning.DifficultyLevels = new() { [5] = new(5, 0, 30), [1] = new(6, 2, 50), [3] = new(5, 0, 40) };
            FirebaseManager.Tuning.AnimatedObstacleList = [7];
        });

        game.Wait(0.6f);

        List<ObstacleController> gates = Gates(game);
        // Gates 1 and 2 are followed by gaps of 50, gates 3 and 4 by 40, and those from 5 on by
        // 30: 150 + 40 = 190, 230 + 30 = 260.
        Assert.Equal([50, 100, 150, 190, 230, 260, 290, 320, 350], gates.Select(gate => gate.Object.Position.X));
        Assert.Equal((6, -6), (gates[0].top.Position.Y, gates[0].bottom.Position.Y));
        // Past gate 3 the brackets have 0 as their second number, so only the gate named in
        // AnimatedObstacleList may be off the centre line.
        Assert.Equal([7], gates.Where(gate => gate.Object.Position.Y != 0 && gate.obstacleIndex > 3).Select(gate => gate.obstacleIndex));
        // Packs hang halfway across every second gap: (50 + 100) / 2 = 75, then (150 + 190) / 2 =
        // 170.
        Assert.Equal([75, 170, 245, 305], game.All<CoinPackController>().Select(pack => pack.Object.Position.X).Order());
        Assert.InRange(game.Find<FuelGenerator>().FindInChildren<InventoryItemController>()!.Object.Position.X, 200, 220);
    }

    [Fact]
    public void A_long_run_is_drivable_leaves_nothing_behind_and_restarts_as_it_began()
    {
        using var game = GameDriver.OnMap(MapType.Endless);
        game.Find<PhotoFinishController>().DisableFlag();
        Vector2[] platforms = [.. game.All<VisibilityChecker>().Select(platform => platform.Object.Position)];

        game.DriveThroughGates(1500);

        Assert.True(game.Car.IsInPlay);
        Assert.All(Gates(game), gate => Assert.True(gate.isAnimated));
        // Inactive objects are searched too, so a piece that was only switched off far behind the
        // car also fails the test.
        Assert.All(game.Find<ObstacleGenerator>().Object.Parent!.Branch(includeInactive: true).Where(IsCourseItem), item => Assert.True(item.Position.X > 1250));
        Assert.Contains(game.All<VisibilityChecker>(), platform => platform.isVisible);

        game.Find<StartRally>().RestartRally();
        game.Wait(1);

        Assert.Equal(Enumerable.Range(1, 9), Gates(game).Select(gate => gate.obstacleIndex));
        Assert.Equal(platforms, game.All<VisibilityChecker>().Select(platform => platform.Object.Position));
        // Counting what is taken from the pool shows that the restart handed back the fuel of the
        // long run.
        Assert.Equal((4, 2), (game.Count<CoinPackController>(), Pool.CountTaken(VelmoraConstants.POOL_FUEL)));
    }

    [Fact]
    public void For_two_kilometres_the_cans_hang_clear_of_the_gates_and_leave_the_starter_fuel_for_a_cut()
    {
        const float SpareFuel = 10;
        using var game = GameDriver.OnMap(MapType.Endless);
        // Raised so that the gates for the whole two kilometres stand at once and no driving is
        // needed.
        game.Find<ObstacleGenerator>().minObstacleCount = 56;
        float tank = game.FuelLeft;
        game.WaitForGo();
        game.WaitUntil(() => game.Count<ObstacleController>() == 56);

        float[] cans = [0, .. game.All<FuelGenerator>().SelectMany(pack => pack.slotList).Select(slot => slot.Position.X).Order().TakeWhile(x => x < 2000)];

        // The starter burns a unit every 12 m, counting the drain by time.
        Assert.All(cans.Zip([.. cans[1..], 2000]), leg => Assert.InRange((leg.Second - leg.First) / 12, 0, tank - SpareFuel));
        Assert.All(cans[1..], can => Assert.DoesNotContain(Gates(game), gate => Math.Abs(gate.Object.Position.X - can) < 8));
    }

    [Fact]
    public void Platforms_wait_under_a_car_that_is_too_high_to_see_them()
    {
        using var game = GameDriver.OnMap(MapType.Endless);
        VisibilityChecker first = game.Find<VisibilityChecker>();
        Vector2 place = first.Object.Position;

        // Lifting the car takes the platforms out of view. One that moved on merely because it is
        // unseen would leave the car nothing to land on.
        game.Car.Object.Position += new Vector2(0, 80);
        game.Wait(1.5f);

        Assert.False(first.isVisible);
        Assert.Equal(place, first.Object.Position);
    }

    [Theory]
    [InlineData(0, 52)]
    [InlineData(123, 135)]
    public void Running_into_a_gate_or_falling_between_platforms_ends_the_run(float from, float endsBefore)
    {
        // With this distance out of reach the run ends in GameOverPopUp instead of an offer to
        // continue.
        using var game = GameDriver.OnMap(MapType.Endless, () => FirebaseManager.Tuning.WatchForReward.Distance = int.MaxValue);
        game.Car.Object.Position += new Vector2(from, 0);
        game.WaitForGo();

        game.WaitFor<GameOverPopUp>(seconds: 7);

        Assert.InRange(game.CarPosition.X, from - 5, endsBefore);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(Constants.CAR_ID_TANK, false)]
    public void A_blade_cuts_once_and_spares_the_tank(int carId, bool hurts)
    {
        using var game = GameDriver.OnMap(MapType.Endless, () => CarManager.Instance.activeCarInfo.activeCarId = carId);
        game.WaitForGo();
        // The blades already on the course are remembered, so that Except leaves just the one
        // generated here.
        List<ShurikenController> others = game.All<ShurikenController>();
        game.Find<DangerousItemGenerator>().GenerateDangerousItem(Vector2.Zero, Vector2.Zero, itemIndex: 10);
        ShurikenController blade = game.All<ShurikenController>().Except(others).Single();
        int fuel = game.FuelLeft;

        // The blade's tweens must stop first, or they could carry it away from the car before the
        // two touch.
        Tween.StopAll(blade);
        blade.Object.Position = game.CarPosition;
        game.Step(5);

        Assert.InRange(blade.damage, 8, 14);
        // The blade stays on the car for five steps but may cost its damage once. The comparison
        // is exact, so a second cut would show.
        Assert.Equal(hurts ? blade.damage : 0, fuel - game.FuelLeft);
        Assert.Equal(hurts, game.Shows($"-{blade.damage} Fuel"));
        Assert.False(blade.IsRunning);
    }

    private static List<ObstacleController> Gates(GameDriver game) => [.. game.All<ObstacleController>().OrderBy(gate => gate.obstacleIndex)];

    private static bool IsCourseItem(SceneObject part) =>
        part.Components.Any(component => component is ObstacleController or CoinPackController or ShurikenController or FuelGenerator);
}
