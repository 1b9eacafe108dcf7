/*
 * Starts from the map's photo finish distance, then prefers a real finish line if the scene has
 * one. Each change of target goes through ResetDistance, which restarts the inherited countdown or
 * hides it.
 */
namespace Velmora.Game;

/// <summary>The metres to the level's finish line or the map's photo finish, until the next map is open.</summary>
public sealed class PhotoFinishCountdownUI : DistanceCountdownUI
{
    public void SetTargetDistance(float distance)
    {
        targetDistance = distance;
        ResetDistance();
    }

    /// <summary>
    /// Shown when there is no next map or it is still locked.
    /// </summary>
    public override void ResetDistance() =>
        Restart(isShown: GameManager.Instance.GetNextMapInfo() is not { } next || !DataManager.Common.IsMapUnlocked(next.mapType));

    protected override void Created()
    {
        if (FirebaseManager.Tuning.GetMapInfo(GameManager.Instance.mapType) is { } mapInfo)
            targetDistance = mapInfo.photoFinishDistance;
        else
            Object.Destroy();
    }

    protected override void Start() => Run(FindTarget());

    private IEnumerator<Wait> FindTarget()
    {
        yield return Wait.EndOfFrame;
        // Measured from the car, as DistanceUI measures from its start: a finish at 520 and a car
        // at 20 give 500.
        if (Scene.Find<GameFinishController>() is { } finish && Scene.Find<CarController>() is { } car)
            targetDistance = finish.Object.Position.X - car.Object.Position.X;
        ResetDistance();
    }
}
