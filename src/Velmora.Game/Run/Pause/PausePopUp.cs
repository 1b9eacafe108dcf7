/*
 * Holds time and drawing while it is open, and either closes to let the run go on or loads the car
 * selection.
 */
namespace Velmora.Game;

/// <summary>Stops the world until the player resumes or leaves for the menu.</summary>
public sealed class PausePopUp : PopUpBase
{
    public override BackKeyAction OnBackKey => BackKeyAction.LeaveRun;

    protected override Hold HoldsWhileOpen => Hold.Time | Hold.Drawing;

    public void ResumeGame()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_PAUSE_POPUP_RESUME);
        ClosePopUp();
    }

    public void BackToMainMenu()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_PAUSE_POPUP_BACK_TO_MENU);
        // The hold stopped the clock, and the next scene needs it running.
        GameTime.Scale = 1;
        ClosePopUp();
        GameManager.LoadScene(VelmoraConstants.SCENE_CAR_SELECTION);
    }

    protected override void Start() => Init();
}
