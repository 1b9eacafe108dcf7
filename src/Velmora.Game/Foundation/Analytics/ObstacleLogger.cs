/*
 * Sends one analytics event when a collider tagged as car or wheel enters the trigger, then
 * removes its object unless told to stay.
 */
namespace Velmora.Game;

/// <summary>Reports, once, that the car has reached an obstacle of the endless course.</summary>
public sealed class ObstacleLogger : Component
{
    public string blockKey = "";
    public string obstacleIndex = "";
    public bool destroyAfterLog = true;

    private bool isCollected;

    public void ResetLogger() => isCollected = false;

    protected override void TriggerEntered(Collider other)
    {
        if (isCollected || !(other.HasTag(VelmoraConstants.TAG_CAR) || other.HasTag(VelmoraConstants.TAG_WHEEL)))
            return;

        // Set before logging, because body and wheels can enter one after another and would each
        // report the obstacle.
        isCollected = true;
        LogManager.LogCustom($"{VelmoraLogConstants.EVENT_OBSTACLE_LOGGER_PREFIX}{blockKey}_{obstacleIndex}");
        if (destroyAfterLog)
            Object.Destroy();
    }
}
