/*
 * Lists the parts that are tried on but not owned, with their total price, and sells them as one
 * purchase. Start takes the list once, and both the label and the payment sum that same list, so
 * the amount shown is the amount charged. Buying ends by closing this pop-up and then the
 * customization panel behind it.
 */
namespace Velmora.Game;

/// <summary>Offers to buy everything the driver is trying on, at once.</summary>
public sealed class UnboughtCharacterPartsPopUp : PopUpBase
{
    public Layout grid = null!;
    public Label? totalLabel;

    private List<CharacterPart> unboughtPartList = [];

    private int Total => unboughtPartList.Sum(part => part.price);

    public void BuyButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UNBOUGHT_CHARACTER_PARTS_POPUP_BUY);
        // Too few coins leaves everything as it was, with the pop-up still open.
        if (!InventoryManager.Instance.CheckInventoryItem(InventoryItemType.Coin, Total))
            return;

        InventoryManager.Instance.DecreaseInventoryItem(InventoryItemType.Coin, Total);
        foreach (CharacterPart part in unboughtPartList)
            CharacterManager.Instance.AddCharacterPart(part, unlock: true);
        // The driver is rebuilt only after the loop, when the parts already count as added.
        ShownDriver.Generator?.RegenerateCharacter();
        AudioManager.Instance.PlayAudioEffect(AudioConstants.AUDIO_KEY_EFFECT_COIN_REWARD);

        CloseButtonClicked();
        Scene.Find<CharacterCustomizationMainUI>()?.CloseCustomizationPanel();
    }

    public void CloseButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UNBOUGHT_CHARACTER_PARTS_POPUP_CANCEL);
        ClosePopUp();
    }

    protected override void Start()
    {
        Init();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_UNBOUGHT_CHARACTER_PARTS_POPUP_START);
        unboughtPartList = CharacterManager.Instance.GetUnboughtPartList();
        totalLabel?.Text = OrvennUtilities.ToFormattedThousands(Total);
        Run(Display([.. unboughtPartList.Select(part => CharacterPartUI.Create(part, grid))]));
    }

    private static IEnumerator<Wait> Display(List<CharacterPartUI> partUIList)
    {
        // The cells are for display only here. Inactive buttons are included because the later
        // change of state may bring a hidden one into view.
        foreach (Button button in partUIList.SelectMany(partUI => partUI.FindAllInChildren<Button>(includeInactive: true)))
            button.Enabled = false;

        // A part's button starts out showing it as worn; here it is to show its price.
        yield return Wait.EndOfFrame;
        partUIList.ForEach(partUI => partUI.ChangeButtonState(CharacterPartButtonState.Locked));
    }
}
