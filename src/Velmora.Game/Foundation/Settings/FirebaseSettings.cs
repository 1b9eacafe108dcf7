/*
 * Holds the tuning in plain fields and fills them through RemoteKeys.All, the table that ties a
 * key name to a field. PrepareFirebaseSetings stores the packaged value of a key first and then
 * tries the remote one, so a bad remote value costs only its own key. The lookups search the
 * filled lists and give null when nothing matches.
 */
namespace Velmora.Game;

/// <summary>All of the game's tuning: the packaged defaults, overridden key by key by the remote settings.</summary>
public sealed class FirebaseSettings : IFirebaseSettings
{
    private const string DefaultsPath = "Json/Settings";

    public MinVersionInfo MinVersionInfo = new();
    public RateUsInfo RateUsInfo = new();
    public ShareInfo ShareInfo = new();
    public AdInfo AdInfo = new();
    public WatchForRewardInfo WatchForReward = new();
    public EnableFeatureInfo EnableFeatureInfo = new();
    public CrossPromotionInfo CrossPromotionInfo = new();
    public List<CarInfo> CarInfoList = [];
    public List<CoinReward> CoinRewardList = [];
    public List<DailyBonusInfo> DailyBonusList = [];
    public List<MapInfo> MapInfoList = [];
    public List<int> AnimatedObstacleList = [];
    public List<string> LocalNotificationKeys = [];
    public Dictionary<int, Difficulty> DifficultyLevels = [];
    public List<BonusInfo> BonusList = [];
    public bool PredictionChurn;
    public bool PredictionSpent;
    public int VideoAdReward;
    public int LevelScoreBonus;
    public float ScoreBonusFactor;
    public FirebaseInviteInfo InviteInfo = new();
    public int InitialCoin;
    public List<ABTestParameter> ABTestParameters = [];

    public Dictionary<string, string> GetDefaultValues()
    {
        // The packaged record is turned back into text key by key, so that the defaults pass
        // through the same parsing and checks as remote values.
        FirebaseSettings packaged = Assets.ReadJson(DefaultsPath, SettingsJson.Default.FirebaseSettings);
        return RemoteKeys.All.ToDictionary(key => key.Name, key => key.Write(packaged));
    }

    public void PrepareFirebaseSetings()
    {
        Dictionary<string, string> defaults = GetDefaultValues();
        foreach (RemoteKey key in RemoteKeys.All)
        {
            // A flaw in a packaged value stops the game, as there is nothing left to fall back on.
            if (key.Read(this, defaults[key.Name]) is { } flaw)
                throw new AssetException(DefaultsPath + ".json", $"{key.Name}: {flaw}");

            // Read leaves the field alone when it reports a problem, so the default stored just
            // above stays in force.
            if (Outside.Services.Cloud.GetValue(key.Name) is { } remote && key.Read(this, remote) is { } problem)
                Log.Error($"The remote setting {key.Name} keeps its default: {problem}");
        }
    }

    public void PrintSettings() { }

    public string GetMinVersion() => MinVersionInfo.Android;

    public MapInfo? GetMapInfo() => GetMapInfo(GameManager.Instance.mapType);

    public MapInfo? GetMapInfo(MapType mapType) => MapInfoList.Find(map => map.mapType == mapType);

    /// <summary>
    /// Only an order exactly one higher counts: with orders 1, 2 and 4, the map after 2 is null.
    /// </summary>
    public MapInfo? GetNextMapInfo(MapType mapType) =>
        GetMapInfo(mapType) is { } current ? MapInfoList.Find(map => map.order == current.order + 1) : null;

    public ABTestParameter? GetABTestParameter(string key) => ABTestParameters.Find(parameter => parameter.Key == key);
}
