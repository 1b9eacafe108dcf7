/*
 * Logs its opening and the player's choice, then either clears the game manager's quit flag and
 * closes itself, or ends the application.
 */
namespace Velmora.Game;

/// <summary>Asks before the back key ends the game.</summary>
public sealed class QuitPopUp : PopUpBase
{
    public void ResumeGame()
    {
        GameManager.Instance.isQuitShowed = false;
        LogManager.LogCustom(VelmoraLogConstants.EVENT_QUIT_POPUP_PLAY);
        ClosePopUp();
    }

    public void QuitGame()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_QUIT_POPUP_QUIT);
        App.Quit();
    }

    protected override void Start() => LogManager.LogCustom(VelmoraLogConstants.EVENT_QUIT_POPUP_START);
}
