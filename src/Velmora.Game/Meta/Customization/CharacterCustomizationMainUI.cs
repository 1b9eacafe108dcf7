/*
 * Opening resets the showroom's controller, shows the fitting room and refreshes its grid. Closing
 * is refused with a pop-up until IsAllPartsEquipped agrees; then the cached cars are reset, the
 * outfit is saved and the showroom returns. Both ways switch panels through ShowFittingRoom.
 */
namespace Velmora.Game;

/// <summary>Switches the garage between the showroom and the fitting room, which nobody leaves in clothes they have not paid for.</summary>
public sealed class CharacterCustomizationMainUI : Component
{
    public List<SceneObject> carSelectionPanels = [];
    public List<SceneObject> characterSelectionPanels = [];
    public required CharacterSelectionPanelUI panelUI;

    private readonly Lookup<CarSelectionController> carSelectionController = new();

    public void OpenCustomizationPanel()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CHARACTER_CUSTOMIZATION_OPEN);
        carSelectionController.Required.ResetController();
        ShowFittingRoom(true);
        panelUI.RefreshMenu();
    }

    public void CloseCustomizationPanel()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CHARACTER_CUSTOMIZATION_CLOSE);
        if (!CharacterManager.Instance.IsAllPartsEquipped())
        {
            OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_UNBOUGHT_CHARACTER_PARTS);
            // A refusal saves nothing and leaves the fitting room open.
            return;
        }

        carSelectionController.Required.ResetCachedCars();
        CharacterManager.Instance.SaveData();
        ShowFittingRoom(false);
    }

    /// <summary>
    /// The two lists always get opposite states, so a panel listed in both would follow the second.
    /// </summary>
    private void ShowFittingRoom(bool isShown)
    {
        carSelectionPanels.ForEach(panel => panel.Active = !isShown);
        characterSelectionPanels.ForEach(panel => panel.Active = isShown);
    }
}
