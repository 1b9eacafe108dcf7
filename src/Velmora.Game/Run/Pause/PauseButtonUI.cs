namespace Velmora.Game;

/// <summary>The pause button of a run.</summary>
public sealed class PauseButtonUI : Component
{
    public void PauseButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_PAUSE_CLICKED);
        PopUpManager.Instance.CreatePoolablePopUp(VelmoraPrefabConstants.POPUP_PAUSE);
    }
}
