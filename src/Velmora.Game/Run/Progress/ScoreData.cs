namespace Velmora.Game;

/// <summary>The player's distance records, by map.</summary>
public sealed class ScoreData : BaseData
{
    public Dictionary<MapType, PlayerScore> scoreDict = [];

    public override void Repair()
    {
        scoreDict = scoreDict?.Where(entry => entry.Value is not null).ToDictionary() ?? [];
        foreach (PlayerScore score in scoreDict.Values)
            score.Repair();
    }

    /// <summary>The map's record; asking for a map never driven adds an empty one.</summary>
    public PlayerScore GetScoreData(MapType mapType)
    {
        if (!scoreDict.TryGetValue(mapType, out PlayerScore? score))
            scoreDict[mapType] = score = new PlayerScore(mapType);
        return score;
    }

    public int GetTotalPlayCount() => scoreDict.Values.Sum(score => score.playCount);
}
