/*
 * Releases pooled rocks at an interval once the car has set off the trigger. Two routines run from
 * then on: Release takes the rocks and lists them, while ClearOncePassed watches the car and
 * finally calls DestroyAllRocks. That method also serves a restored course; it stops both
 * routines, empties the list and lets the trigger fire again.
 */
namespace Velmora.Game;

/// <summary>Lets rocks loose, one after another, once the car's body has entered its trigger.</summary>
public sealed class RockGenerator : Component
{
    private const float ClearingDistance = 100;
    private const float WatchSeconds = 1;
    private static readonly string[] rockPoolList = [VelmoraConstants.POOL_ROCK_GRAY, VelmoraConstants.POOL_ROCK_MAGENTA];

    public float frequency;
    public int minRockCount;
    public int maxRockCount;
    public Vector2 force;
    public float rockSize = 1;
    private readonly List<SceneObject> rockList = [];
    private int totalRockCount;
    private bool isStarted;
    private Routine? generateRoutine;
    private Routine? watchRoutine;
    private string poolName = VelmoraConstants.POOL_ROCK_GRAY;

    public void DestroyAllRocks()
    {
        // Stopped first, so that no rock is released after the list has been emptied.
        generateRoutine?.Stop();
        watchRoutine?.Stop();

        // A rock that the tank has crushed may be falling somewhere else by now.
        foreach (SceneObject rock in rockList)
        {
            if (rock.Parent == Object)
                Pool.Return(rock);
        }

        rockList.Clear();
        isStarted = false;
    }

    protected override void Start()
    {
        // Drawn once here, so the pool and the count stay the same when the trigger fires again.
        poolName = rockPoolList.RandomItem()!;
        totalRockCount = Dice.Range(minRockCount, maxRockCount + 1);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (isStarted || !other.HasTag(VelmoraConstants.TAG_CAR))
            return;

        isStarted = true;
        generateRoutine = Run(Release());
        watchRoutine = Run(ClearOncePassed(other.Object));
    }

    private IEnumerator<Wait> Release()
    {
        // The upper bound is lowered for a struggling player after the number has been drawn.
        for (int rockCount = 0; rockCount < Math.Min(totalRockCount, maxRockCount); rockCount++)
        {
            // An empty pool costs the rock its turn, and the wait still follows.
            if (Pool.Take(poolName, Object)?.Require<RockController>() is { } rock)
            {
                rock.force = force;
                rock.rockSize = rockSize;
                rock.RefreshRock();
                rockList.Add(rock);
            }

            yield return Wait.Seconds(frequency);
        }
    }

    private IEnumerator<Wait> ClearOncePassed(SceneObject car)
    {
        // Measured along X only: with the generator at 200, the rocks stay until the car is beyond
        // 300.
        while (car.Position.X - Object.Position.X <= ClearingDistance)
            yield return Wait.Seconds(WatchSeconds);
        DestroyAllRocks();
    }
}
