/*
 * Lets the player choose between the level map and an endless run. ResetPopUp compares the
 * player's level with the requirement of the endless map and sets the button, the lock and its
 * label from the result. Either choice is logged, then LeaveGarage clears up, and only then does
 * the next scene load.
 */
namespace Velmora.Game;

/// <summary>The choice between the levels and the endless mode, which opens at a later level.</summary>
public sealed class SelectGameModePopUp : PopUpBase
{
    public Button endlessModeButton = null!;
    public SceneObject endlessModeLock = null!;
    public Label levelLock = null!;
    public int levelRequirement;

    public override void ResetPopUp()
    {
        base.ResetPopUp();
        levelRequirement = GameManager.Instance.GetMapInfo(MapType.Endless).levelRequirement;
        if (levelRequirement > 0)
            levelLock.Text = $"LVL {levelRequirement}";

        // The requirement itself is enough: with 5, level 4 finds the mode locked and level 5
        // finds it open.
        bool isOpen = LevelManager.Instance.GetCurrentLevel() >= levelRequirement;
        endlessModeButton.Interactable = isOpen;
        endlessModeLock.Active = !isOpen;
    }

    public void LevelModeSelected()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_GAMEMODE_POPUP_LEVELS);
        LeaveGarage();
        GameManager.LoadScene(VelmoraConstants.SCENE_MAP_SELECTION);
    }

    public void EndlessModeSelected()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_GAMEMODE_POPUP_ENDLESS);
        LeaveGarage();
        RunLauncher.StartMap(MapType.Endless);
    }

    public void CloseButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_GAMEMODE_POPUP_CLOSE);
        ClosePopUp();
    }

    protected override void Start()
    {
        Init();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_GAMEMODE_POPUP_START);
    }

    /// <summary>
    /// Shared by both choices and called before the scene load, so that the pooled garage objects
    /// are handed back while this scene is still the current one.
    /// </summary>
    private void LeaveGarage()
    {
        CarSelectionController.ReturnAllToPools();
        ClosePopUp();
    }
}
