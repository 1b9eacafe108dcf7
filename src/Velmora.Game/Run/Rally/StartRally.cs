/*
 * Created builds the car and begins the first run; RestartRally puts the existing car, the
 * displays and the course back and begins another in the same scene. Both go through BeginRun,
 * which counts the run, clears what belongs to the last one and eases a level the player has yet
 * to win. The car must exist before BeginRun, since the easing reads its carInfo. Many of the
 * scene references are optional, and a step whose reference is missing is skipped.
 */
using System.Globalization;

namespace Velmora.Game;

/// <summary>Sets a run up when the game scene opens, and restarts it in place.</summary>
public sealed class StartRally : Component
{
    private const float RockShrinkPerStep = 0.5f;

    public DifficultySegment difficultySegment = DifficultySegment.VeryHard;
    public FuelUI? fuelUI;
    public DistanceUI? distanceUI;
    public MaxDistanceCountdownUI? maxDistanceUI;
    public PhotoFinishCountdownUI? photoFinishUI;
    public FollowTarget? cameraFollow;
    public MagnetUI? magnetUI;
    public LevelStarPanelController? levelStarPanel;
    public LineDrawController? lineDrawController;
    public GameOverPopUp? gameOverPopUp;
    public WeatherController? weatherController;
    public CoinRewardCountdownUI? coinRewardCountdownUI;
    public ResumeRibbonUI? resumeRibbonUI;
    public ObstacleGenerator? obstacleGenerator;
    public GameTargetController? targetController;

    /// <summary>Where the car starts, by <see cref="MapType"/>.</summary>
    public List<SceneObject> startPositions = [];

    private readonly Lookup<CarController> carController = new();

    public CarController CarController => carController.Required;

    /// <summary>
    /// Falls back to a lookup by tag and keeps what it finds; a failed lookup leaves the field
    /// null, so the next access searches again.
    /// </summary>
    public LineDrawController? LineDrawController =>
        lineDrawController ??= Scene.FindTagged(VelmoraConstants.TAG_LINE_DRAW_CONTROLLER)?.Get<LineDrawController>();

    public GameOverPopUp? GameOverPopUp => gameOverPopUp ??= Scene.Find<GameOverPopUp>();

    public void RestartRally()
    {
        GameOverPopUp?.Object.Active = false;
        LineDrawController?.ResetLineDrawController();
        // The tank is filled before ResetDisplays refreshes the gauge, so the gauge does not show
        // what the last run left.
        InventoryManager.Instance.FullInventoryItem(InventoryItemType.Fuel, CarController.carInfo.FuelCapacity);
        CarController.ResetCar();
        ResetDisplays();
        RestoreCourse();
        cameraFollow?.ResetPosition();
        resumeRibbonUI?.RestartResumeRibbon(null);
        levelStarPanel.Alive()?.RefreshPanel();
        CarController.RagdollGenerator?.RegenerateCharacter();
        BeginRun();
        LogLevelStart();
    }

    protected override void Created()
    {
        LogLevelStart();
        CreateCar();
        Dice.SeedFromClock();
        BeginRun();
    }

    protected override void Start()
    {
        LineDrawController?.ResetLineDrawController();

        // The car has just filled its tank, and the gauge would take a second to notice.
        fuelUI?.RefreshUI();
    }

