namespace Velmora.Game;

/// <summary>The button that opens the settings.</summary>
public sealed class SettingsUI : Component
{
    public void SettingsButtonClicked() => PopUpManager.Instance.CreatePoolablePopUp(VelmoraPrefabConstants.POPUP_SETTINGS);
}
