/*
 * Serves the reset, no-hat and no-glasses buttons, changing the shown driver first and the grid of
 * part buttons afterwards. TakeOff is the shared path of the two removal buttons. The grid is
 * optional, and without it only the driver is changed.
 */
namespace Velmora.Game;

/// <summary>The fitting room's shortcuts: back to the starting driver, no hat, no glasses.</summary>
public sealed class CharacterCustomizationEditMenu : Component
{
    public CharacterSelectionPanelUI? selectionPanelUI;

    public void ResetCharacter()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CHARACTER_CUSTOMIZATION_RESET);
        if (ShownDriver.Generator is { } generator)
        {
            CharacterManager.Instance.ResetCharacterToDefaults();
            generator.RegenerateCharacter();
        }

        // The loop below reaches only parts on the default list, so the glasses and hat buttons
        // are notified by type.
        selectionPanelUI?.NotifyAllButtonTypes(CharacterPartType.Glasses);
        selectionPanelUI?.NotifyAllButtonTypes(CharacterPartType.Hat);
        foreach (CharacterPart part in CharacterManager.Instance.GetDefaultPartList())
            selectionPanelUI?.FindButton(part)?.ShowEquipped();
    }

    public void RemoveHatButton() => TakeOff(CharacterPartType.Hat, VelmoraLogConstants.EVENT_CHARACTER_CUSTOMIZATION_NOHAT);

    public void RemoveGlassesButton() => TakeOff(CharacterPartType.Glasses, VelmoraLogConstants.EVENT_CHARACTER_CUSTOMIZATION_NOGLASSES);

    private void TakeOff(CharacterPartType partType, string eventName)
    {
        LogManager.LogCustom(eventName);
        ShownDriver.TakeOff(partType);
        selectionPanelUI?.NotifyAllButtonTypes(partType);
    }
}
