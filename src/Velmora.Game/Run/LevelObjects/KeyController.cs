namespace Velmora.Game;

/// <summary>Opens its door when the car's body reaches it; a wheel is not enough.</summary>
public sealed class KeyController : Component
{
    public DoorController? door;
    private bool isCollected;

    protected override void Start()
    {
        door ??= FindInParents<DoorController>();
        PickUpMotion.Bob(Object);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (isCollected || !other.HasTag(VelmoraConstants.TAG_CAR))
            return;

        isCollected = true;
        AudioManager.Instance.PlayAudioEffect(AudioConstants.AUDIO_KEY_EFFECT_STAR_COLLECT);
        door?.OpenDoor();
        Object.Destroy();
    }
}
