namespace Velmora.Game;

/// <summary>Shows the result of a finished run, reports it to everyone who keeps score, and saves.</summary>
internal static class RunResults
{
    /// <summary>The stored best of the level being played, or of the map in a run without one.</summary>
    public static float BestDistance => GameManager.Instance.selectedLevel is { } level
        ? LevelManager.Instance.GetLevelScoreData(level.levelId).maxScore
        : ScoreManager.Instance.GetPlayerScore(GameManager.Instance.mapType).maxDistance;

    public static void PresentLevel(CarController car, LevelFailReason failReason, int score, bool isSucceed)
    {
        if (GameManager.Instance.selectedLevel is not { } level)
            return;

        bool isHighScore = BestDistance < score;
        int stars = Stars;
        if (isSucceed)
            Open<LevelCompletePopUp>(VelmoraPrefabConstants.POPUP_LEVEL_COMPLETE).SetGameResults(car.coinCounter, car.Score, isHighScore, stars);
        else
            Open<LevelFailedPopUp>(VelmoraPrefabConstants.POPUP_LEVEL_FAILED).SetGameResults(car.coinCounter, car.Score, isHighScore, failReason);

        // Only now: the pop-up pays for the stars that the record does not hold yet.
        Report(level, score, stars, isSucceed);
    }

    /// <summary>Pays and records a won level whose pop-up will never come, because the player has left the run.</summary>
    public static void KeepUnseenWin(CarController car, int score)
    {
        if (GameManager.Instance.selectedLevel is not { } level)
            return;

        int stars = Stars;
        PayEarnings(car.coinCounter, LevelManager.Instance.CalculateLevelStarBonus(level.levelId, stars));
        ScoreManager.Instance.UpdateMaxDistance(GameManager.Instance.mapType, car.DistanceUI.Distance);
        Report(level, score, stars, isSucceed: true);
    }

    /// <summary>Pays a result's bonus; the run's own coins were paid as they were picked up.</summary>
    public static void PayEarnings(int coins, int bonus)
    {
        InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Coin, bonus);
        AchievementManager.Instance.DataInputForTask(TaskTypes.CollectXCoins, coins + bonus);
    }

    public static void PresentOpenRun(CarController car, bool isHighScore)
    {
        if (car.gameOverPopUp is { } panel)
        {
            panel.Object.Active = true;
            panel.SetGameResults(car.coinCounter, car.Score, isHighScore);
        }

        PlayFabManager.Instance.SendScoreToLeaderboard(GameManager.Instance.mapType.ToString(), car.DistanceUI.Distance, VelmoraUtilities.GetLeaderboardName, null);
        AchievementManager tasks = AchievementManager.Instance;
        tasks.DataInputForTask(TaskTypes.DriveXMeters, car.Score);
        tasks.DataInputForTask(TaskTypes.DriveXMetersWithYCar, car.Score, "CarName", car.carInfo.PrefabName);
        tasks.DataInputForTask(TaskTypes.DrawXMeters, (int)car.DrawController.totalDrawDistance);
        DataManager.Instance.SaveImmediate();
    }

    private static int Stars => Scene.Find<GameTargetController>()?.StarCount ?? 0;

    private static void Report(LevelInfo level, int score, int stars, bool isSucceed)
    {
        LevelManager.Instance.ReportGameResult(level.levelId, score, stars, isSucceed);
        DataManager.Instance.SaveImmediate();
    }

    private static T Open<T>(string path)
        where T : PopUpBase => PopUpManager.Instance.CreatePoolablePopUp(path).Require<T>();
}
