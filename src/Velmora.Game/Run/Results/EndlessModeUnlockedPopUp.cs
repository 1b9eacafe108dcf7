/*
 * Offers the endless map: one button only closes the offer, while the other selects that map, sets
 * its gravity and loads the game scene.
 */
namespace Velmora.Game;

/// <summary>Announces the endless mode, and can start it at once.</summary>
public sealed class EndlessModeUnlockedPopUp : PopUpBase
{
    public void CancelButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CATEGORY_ENDLESS_MODE_POPUP_CANCEL);
        ClosePopUp();
    }

    public void PlayButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CATEGORY_ENDLESS_MODE_POPUP_PLAY);
        GameManager.Instance.SelectMap(MapType.Endless);
        // The map states gravity as a strength, while the world needs a downward vector, so 10
        // becomes (0, -10).
        Physics.Gravity = new Vector2(0, -GameManager.Instance.GetMapInfo(MapType.Endless).gravity);
        GameManager.LoadScene(VelmoraConstants.SCENE_GAME);
    }

    protected override void Start()
    {
        Init();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CATEGORY_ENDLESS_MODE_POPUP_START);
    }
}
