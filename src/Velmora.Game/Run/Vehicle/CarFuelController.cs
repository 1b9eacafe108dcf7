/*
 * Takes fuel from the inventory through two endless routines, one timed and one measuring the way
 * driven, which both spend through DecreaseFuel. Start launches them once the tuning service is
 * ready. CarController stops them when a run ends and restarts them on a reset.
 */
namespace Velmora.Game;

/// <summary>Burns fuel: one unit every few seconds, and one for every stretch driven.</summary>
public sealed class CarFuelController : Component
{
    private const float SecondsPerUnit = 5;

    public SceneObject? car;

    /// <summary>The distance that one unit of fuel lasts.</summary>
    public int fuelConsumption;

    private Vector2 startPosition;
    private float cummulativeDist;
    private Routine? updateCoroutine;
    private Routine? distanceCoroutine;

    private SceneObject Car => car ??= Scene.FindTagged(VelmoraConstants.TAG_CAR) ?? Object;

    public void StartFuelController()
    {
        updateCoroutine = Run(DrainByTime());
        distanceCoroutine = Run(DrainByDistance());
    }

    public void StopFuelController()
    {
        updateCoroutine?.Stop();
        distanceCoroutine?.Stop();
    }

    public void RestartFuelController()
    {
        // Without this a restart would leave the old pair running beside the new one, and fuel
        // would burn twice as fast.
        StopFuelController();
        StartFuelController();
    }

    public void DecreaseFuel()
    {
        if (Car.Get<CarController>() is not { isTutorialEnabled: true })
            InventoryManager.Instance.DecreaseInventoryItem(InventoryItemType.Fuel, 1);
    }

    protected override void Start() => Run(Begin());

    private IEnumerator<Wait> Begin()
    {
        yield return FirebaseManager.WaitForActivation();
        // Taken after the wait, so movement before it costs nothing.
        startPosition = Car.Position;
        RestartFuelController();
    }

    private IEnumerator<Wait> DrainByTime()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsPerUnit);
            DecreaseFuel();
        }
    }

    private IEnumerator<Wait> DrainByDistance()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // startPosition is where the car was at the last step, so driving backwards adds
            // distance too.
            cummulativeDist += Vector2.Distance(Car.Position, startPosition);
            startPosition = Car.Position;
            // With fuelConsumption at 10, a sum of 10.4 burns one unit and the count starts again
            // from 0.
            if (cummulativeDist > fuelConsumption)
            {
                cummulativeDist = 0;
                DecreaseFuel();
            }
        }
    }
}