    private static void LogLevelStart()
    {
        GameManager game = GameManager.Instance;
        // A run without a selected level is logged under its map's name instead of a level id.
        string course = game.selectedLevel?.levelId.ToString(CultureInfo.InvariantCulture) ?? game.mapType.ToString();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_LEVEL_STARTED + course);
    }

    private static void DecreaseRockDifficulty(int amount)
    {
        foreach (RockGenerator rocks in Scene.FindAll<RockGenerator>())
        {
            rocks.frequency += amount;
            rocks.minRockCount = Math.Max(rocks.minRockCount - amount, 0);
            // The minimum is lowered first because it is the floor for the maximum: 1 to 2 rocks
            // with an amount of 3 become 0 to 0.
            rocks.maxRockCount = Math.Max(rocks.maxRockCount - amount, rocks.minRockCount);
            // An amount of 3 takes 1.5 off the size, but never below 1: a size of 4 becomes 2.5,
            // and a size of 2 becomes 1.
            rocks.rockSize = Math.Max(rocks.rockSize - amount * RockShrinkPerStep, 1);
        }
    }

    private void CreateCar()
    {
        CarInfo carInfo = CarManager.Instance.GetSelectedCar() ?? throw new InvalidOperationException("No car is selected.");
        // The car is only drafted here, so that its position and carInfo are already set when
        // Spawn brings it into the scene.
        SceneObject car = Assets.Draft(VelmoraPrefabConstants.PREFAB_CARS_BASE + carInfo.PrefabName);
        // The list is indexed by the map's enum number, so it needs an entry for each playable
        // map, in enum order; a missing one throws.
        car.Position = startPositions[(int)GameManager.Instance.mapType].Position;
        carController.Value = car.Require<CarController>();
        CarController.carInfo = carInfo;
        car.Spawn();
    }

    /// <summary>What the first run of a scene and every restart have in common.</summary>
    private void BeginRun()
    {
        GameManager game = GameManager.Instance;
        // This counts the run for its map, at the start. The level's own count, which decides the
        // easing, rises when a result is reported.
        ScoreManager.Instance.IncreasePlayCount(game.mapType);
        game.ClearUsedBoosters();
        game.isNewCategoryUnlocked = false;
        weatherController?.PrepareWeather();
        // The level is set before the difficulty refresh, which goes on to adjust the same target
        // controller.
        targetController.Alive()?.SetLevel();
        RefreshDifficultyForPlayerSegment();
    }

    private void ResetDisplays()
    {
        distanceUI?.ResetDistance();
        maxDistanceUI?.ResetDistance();
        photoFinishUI.Alive()?.ResetDistance();
        fuelUI?.RefreshUI();
        magnetUI?.DeactivateMagnet();
        coinRewardCountdownUI?.RestartUI();
    }

    private void RestoreCourse()
    {
        obstacleGenerator.Alive()?.ResetObstacles();
        Scene.Find<EndlessPlatformController>()?.ResetPosition();
        LevelCourse.RestoreAll();
        Scene.FindAll<Kelvane2D.Kelvane>().ForEach(terrain => terrain.RestartTerrain());
        Scene.FindAll<GameFinishController>().ForEach(finish => finish.ResetFinishController());
    }

    /// <summary>
    /// Eases the selected level by the number of results reported on it. A run without a level, or
    /// a level already won, returns early and gets no easing.
    /// </summary>
    private void RefreshDifficultyForPlayerSegment()
    {
        if (GameManager.Instance.selectedLevel is not { } level)
            return;

        PlayerLevelScore record = LevelManager.Instance.GetLevelScoreData(level.levelId);
        if (record.IsSucceed())
            return;

        // A level that has never been won has only losses in playCount, so the first help, Hard,
        // comes on the run after the third loss.
        if (Easing.After(record.playCount) is { } easing)
        {
            difficultySegment = easing.Segment;
            LogManager.LogCustom(easing.EventName, ("Level", level.levelId.ToString(CultureInfo.InvariantCulture)));
            DecreaseFuelConsumption(easing.Fuel);
            DecreaseRockDifficulty(easing.Rocks);
        }

        // This runs even when no easing was found, so the target controller is told the current
        // segment in that case too.
        targetController?.ApplyDifficultySegmentParameters(difficultySegment);
    }

    /// <summary>
    /// The value is set from the car's own figure rather than from the current one, so repeated
    /// restarts do not add up.
    /// </summary>
    private void DecreaseFuelConsumption(int amount) =>
        Scene.Find<CarFuelController>()?.fuelConsumption = CarController.carInfo.FuelConsumption + amount;
}
