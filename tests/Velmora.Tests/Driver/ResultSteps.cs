namespace Velmora.Tests;

/// <summary>Ending a run on the spot, in the way a test needs.</summary>
public static class ResultSteps
{
    private const float RevealSeconds = 2;

    extension(GameDriver game)
    {
        public LevelCompletePopUp Win(int stars)
        {
            game.WaitForGo();
            for (int i = 0; i < stars; i++)
                game.Find<GameTargetController>().LevelStarCollected();
            game.Car.GameOverForTargetType(default, game.Car.Score, isSucceed: true);
            return game.Revealed<LevelCompletePopUp>();
        }

        public LevelFailedPopUp Lose(LevelFailReason reason)
        {
            game.WaitForGo();
            game.Car.GameOverForTargetType(reason, game.Car.Score, isSucceed: false);
            return game.Revealed<LevelFailedPopUp>();
        }

        /// <summary>Ends a run that has no level.</summary>
        public GameOverPopUp Crash()
        {
            game.WaitForGo();
            game.Car.GameOver(isFuelFinished: false);
            return game.Revealed<GameOverPopUp>();
        }

        public T Revealed<T>()
            where T : PopUpBase
        {
            T result = game.WaitFor<T>();
            game.Wait(RevealSeconds);
            return result;
        }

        /// <summary>Takes today's bonus out of the way of the buttons that would offer it.</summary>
        public void SkipDailyBonus() => DataManager.Common.dailyBonusData =
            new DailyBonusData { lastDailyBonusDayOfYear = PlayFabManager.Instance.GetServerTimeDayOfYear(), lastDailyBonusIndex = 1 };
    }
}
