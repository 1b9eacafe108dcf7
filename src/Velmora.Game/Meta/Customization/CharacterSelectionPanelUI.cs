/*
 * Builds one button per part when the component starts, then acts as the hub through which buttons
 * of the same type clear each other's marks. The three notify methods all end in Deselect, which
 * walks the shared button list. Putting a default part back on also goes through that part's
 * button, so the list has to be filled before EquipDefaultPart can do so.
 */
namespace Velmora.Game;

/// <summary>The grid of all driver parts. It keeps at most one button of each type marked.</summary>
public sealed class CharacterSelectionPanelUI : Component
{
    public required GridLayout grid;

    private readonly List<CharacterPartUI> partButtonList = [];

    public void RefreshMenu() => partButtonList.ForEach(button => button.RefreshState());

    public void NotifySelectedButton(CharacterPart part) => Deselect(part.partType, except: part);

    public void NotifyEquippedButton(CharacterPart part) => Deselect(part.partType, except: part);

    public void NotifyAllButtonTypes(CharacterPartType partType) => Deselect(partType, except: null);

    /// <summary>Puts the default part of the type back on, or leaves the slot empty when the type has none.</summary>
    public void EquipDefaultPart(CharacterPartType partType)
    {
        if (CharacterManager.Instance.GetDefaultPartList().Find(part => part.partType == partType) is { } defaultPart)
        {
            // Without a button for the default part nothing is equipped, and the slot stays as it
            // was.
            FindButton(defaultPart)?.EquipCharacterPart();
            return;
        }

        ShownDriver.TakeOff(partType);
        NotifyAllButtonTypes(partType);
    }

    public CharacterPartUI? FindButton(CharacterPart part) => partButtonList.Find(button => button.charPart.partId == part.partId);

    protected override void Start()
    {
        foreach (CharacterPart part in CharacterManager.Instance.charPartCollection.partList.OrderBy(part => part.order))
        {
            CharacterPartUI button = CharacterPartUI.Create(part, grid);
            button.parentPanel = this;
            partButtonList.Add(button);
        }
    }

    private void Deselect(CharacterPartType partType, CharacterPart? except)
    {
        foreach (CharacterPartUI button in partButtonList)
        {
            // With no exception given, the right-hand side is null and differs from any id, so the
            // whole type is cleared.
            if (button.charPart.partType == partType && button.charPart.partId != except?.partId)
                button.DeselectButton();
        }
    }
}
