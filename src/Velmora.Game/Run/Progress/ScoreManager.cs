/*
 * Keeps one PlayerScore per map in scoreData and passes new distances on to subscribers through
 * MaxDistanceRefreshed. LoadData replaces the whole scoreData object, so a record fetched before
 * loading is no longer the one that gets saved. Raising the event and updating the record are
 * separate calls: NotifyDelegates stores nothing, and UpdateMaxDistance notifies nobody.
 */
namespace Velmora.Game;

/// <summary>Keeps the best distance and the number of runs of every map.</summary>
public sealed class ScoreManager : SingletonComponent<ScoreManager>
{
    public ScoreData scoreData = new();

    public delegate void MaxDistanceRefreshedEvent(float maxDistance);

    public event MaxDistanceRefreshedEvent? MaxDistanceRefreshed;

    /// <summary>Where older versions kept a map's record. It is read, but never written.</summary>
    public static string GetScorePrefKey(MapType mType) => VelmoraConstants.PLAYERPREFS_MAX_SCORE_PREFIX + mType;

    public PlayerScore GetPlayerScore(MapType mType) => scoreData.GetScoreData(mType);

    public void IncreasePlayCount(MapType mType)
    {
        GetPlayerScore(mType).playCount++;
        SaveData();
    }

    /// <summary>
    /// Unlike IncreasePlayCount, this does not call SaveData, and a distance that is infinite or no
    /// higher than the record changes nothing.
    /// </summary>
    public void UpdateMaxDistance(MapType mType, float maxDistance) => GetPlayerScore(mType).UpdateMaxDistance(maxDistance);

    public int GetPlayCount(MapType mType) => GetPlayerScore(mType).playCount;

    public int GetTotalPlayCount() => scoreData.GetTotalPlayCount();

    public void ReadScoreFromPlayerPrefs(MapType mapType)
    {
        PlayerScore older = StoredValues.Json(GetScorePrefKey(mapType), ProgressJson.Default.PlayerScore) ?? new PlayerScore(mapType);
        // Out-of-range values are clamped before the record replaces the map's entry; a negative
        // distance becomes 0.
        older.Repair();
        scoreData.scoreDict[mapType] = older;
    }

    public void NotifyDelegates(float maxDistance) => MaxDistanceRefreshed?.Invoke(maxDistance);

    public void AddDelegate(IScoreSubscriber? subscriber)
    {
        if (subscriber is not null)
            MaxDistanceRefreshed += subscriber.MaxDistanceRefreshed;
    }

    public void RemoveDelegate(IScoreSubscriber? subscriber)
    {
        if (subscriber is not null)
            MaxDistanceRefreshed -= subscriber.MaxDistanceRefreshed;
    }

    public override void LoadData()
    {
        if (DataManager.Instance.GetData<ScoreData>() is { } stored)
        {
            scoreData = stored;
            return;
        }

        scoreData = new ScoreData();
        // With no stored ScoreData, each map gets an entry here, taken from its old key or else
        // empty.
        foreach (MapType map in Enum.GetValues<MapType>())
            ReadScoreFromPlayerPrefs(map);
    }

    public override void SaveData() => HandOver(scoreData);

    protected override void Start() => Run(LoadAfter(DataManager.WaitForActivation()));
}
