namespace Velmora.Game;

/// <summary>A level's finish line: has the run judged, once, when the car's body reaches it.</summary>
public sealed class GameFinishController : Component
{
    private readonly Lookup<GameTargetController> gameTargetController = new();
    private bool isTriggered;

    public void ResetFinishController() => isTriggered = false;

    protected override void TriggerEntered(Collider other)
    {
        // A car that crashes on the line may yet be revived, and must then find the finish still open.
        if (isTriggered || !other.HasTag(VelmoraConstants.TAG_CAR) || other.FindInParents<CarController>() is not { IsInPlay: true })
            return;

        isTriggered = true;
        gameTargetController.Value?.CheckResult();
    }
}
