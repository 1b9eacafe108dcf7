/*
 * Puts single level objects on a test track, drives or waits, and checks what they pay, block or
 * leave behind. Most tests hand their objects to On, which starts the track with them, and then
 * count components in the scene or compare the coin inventory with its earlier value. The restart
 * tests tell apart what must come back, such as bricks, coins and doors, from what must not, such
 * as a flag's reward. The last test uses a whole level in place of a track.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class LevelObjectTests
{
    /// <summary>
    /// Read from the inventory on each use, so a test must keep the earlier value itself and
    /// compare the difference.
    /// </summary>
    private static int Coins => InventoryManager.Instance.GetInventoryItem(InventoryItemType.Coin);

    [Fact]
    public void A_placed_coin_pays_once_even_to_a_car_that_comes_by_again()
    {
        using GameDriver game = On(() => [At(15, 1, PickUpTemplates.Coin(7))]);
        int before = Coins;

        game.DriveTo(35);
        // Back to x 5, short of the coin at 15, so the second drive passes its place again.
        game.Car.Object.Position = new Vector2(5, 1.6f);
        game.DriveTo(35);

        Assert.Equal(before + 7, Coins);
        Assert.Equal(0, game.Count<InventoryItemController>());
    }

    /// <summary>
    /// Asking for 3 gives 3, asking for 12 stops at 10, and asking for 0 leaves the number open
    /// between 4 and 9.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(12, 10, 10)]
    [InlineData(0, 4, 9)]
    public void A_pack_fills_once_and_gives_its_coins_back(int asked, int fewest, int most)
    {
        using var game = GameDriver.Empty();
        CoinPackController pack = Pool.Take("CoinPack10_Pool")!.Require<CoinPackController>();

        pack.RefreshCoinPack(asked);
        game.Step(2);
        Assert.InRange(Pool.CountTaken(VelmoraConstants.POOL_COIN), fewest, most);

        // The pack's coins come from a pool of their own, so returning the pack has to return them
        // too.
        Pool.Return(pack);
        Assert.Equal(0, Pool.CountTaken(VelmoraConstants.POOL_COIN));
    }

    [Fact]
    public void A_flag_pays_once_under_its_own_id_and_the_countdown_outlives_a_restart()
    {
        using GameDriver game = On(() => [Flag(1, 1500), Flag(2, 40), Flag(999, 20)]);
        int before = Coins;

        game.DriveTo(50);
        game.Find<StartRally>().RestartRally();
        game.DriveTo(50);

        // Each drive to 50 passes flag 999 at 20 and flag 2 at 40, but not flag 1 at 1500. The sum
        // is right only if 999 pays nothing and 2 pays on just one of the two drives.
        Assert.Equal(before + FirebaseManager.Tuning.CoinRewardList.Single(reward => reward.Id == 2).Amount, Coins);
        Assert.Equal([2], DataManager.Common.collectedCoinRewards);
        Assert.Equal(1, game.CountEvents("CoinReward_2"));
        // Of the three flags, only the collected one is missing after the restart.
        Assert.Equal(2, game.Count<CoinRewardIndicatorUI>());
        Label countdown = game.Find<CoinRewardCountdownUI>().countdownLabel;
        Assert.True(countdown.IsRunning);
        Assert.StartsWith("1.45", countdown.Text);

        static SceneObject Flag(int id, float x)
        {
            SceneObject flag = At(x, 0, Assets.Draft(VelmoraPrefabConstants.PREFAB_COINREWARD_INDICATOR));
            flag.Require<CoinRewardIndicatorUI>().coinRewardId = id;
            return flag;
        }
    }

    [Fact]
    public void Rocks_come_one_by_one_after_the_trigger_and_go_when_the_car_is_far_past()
    {
        using GameDriver game = On(() => [ObstacleTemplates.RockFall(new(new Vector2(-10, 9), TriggerX: 20, 3, 3, Every: 1, Size: 2, Vector2.Zero))]);

        game.DriveTo(14);
        Assert.Equal(0, game.Count<RockController>());
        game.DriveTo(22);
        // Just past the trigger at 20 there is exactly one rock, scaled to the planned size of 2.
        Assert.Equal(new Vector2(2), Assert.Single(game.All<RockController>()).Object.Scale);

        // One a second and no more than three, counted between one and the next, while the car is still near.
        List<(int Rocks, float CarX)> seen = [];
        for (int second = 0; second < 3; second++)
        {
            game.Wait(1);
            seen.Add((game.Count<RockController>(), game.CarPosition.X));
        }

        // One rock was there before the counting, so the first second brings the second rock, the
        // next brings the third, and then the planned three are reached.
        Assert.True(seen.Select(count => count.Rocks).SequenceEqual([2, 3, 3]), $"A second apart, the rocks and the car's x were {string.Join(", ", seen)}.");

        // 100 past the rocks, they go within the second.
        game.DriveTo(90);
        game.WaitUntil(() => game.Count<RockController>() == 0, 1.1f, "the rocks to go, the car being 100 past them");
    }

    [Fact]
    public void Only_fragile_bricks_give_way_and_a_restart_lays_them_again()
    {
        using GameDriver game = new TestTrack
        {
            GroundEnd = 20,
            Objects = () => [ObstacleTemplates.BrickRow(new(new Vector2(20, 0), 5, IsFragile: true)), ObstacleTemplates.BrickRow(new(new Vector2(30, 0), 20, IsFragile: false))],
        }.Start();
        Vector2[] laid = Bricks();

        game.DriveTo(55);
        // Five is the number given to the fragile row; a single fallen brick from the other row
        // would make the count too high.
        Assert.Equal(5, Bricks().Count(brick => brick.Y < -2));

        game.Find<StartRally>().RestartRally();
        game.Wait(1);
        Assert.Equal(laid, Bricks());

        // Sorted by x, so the order in which the scene lists the bricks cannot upset the
        // comparison.
        Vector2[] Bricks() => [.. game.All<BrickController>().Select(brick => brick.Object.Position).OrderBy(brick => brick.X)];
    }

    /// <summary>
    /// The key hangs at x 20, before the door at 40: at height 2 the car drives into it, at 9 it
    /// passes underneath.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(9, false)]
    public void A_door_opens_for_its_key_and_wrecks_a_car_without_it(float keyHeight, bool getsThrough)
    {
        using GameDriver game = On(() => [ObstacleTemplates.Door(new(new Vector2(40, 0), 10, new Vector2(20, keyHeight)), MapLook.Of(MapType.Earth))]);

        game.WaitForGo();
        // Ends as soon as the car is wrecked or well past the door, so both cases share one wait.
        game.WaitUntil(() => !game.Car.IsInPlay || game.CarPosition.X > 50, 8);

        Assert.Equal(getsThrough, game.Car.IsInPlay);
        Assert.Equal(getsThrough ? 1 : 0, game.CountEvents("Door_Opened"));
    }

    [Fact]
    public void A_roller_turns_in_its_place_at_the_planned_speed()
    {
        using GameDriver game = On(() => [ObstacleTemplates.Ball(new(new Vector2(0, 12), Radius: 3, Spin: 9, IsLoose: false), MapLook.Of(MapType.Earth))]);

        game.Wait(4);

        BallController ball = game.Find<BallController>();
        Assert.Equal(12, ball.Object.Position.Y, 0.05f);
        // The planned spin is the speed at the rim: 9 at a radius of 3 is 3 radians a second, and
        // the minus sign means clockwise. The body gives degrees, hence the conversion.
        Assert.Equal(-9, float.DegreesToRadians(ball.Require<Body>().AngularVelocity) * 3, 0.3f);
    }

    [Fact]
    public void A_restart_gives_back_every_coin_can_key_and_door()
    {
        using var trial = new LevelTrial(10);
        (int, int, int) Stock() => (trial.Game.Count<InventoryItemController>(), trial.Game.Count<KeyController>(), trial.Game.Count<DoorController>());
        (int, int, int) stock = Stock();

        trial.Play("", trial.Route, Hand.Steady(trial.Game));
        // The run must use up everything first, or the comparison after the restart would prove
        // nothing.
        Assert.Equal((0, 0, 0), Stock());
        trial.Restart();

        Assert.Equal(stock, Stock());
    }

    private static GameDriver On(Func<SceneObject[]> objects) => new TestTrack { Objects = objects }.Start();

    /// <summary>
    /// Returns the object it was given, so placing can be written inside a list of objects.
    /// </summary>
    private static SceneObject At(float x, float y, SceneObject placed)
    {
        placed.LocalPosition = new Vector2(x, y);
        return placed;
    }
}
