namespace Velmora.Game;

/// <summary>What lives across scenes: the chosen map and level, the boosters of the run, and the way from one scene to the next.</summary>
public sealed class GameManager : SingletonComponent<GameManager>
{
    private const float GarbagePeriodSeconds = 60;

    public MapType mapType = MapType.Endless;

    /// <summary>Null in a run without a level.</summary>
    public LevelInfo? selectedLevel;

    public readonly List<int> unlockedCarList = [];
    public bool isQuitShowed;
    public bool isUpdateRequired;
    public bool useLocal;

    /// <summary>Set while the photo finish of this run has unlocked <see cref="nextUnlockedMap"/>.</summary>
    public bool isNewCategoryUnlocked;

    public MapType nextUnlockedMap;

    private readonly Dictionary<string, object?> sceneParameters = [];
    private readonly List<BoosterInfo> usedBoosters = [];

    /// <summary>Changes scene at the end of this frame, and tidies up while the player expects a pause anyway.</summary>
    public static void LoadScene(string sceneName)
    {
        Scene.Load(sceneName);
        App.Current.Post(CollectGarbage);
    }

    public static void CollectGarbage() => App.ReleaseMemory();

    public void AddSceneParameter(string key, object? value) => sceneParameters[key] = value;

    public T? GetSceneParameter<T>(string key) => sceneParameters.GetValueOrDefault(key) is { } value ? (T)value : default;

    public void CleanSceneParameters() => sceneParameters.Clear();

    public void SelectMap(MapType map)
    {
        mapType = map;
        selectedLevel = null;
        Preferences.Set(VelmoraConstants.PLAYERPREFS_SELECTED_MAP, map.ToString());
        Preferences.Flush();
    }

    public void SelectLevel(LevelInfo levelInfo)
    {
        SelectMap(levelInfo.mapType);
        selectedLevel = levelInfo;
    }

    /// <summary>Every map has a record: settings that lack one are refused.</summary>
    public MapInfo GetMapInfo(MapType map) => FirebaseManager.Tuning.GetMapInfo(map) ?? throw new ArgumentOutOfRangeException(nameof(map));

    public MapInfo? GetNextMapInfo() => FirebaseManager.Tuning.GetNextMapInfo(mapType);

    public bool IsBoosterUsed(BoosterInfo booster) => usedBoosters.Exists(used => used.boosterType == booster.boosterType && used.amount == booster.amount);

    public void AddUsedBooster(BoosterInfo booster)
    {
        if (!IsBoosterUsed(booster))
            usedBoosters.Add(booster);
    }

    public void ClearUsedBoosters() => usedBoosters.Clear();

    /// <summary>Opens the pop-up that cannot be closed when this version is too old to be played.</summary>
    public bool CheckIsUpdateRequired()
    {
        string minVersion = FirebaseManager.Tuning.GetMinVersion();
        isUpdateRequired = OrvennUtilities.IsVersionLessThan(App.Version, minVersion);
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UPDATE_REQUEIRED + isUpdateRequired, ("MinVersion", minVersion), ("CurrentVersion", App.Version));
        if (isUpdateRequired)
            OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_UPDATE_REQUIRED);
        return isUpdateRequired;
    }

    [DeveloperCommand("Get Day Of Year")]
    public void GetDayOfYear() => Log.Error("GetDayOfYear --> " + PlayFabManager.Instance.GetServerTimeDayOfYear());

    [DeveloperCommand("Collect Garbage Every Minute")]
    public IEnumerator<Wait> GarbaceCollection()
    {
        while (true)
        {
            yield return Wait.Seconds(GarbagePeriodSeconds);
            CollectGarbage();
        }
    }

    public override void SaveData() => Preferences.Flush();

    protected override void Start()
    {
        // Matching names only: parsing would also take "7" for a map.
        string? stored = StoredValues.Text(VelmoraConstants.PLAYERPREFS_SELECTED_MAP);
        mapType = Enum.GetValues<MapType>().FirstOrDefault(map => map.ToString() == stored, MapType.Endless);
        if (stored is not null && stored != mapType.ToString())
            StoredValues.SetAside(VelmoraConstants.PLAYERPREFS_SELECTED_MAP, "it names no map");
        SetManagerReady();
        Run(WatchMemory());
    }

    protected override void Update()
    {
        if (Input.WentDown(Key.Back))
            BackKey.Press(this);
    }

    private static IEnumerator<Wait> WatchMemory()
    {
        yield return PlayFabManager.WaitForOnline();
        App.Current.LowMemory += () =>
        {
            LogManager.LogCustom(VelmoraLogConstants.EVENT_LOW_MEMORY);
            CollectGarbage();
        };
    }
}
