using System.Globalization;

namespace Velmora.Game;

/// <summary>Knows the levels, and records how the player has done on them.</summary>
public sealed class LevelManager : SingletonComponent<LevelManager>
{
    private const string fileFolder = "Json/";

    public LevelData levelData = new();
    public List<LevelInfo> levelInfoList = [];

    public delegate void LevelFinishedEvent(int level);

    public event LevelFinishedEvent? LevelFinished;

    public int GetCurrentLevel() => levelData.currentLevel;

    public void SetLevel(int level) => levelData.currentLevel = level;

    /// <summary>The level with this id, where 0 stands for the current one; null when the list has no such level.</summary>
    public LevelInfo? GetLevelInfo(int levelId = 0)
    {
        int wanted = levelId == 0 ? GetCurrentLevel() : levelId;
        return levelInfoList.Find(level => level.levelId == wanted);
    }

    public PlayerLevelScore GetLevelScoreData(int levelId) => levelData.GetLevelScore(levelId);

    /// <summary>The coins for the stars not earned before, so it must be asked before the run is reported.</summary>
    public int CalculateLevelStarBonus(int levelId, int starCount)
    {
        int bonus = 0;
        for (int star = GetLevelScoreData(levelId).starCount + 1; star <= starCount; star++)
            bonus += star * levelId * FirebaseManager.Tuning.LevelScoreBonus;
        return bonus;
    }

    public void ReportGameResult(int level, int score, int starCount, bool isSucceed)
    {
        PlayerLevelScore record = GetLevelScoreData(level);
        record.playCount++;
        if (isSucceed && !record.IsSucceed())
            RecordFirstSuccess(level, record);

        record.UpdateMaxScore(score);
        if (isSucceed)
            record.starCount = Math.Max(record.starCount, starCount);
    }

    /// <summary>A level run counts twice: once for its map when it starts, once for its level when it ends.</summary>
    public int GetTotalPlayCount() => ScoreManager.Instance.GetTotalPlayCount() + levelData.GetTotalPlayCount();

    public int GetMaxLevel() => levelInfoList.Select(level => level.levelId).DefaultIfEmpty().Max();

    public bool IsLevelPassed(int level) => GetCurrentLevel() >= level;

    public void NotifyDelegates(int level) => LevelFinished?.Invoke(level);

    public void AddDelegate(ILevelSubscriber? subscriber)
    {
        if (subscriber is not null)
            LevelFinished += subscriber.LevelFinished;
    }

    public void RemoveDelegate(ILevelSubscriber? subscriber)
    {
        if (subscriber is not null)
            LevelFinished -= subscriber.LevelFinished;
    }

    public override void LoadData()
    {
        levelInfoList = Assets.ReadJson(fileFolder + "Levels", ProgressJson.Default.Levels);
        if (SameIds.In(levelInfoList, "levels", level => level.levelId) is { } problem)
            throw new AssetException(fileFolder + "Levels.json", problem);
        levelData = DataManager.Instance.GetData<LevelData>() ?? new LevelData { levelDict = { [LevelData.FirstLevel] = new() } };
    }

    public override void SaveData() => HandOver(levelData);

    protected override void Start() => Run(LoadAfter(DataManager.WaitForActivation()));

    private void RecordFirstSuccess(int level, PlayerLevelScore record)
    {
        record.firstSucceed = record.playCount;
        LogManager.LogCustom(
            VelmoraLogConstants.EVENT_LEVEL_COMPLETED + level.ToString(CultureInfo.InvariantCulture),
            ("SucceedAt", record.playCount.ToString(CultureInfo.InvariantCulture)));
        if (level == levelData.currentLevel)
            levelData.currentLevel++;
    }
}
