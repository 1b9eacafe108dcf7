/*
 * Runs the endless course as one coroutine: it reads the tuning, lays the first gates one a frame,
 * then every two seconds or so clears passed items and tops up the row. GenerateObstacle measures
 * each gate from prevObstaclePos and then fills the stretch before it, so gates have to be made in
 * order of number. Gates leave through DestroyObstacle, which lowers the count the top-up works
 * from. ResetObstacles empties the course and starts the coroutine again.
 */
namespace Velmora.Game;

/// <summary>Keeps a row of gates ahead of the car, with coins, fuel and blades between them.</summary>
public sealed class ObstacleGenerator : Component
{
    private const int LastSteadyGate = 20;
    private const int LastGateWithoutBlades = 5;
    private const int FuelGates = 50;
    private const int FuelPackValue = 100;
    private const int FewestCoins = 4;
    private const int MostCoins = 9;
    private const float FirstTopUpSeconds = 3;
    private const float TopUpSeconds = 2;

    private static readonly Difficulty defaultDifficulty = new(8, 5, 50);

    /// <summary>5, 11, 18, 26 and so on: each pack is one gate farther off than the last.</summary>
    private static readonly int[] fuelList = [.. Enumerable.Range(0, FuelGates).Select(k => (k + 5) * (k + 6) / 2 - 10)];

    public DangerousItemGenerator? dangerousItemGenerator;
    public CoinGenerator? coinGenerator;
    public EndlessPlatformController? platformController;
    public int obstacleCount = 10;
    public int minObstacleCount = 10;

    private readonly List<SceneObject> obstacleList = [];
    private readonly List<FuelGenerator> fuelPacks = [];
    private List<int> animatedObstacleList = [];
    private Dictionary<int, Difficulty> difficultyLevelDict = [];
    private List<int> difficultyLevels = [];
    private Vector2 prevObstaclePos;
    private int lastObstacleIndex;
    private int dangerousItemIndex;
    private Routine? periodicCoroutine;

    public void ResetObstacles()
    {
        if (!Object.IsActiveInScene)
            return;

        DestroyAllObstacles();
        platformController?.ResetPosition();
        dangerousItemIndex = lastObstacleIndex = 0;
        // The first gate of the new run is measured from the origin again, not from the last gate
        // of the old run.
        prevObstaclePos = Vector2.Zero;
        BeginCourse();
    }

    /// <summary>
    /// Called by a gate that has been passed; taking it off the list is what makes the next top-up
    /// build another.
    /// </summary>
    public void DestroyObstacle(SceneObject obstacle)
    {
        obstacleList.Remove(obstacle);
        Pool.Return(obstacle);
    }

    /// <summary>The record of the highest bracket below the gate's number; the first bracket also serves the gates before it.</summary>
    public Difficulty GetDifficulty(int gate)
    {
        if (difficultyLevels.Count == 0)
            return defaultDifficulty;

        // The keys are sorted upwards, so the last one below the gate is the highest. With keys 1,
        // 10 and 20, gate 10 still uses 1 and gate 11 uses 10; gate 1 has no key below it and
        // falls back to the first.
        int bracket = difficultyLevels.LastOrDefault(key => key < gate, difficultyLevels[0]);
        return difficultyLevelDict.GetValueOrDefault(bracket) ?? defaultDifficulty;
    }

    protected override void Start() => BeginCourse();

    private void BeginCourse()
    {
        // Two running coroutines would both add gates to the same list, so the old one stops
        // first.
        periodicCoroutine?.Stop();
        periodicCoroutine = Run(KeepCourseAhead());
    }

