/*
 * Tints the sprites of a showroom car and shows or hides its padlock according to ownership, with
 * Start and Unlock both ending in RefreshState.
 */
namespace Velmora.Game;

/// <summary>Darkens a showroom car and hangs a padlock on it until it is owned.</summary>
public sealed class CarUnlockController : Component
{
    private const float LockScale = 0.8f;

    public int carId;
    public Rgba unlockedColor = Rgba.White;
    public Rgba lockedColor = new(0.3f, 0.3f, 0.3f);

    private bool isUnlocked;
    private List<SpriteView> rendererList = [];
    private SceneObject? lockImage;
    private bool isInitialized;

    public void Unlock()
    {
        // Init reads the ownership and must run first; if it ran later, it could overwrite the
        // true set below. Unlock may therefore come before Start.
        Init();
        isUnlocked = true;
        RefreshState();
    }

    protected override void Start() => RefreshState();

    private void Init()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        isUnlocked = CarManager.Instance.IsCarUnlocked(carId);
        // The sprites are gathered before the padlock is taken from the pool, so that the padlock
        // is not tinted with the car.
        rendererList = FindAllInChildren<SpriteView>(includeInactive: true);
        lockImage = Pool.Take(VelmoraConstants.POOL_LOCK, Object);
        lockImage?.LocalPosition = Vector2.Zero;
        lockImage?.LocalScale = new Vector2(LockScale);
    }

    private void RefreshState()
    {
        Init();
        foreach (SpriteView view in rendererList)
            view.Tint = isUnlocked ? unlockedColor : lockedColor;
        lockImage?.Active = !isUnlocked;
    }
}
