/*
 * Turns the car's or driver's touch into a collected star. The touch informs GameTargetController
 * at once, and onCollect, set by LevelStarPanelController, runs when the flight ends.
 * ResetInformation makes the same star collectable again.
 */
namespace Velmora.Game;

/// <summary>One of a level's stars: counted at the touch, and shown in the star row when its flight there ends.</summary>
public sealed class LevelStarController : Component
{
    public required SpriteView sprite;
    public Action? onCollect;

    private readonly Lookup<GameTargetController> gameTargetController = new();
    private Tween? idleTweener;
    private Vector2 initialPosition;
    private Vector2 initialScale;

    private Collider Trigger => Require<Collider>();

    public void CollectInventoryItem()
    {
        // Switched off first, because several colliders of the car or driver can touch the star
        // and it must count once.
        Trigger.Enabled = false;
        LogManager.LogCustom(VelmoraLogConstants.EVENT_LEVEL_STAR_COLLECTED);
        idleTweener?.Stop();
        gameTargetController.Value?.LevelStarCollected();
        // Without a tagged target the star flies to itself, so the completion step still has a
        // valid target.
        PickUpMotion.FlyTo(Object, Scene.FindTagged(VelmoraConstants.TAG_STAR_TARGET) ?? Object, () =>
        {
            onCollect?.Invoke();
            sprite.Enabled = false;
        });
    }

    public void StartTween() => idleTweener = PickUpMotion.Bob(Object);

    public void ResetInformation()
    {
        // Running tweens must stop before the pose is restored, or a flight in progress would
        // carry the star away again.
        Tween.StopAll(Object);
        (Object.LocalPosition, Object.LocalScale) = (initialPosition, initialScale);
        sprite.Enabled = Trigger.Enabled = true;
        StartTween();
    }

    protected override void Created() => (initialPosition, initialScale) = (Object.LocalPosition, Object.LocalScale);

    protected override void TriggerEntered(Collider other)
    {
        if (Trigger.Enabled && other.IsCarOrDriver())
            CollectInventoryItem();
    }
}
