/*
 * Unlocks the next map when the car reaches the flag. Start looks that map up and removes the flag
 * if the player already has it. Otherwise TriggerEntered stores the unlock, leaves word of it in
 * GameManager, removes the flag and opens the pop-up.
 */
namespace Velmora.Game;

/// <summary>The flag on an open map that unlocks the next map. The run goes on past it.</summary>
public sealed class PhotoFinishController : Component
{
    public required SpriteView flagSprite;
    public required EdgeCollider edgeCollider;

    private MapInfo? nextMapInfo;
    private bool isTriggered;

    public void DisableFlag() => edgeCollider.Enabled = flagSprite.Enabled = false;

    protected override void Start()
    {
        nextMapInfo = GameManager.Instance.GetNextMapInfo();
        if (nextMapInfo is not null && DataManager.Common.IsMapUnlocked(nextMapInfo.mapType))
            DisableFlag();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (isTriggered || !other.HasTag(VelmoraConstants.TAG_CAR))
            return;

        // Set before the rest, so a second collider tagged as the car cannot repeat the event and
        // the pop-up.
        isTriggered = true;
        GameManager game = GameManager.Instance;
        LogManager.LogCustom(VelmoraLogConstants.EVENT_PHOTO_FINISH, ("Category", game.mapType.ToString()));
        // Without a next map only the unlock is skipped.
        if (nextMapInfo is not null)
        {
            DataManager.Common.UnlockMap(nextMapInfo.mapType);
            game.isNewCategoryUnlocked = true;
            game.nextUnlockedMap = nextMapInfo.mapType;
        }

        DisableFlag();
        OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_CATEGORY_COMPLETE);
    }
}
