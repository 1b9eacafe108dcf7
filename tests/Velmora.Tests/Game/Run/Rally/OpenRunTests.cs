/*
 * Plays runs on the open maps, where distance is the score, and checks records, reward flags and
 * the photo finish. The callback given to OnMap sets tuning values or an earlier best for the run.
 * The tests then drive to a distance or a pop-up and compare the car and its display with the
 * managers. Restarts and scene loads follow in several of them, because what was reached once has
 * to be remembered without being granted again.
 */
namespace Velmora.Tests;

public sealed class OpenRunTests
{
    [Theory]
    [InlineData(MapType.Earth)]
    [InlineData(MapType.Mars)]
    [InlineData(MapType.StoneAge)]
    [InlineData(MapType.Endless)]
    public void An_untended_car_comes_to_grief_and_its_distance_is_the_one_to_beat(MapType map)
    {
        using var game = GameDriver.OnMap(map, () => FirebaseManager.Tuning.DailyBonusList.Clear());
        Vector2 start = game.CarPosition;

        // Nobody draws a line for the car, so the run has to end by itself.
        game.DriveUntil<GameOverPopUp>();
        float best = game.Car.DistanceUI.Distance;
        Assert.Equal(best, ScoreManager.Instance.GetPlayerScore(map).maxDistance);

        game.Tap("Restart");
        Assert.Equal(start, game.CarPosition);
        // After the restart the countdown aims at the distance just set. Ten metres on, the car
        // must be within one unit of its starting height, so the road is whole again.
        Assert.Equal(best, game.Find<MaxDistanceCountdownUI>().targetDistance);
        game.DriveTo(10);
        Assert.Equal(start.Y, game.CarPosition.Y, 1f);
        Assert.Equal(2, game.CountEvents($"LevelStarted_{map}"));
    }

    [Fact]
    public void Beating_the_best_is_praised_and_rolling_back_loses_no_distance()
    {
        using var game = GameDriver.OnMap(MapType.Earth, () => ScoreManager.Instance.UpdateMaxDistance(MapType.Earth, 15));

        game.DriveTo(20);
        Assert.Single(game.Texts, "EXCELLENT!");
        Assert.Equal(0, game.Count<MaxDistanceCountdownUI>());

        // Moved back from about 20 to about 5, the car keeps its score, which follows the farthest
        // point and not the present place.
        game.Car.Object.Position -= new Vector2(15, 0);
        game.Wait(0.3f);
        Assert.InRange(game.Car.Score, 18, 20);
    }

    [Fact]
    public void A_reward_flag_pays_once_and_the_countdown_to_the_next_survives_a_restart()
    {
        using var game = GameDriver.OnMap(MapType.Earth, () =>
            FirebaseManager.Tuning.CoinRewardList = [new() { Id = 7, Distance = 25, Amount = 1000 }, new() { Id = 8, Distance = 300, Amount = 5 }]);
        game.DriveTo(40);
        // Dividing by 1000 as integers drops loose coins picked up on the way and counts just the
        // flag's 1000.
        Assert.Equal(1, game.Car.coinCounter / 1000);
        Assert.Equal([7], DataManager.Common.collectedCoinRewards);

        // The collected flag at 25 stays collected, so the countdown shows 300 and the second pass
        // pays nothing.
        game.Find<StartRally>().RestartRally();
        game.WaitForGo();
        Assert.Contains("300", game.Texts);
        game.DriveTo(40);
        Assert.Equal(0, game.Car.coinCounter / 1000);
    }

    [Theory]
    [InlineData(MapType.Earth, MapType.Mars)]
    [InlineData(MapType.StoneAge, null)]
    public void The_photo_finish_opens_the_next_map_and_the_run_goes_on(MapType map, MapType? next)
    {
        using var game = GameDriver.OnMap(map, () => FirebaseManager.Tuning.GetMapInfo(map)!.photoFinishDistance = 40);

        game.DriveUntil<CategoryCompletePopUp>();
        Assert.Equal(40, game.CarPosition.X, 4f);
        Assert.Equal(next is not null, GameManager.Instance.isNewCategoryUnlocked);
        // Where no map follows, the first half is true and nothing is looked up; otherwise the
        // named map must be unlocked.
        Assert.True(next is not { } opened || DataManager.Common.IsMapUnlocked(opened));
        game.Tap("Continue");
        game.DriveTo(50);

        // Loading the scene again has to clear the unlock flag. The photo finish countdown must
        // then be back on the map that opened nothing and absent on the one that did.
        GameManager.LoadScene("GameScene");
        game.Wait(1);
        Assert.False(GameManager.Instance.isNewCategoryUnlocked);
        Assert.Equal(next is null, game.Count<PhotoFinishCountdownUI>() == 1);
    }
}
