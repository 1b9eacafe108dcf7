namespace Velmora.Game;

/// <summary>Shows its tutorial when the car gets here, to a player who has not seen it yet.</summary>
public sealed class TutorialTrigger : Component
{
    public TutorialType tutorialType;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.HasTag(VelmoraConstants.TAG_CAR) || DataManager.Common.IsTutorialCompleted(tutorialType))
            return;

        // Closing the tutorial sets the car going, which a wreck or a car that is being revived must not be.
        if (Scene.Find<CarController>() is not { IsInPlay: true } car)
            return;

        car.ShowTutorial(tutorialType);
        Object.DestroyNow();
    }
}
