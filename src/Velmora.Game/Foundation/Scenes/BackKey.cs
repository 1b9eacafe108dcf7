/*
 * Decides what one press of the back key does, as GameManager.Update reports it. The topmost
 * pop-up is asked first and may quit the app or close. Otherwise the scene's name decides between
 * going back to car selection and opening the pause or quit pop-up.
 */
namespace Velmora.Game;

/// <summary>What Escape does, depending on the topmost pop-up and the scene.</summary>
internal static class BackKey
{
    public static void Press(GameManager game)
    {
        PopUpBase? popUp = PopUpBase.Topmost;
        // The flag stays set here once the quit dialog has been opened, so the type check keeps a
        // later press over another pop-up from quitting.
        if (game.isQuitShowed && popUp is QuitPopUp)
            App.Quit();
        else if (popUp?.OnBackKey == BackKeyAction.Close)
            popUp.ClosePopUp();
        else
            PassToScene(game, popUp);
    }

    private static void PassToScene(GameManager game, PopUpBase? popUp)
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_QUIT_BUTTON_CLICKED, ("ActiveScene", Scene.Name));
        switch (Scene.Name)
        {
            case VelmoraConstants.SCENE_GAME when popUp?.OnBackKey == BackKeyAction.LeaveRun:
                GameTime.Scale = 1;
                GameManager.LoadScene(VelmoraConstants.SCENE_CAR_SELECTION);
                break;
            // Reached with no pop-up, or with one whose action is PassToScene.
            case VelmoraConstants.SCENE_GAME:
                PopUpManager.Instance.CreatePoolablePopUp(VelmoraPrefabConstants.POPUP_PAUSE);
                break;
            case VelmoraConstants.SCENE_MAP_SELECTION:
                GameManager.LoadScene(VelmoraConstants.SCENE_CAR_SELECTION);
                break;
            default:
                game.isQuitShowed = true;
                PopUpManager.Instance.CreatePoolablePopUp(VelmoraPrefabConstants.POPUP_QUIT);
                break;
        }
    }
}
