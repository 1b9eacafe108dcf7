/*
 * Checks each level's planned revive points against the plan's geometry and then in the running
 * game. The test walks the points in order, and ContinueAt sets the car down at one after another
 * in the same game, so each leg starts from the state the last one left.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class RevivePointTests
{
    private const int TallestCar = 11;
    private const float FairSeconds = 2;
    private const float FairDistance = 14;
    private const float CarReach = 3.5f;

    [Theory]
    [MemberData(nameof(LevelProofs.Levels), MemberType = typeof(LevelProofs))]
    public void A_continued_run_gets_a_fair_start_and_can_still_be_won(int level)
    {
        using var trial = new LevelTrial(level, prepare: () =>
        {
            CarManager.Instance.SelectCar(new ActiveCarInfo { activeCarId = TallestCar });
            FirebaseManager.Tuning.WatchForReward = new WatchForRewardInfo { Distance = 0, Percentage = 0 };
        });
        (GameDriver game, LevelPlan plan) = (trial.Game, trial.Plan);
        // A level without a coin target counts as zero, which the coin check below then meets with
        // any layout.
        int coinTarget = GameManager.Instance.selectedLevel!.GetLevelTarget(GameTargetType.CollectCoins)?.target ?? 0;
        game.WaitForGo();
        game.Car.StopCarPhysics();
        game.WaitForAdverts();

        Assert.NotEmpty(plan.Revives);
        // Pairs each point with the one before it: points A and B give the legs (start, A) and (A,
        // B).
        Assert.All(plan.Revives.Prepend(plan.Start).Zip(plan.Revives), leg =>
        {
            (Vector2 previous, Vector2 point) = leg;
            // Between a key and its door, the car would have the key behind it and the door still
            // ahead.
            Assert.DoesNotContain(plan.Doors, door => door.Key.X < point.X && point.X < door.Foot.X);

            // A car set down on a trigger would let the rocks loose while the pen is still held.
            Assert.DoesNotContain(plan.RockFalls, fall => Math.Abs(fall.TriggerX - point.X) < CarReach);

            // Coins within the leg count as lost, because the car is carried over them.
            int coinsLeft = plan.CoinValue * plan.Coins.Count(coin => coin.X < previous.X || coin.X > point.X);
            Assert.True(coinsLeft >= coinTarget, $"A car that is carried here can collect only {coinsLeft} of {coinTarget} coins.");

            ContinueAt(game, point + new Vector2(0, WorldPieces.ReviveHeight));
            game.Wait(FairSeconds);
            game.WaitUntil(() => !game.Car.IsInPlay || game.CarPosition.X > point.X + FairDistance, 3);
            Assert.True(game.Car.IsInPlay || game.CarPosition.X > plan.Finish.X - CarReach, $"The car was wrecked at {game.CarPosition}.");
        });
    }

    private static void ContinueAt(GameDriver game, Vector2 place)
    {
        CarController car = game.Car;
        car.ResetCar();
        car.ResumeCarPhysics(true);
        // One unit short of the place, so the last assertion holds only if continuing moves the
        // car there.
        car.Object.Position = place - Vector2.UnitX;
        car.AskWatchAndContinue(false);
        game.Find<WatchAndContinuePopUp>().ReturnToGame(true);
        game.WaitForGo();
        Assert.Equal(place.X, game.CarPosition.X, 0.1f);
    }
}
