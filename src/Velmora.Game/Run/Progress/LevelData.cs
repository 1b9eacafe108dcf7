namespace Velmora.Game;

/// <summary>The player's way through the levels.</summary>
public sealed class LevelData : BaseData
{
    public const int FirstLevel = 1;

    /// <summary>The highest open level. Once the last one is won, it names a level that does not exist.</summary>
    public int currentLevel = FirstLevel;

    public Dictionary<int, PlayerLevelScore> levelDict = [];

    public override void Repair()
    {
        currentLevel = Math.Clamp(currentLevel, FirstLevel, StoredValues.MaxCount);
        levelDict = levelDict?.Where(entry => entry.Value is not null).ToDictionary() ?? [];
        foreach (PlayerLevelScore score in levelDict.Values)
            score.Repair();
    }

    /// <summary>The level's results; asking for a level never played adds an empty record.</summary>
    public PlayerLevelScore GetLevelScore(int level)
    {
        if (!levelDict.TryGetValue(level, out PlayerLevelScore? score))
            levelDict[level] = score = new PlayerLevelScore();
        return score;
    }

    public int GetTotalPlayCount() => levelDict.Values.Sum(score => score.playCount);
}
