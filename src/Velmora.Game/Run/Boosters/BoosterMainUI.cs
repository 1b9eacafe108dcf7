namespace Velmora.Game;

/// <summary>The button in a run that leads to the boosters.</summary>
public sealed class BoosterMainUI : Component
{
    public SceneObject? boosterMenu;

    public void OpenBoosterPopUp() => PopUpManager.Instance.CreatePoolablePopUp(VelmoraPrefabConstants.POPUP_BOOSTER);

    public void ToggleBoosterMenu() => boosterMenu?.Active = !boosterMenu.Active;
}
