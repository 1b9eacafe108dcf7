namespace Velmora.Game;

/// <summary>Shows its tutorial when the car gets here, to a player who has not seen it yet.</summary>
public sealed class TutorialTrigger : Component
{
    public TutorialType tutorialType;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.HasTag(VelmoraConstants.TAG_CAR) || DataManager.Common.IsTutorialCompleted(tutorialType))
            return;

        // A wreck that rolls in here would be set going again when the tutorial closes.
        if (Scene.Find<CarController>() is not { isActive: true } car)
            return;

        car.ShowTutorial(tutorialType);
        Object.DestroyNow();
    }
}
