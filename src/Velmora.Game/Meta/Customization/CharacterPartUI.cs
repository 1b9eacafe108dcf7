/*
 * Runs one part's button through its four looks. RefreshState takes the look from the
 * CharacterManager, and the click methods change it as the part is tried on, bought or worn. They
 * also dress the shown driver where needed and tell the parent panel, if there is one. The two
 * flags record how the button stands, so that DeselectButton knows which look to fall back to.
 */
namespace Velmora.Game;

/// <summary>The button of one driver part: try it on, buy it, wear it, take it off.</summary>
public sealed class CharacterPartUI : Component
{
    private const string ThumbnailFolder = "Sprites/Thumbnails/";

    public List<Picture> thumbnailList = [];
    public List<Label> priceList = [];

    /// <summary>The look of each <see cref="CharacterPartButtonState"/>, by its number.</summary>
    public List<SceneObject> buttonStates = [];

    /// <summary>Hidden for a default part, which is what taking a part off puts back on.</summary>
    public SceneObject? takeOffControl;

    public bool isSelected;
    public bool isEquipped;
    /// <summary>
    /// Start reads the picture, price and default flag from it, so it must be set before then.
    /// </summary>
    public CharacterPart charPart = new();

    /// <summary>The grid it belongs to; none where it is only on display.</summary>
    public CharacterSelectionPanelUI? parentPanel;

    public static CharacterPartUI Create(CharacterPart part, SceneObject parent)
    {
        CharacterPartUI button = OrvennUtilities.CreateUIPrefab(VelmoraPrefabConstants.PREFAB_CHARACTER_PART_BUTTON, parent).Require<CharacterPartUI>();
        button.charPart = part;
        return button;
    }

    public void RefreshState()
    {
        // The result is Equipped, Unlocked or Locked, never Selected, since a trial is not looked
        // up here.
        isSelected = false;
        isEquipped = CharacterManager.Instance.IsCharacterPartActive(charPart.partId);
        if (isEquipped)
            ChangeButtonState(CharacterPartButtonState.Equipped);
        else
            ChangeButtonState(CharacterManager.Instance.IsCharacterPartUnlocked(charPart.partId) ? CharacterPartButtonState.Unlocked : CharacterPartButtonState.Locked);
    }

    /// <summary>Tries the part on, without paying.</summary>
    public void SelectCharacterPart()
    {
        LogPart(VelmoraLogConstants.EVENT_CHARACTER_CUSTOMIZATION_SELECT);
        // With no driver on show the click is logged, but the button keeps its look.
        if (ShownDriver.Ragdoll is not { } driver)
            return;

        driver.SelectCharacterPart(charPart);
        ChangeButtonState(CharacterPartButtonState.Selected);
        isSelected = true;
        parentPanel?.NotifySelectedButton(charPart);
    }

    public void BuyCharacterPart()
    {
        // A failed check only logs the attempt: no coins are taken and the look stays.
        if (!InventoryManager.Instance.CheckInventoryItem(InventoryItemType.Coin, charPart.price))
        {
            LogPart(VelmoraLogConstants.EVENT_CHARACTER_CUSTOMIZATION_BUY_FAIL);
            return;
        }

        LogPart(VelmoraLogConstants.EVENT_CHARACTER_CUSTOMIZATION_BUY_SUCCESS);
        InventoryManager.Instance.DecreaseInventoryItem(InventoryItemType.Coin, charPart.price);
        CharacterManager.Instance.AddCharacterPart(charPart, unlock: true);
        ShowEquipped();
        // Saving comes after the part has been added, so that the purchase is included.
        CharacterManager.Instance.SaveData();
        AudioManager.Instance.PlayAudioEffect(AudioConstants.AUDIO_KEY_EFFECT_COIN_REWARD);
    }

    public void EquipCharacterPart()
    {
        LogPart(VelmoraLogConstants.EVENT_CHARACTER_CUSTOMIZATION_EQUIP);
        // Nothing is saved here; CloseCustomizationPanel saves the outfit when the fitting room is
        // left.
        ShownDriver.Ragdoll?.SelectCharacterPart(charPart);
        ShowEquipped();
    }

    public void RemoveCharacterPart()
    {
        LogPart(VelmoraLogConstants.EVENT_CHARACTER_CUSTOMIZATION_REMOVE);
        // A part is taken off by putting on the default of its type, which is the panel's work;
        // without a panel nothing changes.
        parentPanel?.EquipDefaultPart(charPart.partType);
    }

    /// <summary>Shows this part as the one of its type that is worn.</summary>
    public void ShowEquipped()
    {
        ChangeButtonState(CharacterPartButtonState.Equipped);
        isEquipped = true;
        parentPanel?.NotifyEquippedButton(charPart);
    }

    public void DeselectButton()
    {
        // Worn is tested before tried on, because buying a part on trial can leave both flags set,
        // and a bought part must fall back to Unlocked, not Locked. A button with neither flag
        // keeps its look.
        if (isEquipped)
            ChangeButtonState(CharacterPartButtonState.Unlocked);
        else if (isSelected)
            ChangeButtonState(CharacterPartButtonState.Locked);
        isEquipped = isSelected = false;
    }

    /// <summary>
    /// The state's number is the index into the list, so the objects must stand in the order of the
    /// enum: Equipped, number 3, shows the fourth.
    /// </summary>
    public void ChangeButtonState(CharacterPartButtonState state) => buttonStates.ShowOnly((int)state);

    protected override void Start()
    {
        foreach (Picture thumbnail in thumbnailList)
            thumbnail.Sprite = Sprite.Load(ThumbnailFolder + charPart.thumbnail);
        foreach (Label price in priceList)
            price.Text = OrvennUtilities.ToFormattedThousands(charPart.price);
        takeOffControl?.Active = !charPart.isDefault;
        RefreshState();
    }

    private void LogPart(string eventName) => LogManager.LogCustom(eventName, ("PartName", charPart.partName));
}