    private IEnumerator<Wait> KeepCourseAhead()
    {
        yield return Wait.EndOfFrame;
        yield return FirebaseManager.WaitForActivation();

        // Read after the wait for activation, and anew on each restart.
        animatedObstacleList = FirebaseManager.Tuning.AnimatedObstacleList;
        difficultyLevelDict = FirebaseManager.Tuning.DifficultyLevels;
        difficultyLevels = [.. difficultyLevelDict.Keys.Order()];
        Dice.SeedFromClock();
        coinGenerator ??= Scene.Find<CoinGenerator>();
        dangerousItemGenerator ??= Scene.Find<DangerousItemGenerator>();

        lastObstacleIndex = 1;
        // Counts from 1 and stops short of obstacleCount, so 10 means nine attempts; the top-up
        // below then fills the row to minObstacleCount.
        for (int gate = 1; gate < obstacleCount; gate++)
        {
            GenerateObstacle(lastObstacleIndex);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Seconds(FirstTopUpSeconds);
        while (true)
        {
            ClearPassedItems();
            // Counts attempts rather than gates made, so an empty pool cannot keep this loop
            // going; the next round tries again.
            for (int standing = obstacleList.Count; standing < minObstacleCount; standing++)
            {
                GenerateObstacle(lastObstacleIndex);
                yield return Wait.EndOfFrame;
            }

            yield return Wait.Seconds(TopUpSeconds);
        }
    }

    private void GenerateObstacle(int number)
    {
        // Leaving before lastObstacleIndex moves on means the next attempt reuses this number, and
        // the numbering gets no holes.
        if (Pool.Take(VelmoraConstants.POOL_OBSTACLE, Object) is not { } obstacle)
            return;

        obstacle.Layer = VelmoraConstants.LAYER_OBSTACLE;
        Difficulty difficulty = GetDifficulty(number);
        ObstacleController gate = obstacle.Require<ObstacleController>();
        gate.SetParameters(difficulty, number == 1 ? 0 : Dice.Range(-difficulty.PositionY, difficulty.PositionY), prevObstaclePos, number);
        gate.generator = this;
        // Gates from 21 on always move; earlier ones move only if the tuning lists them.
        // RefreshInfo reads this flag, so it is set first.
        gate.isAnimated = number > LastSteadyGate || animatedObstacleList.Contains(number);
        gate.RefreshInfo();
        obstacleList.Add(obstacle);
        lastObstacleIndex = number + 1;

        // Needs both ends of the stretch, so it runs before prevObstaclePos is overwritten.
        FillApproach(number, prevObstaclePos, obstacle.Position);
        prevObstaclePos = obstacle.Position;
    }

    private void FillApproach(int gate, Vector2 from, Vector2 to)
    {
        // Fuel takes the place of coins: gate 18 is even but gets a fuel pack, while gate 20 gets
        // coins.
        if (fuelList.Contains(gate))
        {
            FuelGenerator pack = Assets.Spawn(VelmoraPrefabConstants.PREFAB_FUEL_GENERATOR, Object).Require<FuelGenerator>();
            pack.GenerateFuelPack(from, to, FuelPackValue);
            fuelPacks.Add(pack);
        }
        else if (gate % 2 == 0)
        {
            coinGenerator?.GenerateCoinPack(from, to, Dice.Range(FewestCoins, MostCoins + 1));
        }

        // From gate 6 on, a blade comes with an even chance, whether or not the stretch also holds
        // fuel or coins.
        if (gate > LastGateWithoutBlades && Dice.Range(0, 2) == 1)
        {
            dangerousItemIndex++;
            dangerousItemGenerator?.GenerateDangerousItem(from, to, dangerousItemIndex);
        }
    }

    private void ClearPassedItems()
    {
        // The last slot serves as the marker for the whole pack; a pack without slots gives null.
        CourseItems.RemovePassed(fuelPacks, Discard, static pack => pack.slotList.LastOrDefault());
        coinGenerator?.ReturnPassedPacks();
        dangerousItemGenerator?.ReturnPassedBlades();
    }

    private void DestroyAllObstacles()
    {
        CourseItems.RemoveAll(obstacleList, gate => Pool.Return(gate));
        CourseItems.RemoveAll(fuelPacks, Discard);
        coinGenerator?.ResetCoinGenerator();
        dangerousItemGenerator?.ResetDangerousItemGenertor();
    }

    private static void Discard(FuelGenerator pack)
    {
        // The cans go back to the pool first, since they were taken for slots of the pack that is
        // about to be destroyed.
        pack.ResetFuelGenerator();
        pack.Object.DestroyNow();
    }
}
