namespace Velmora.Game;

/// <summary>The button that leads from the road map back to the garage.</summary>
public sealed class BackToCarSelectionUI : Component
{
    public void BackButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_BACKBUTTON_MAPSELECT);
        RoadMapSlotUI.ReturnAllToPools();
        GameManager.LoadScene(VelmoraConstants.SCENE_CAR_SELECTION);
    }
}
