namespace Velmora.Game;

/// <summary>A coin or a fuel can on the course: pays at the first touch, then flies to its counter.</summary>
public sealed class InventoryItemController : Component, IPoolable
{
    public InventoryItemType itemType;
    public int itemValue;
    public Action<SceneObject>? onCollect;
    private Tween? idleTweener;

    // A collider that shrinks on its way to the counter would be rebuilt in every frame, so it rests meanwhile.
    private bool isCollected
    {
        get;
        set
        {
            field = value;
            Get<Collider>()?.Enabled = !value;
        }
    }

    public void StartTween()
    {
        idleTweener?.Stop();
        idleTweener = PickUpMotion.Bob(Object);
    }

    public void ResetInformation()
    {
        Object.LocalPosition = Vector2.Zero;
        isCollected = false;
    }

    public void PrepareForPool()
    {
        Tween.StopAll(Object);
        Object.LocalPosition = Vector2.Zero;
        Object.LocalScale = Vector2.One;
    }

    protected override void Start()
    {
        // One that is placed in a level has no spawner to set it going.
        if (idleTweener is null && !isCollected)
            StartTween();
    }

    protected override void TriggerEntered(Collider other)
    {
        bool isByMagnet = other.HasTag(VelmoraConstants.TAG_MAGNET);
        if (isCollected || !(isByMagnet || other.IsCarOrDriver()))
            return;

        isCollected = true;
        bool isFuel = itemType == InventoryItemType.Fuel;
        AudioManager.Instance.PlayAudioEffect(isFuel ? AudioConstants.AUDIO_KEY_EFFECT_FUEL_COLLECT : AudioConstants.AUDIO_KEY_EFFECT_COIN_COLLECT);
        LogManager.LogCustom(VelmoraLogConstants.EVENT_INVENTORY_ITEM_COLLECTED + itemType);

        idleTweener?.Stop();
        SceneObject? counter = Scene.FindTagged(isFuel ? VelmoraConstants.TAG_FUEL_TARGET : VelmoraConstants.TAG_COIN_TARGET);
        PickUpMotion.FlyTo(Object, counter ?? other.Object, Arrived, isByMagnet ? other.Object : null);
        InventoryManager.Instance.IncreaseInventoryItem(itemType, itemValue);
    }

    private void Arrived()
    {
        if (onCollect is null)
        {
            Object.Active = false;
            return;
        }

        onCollect(Object);
        isCollected = false;
    }
}
