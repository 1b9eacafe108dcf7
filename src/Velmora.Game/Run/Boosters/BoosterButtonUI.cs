/*
 * Takes the coins and applies the booster at once: fuel goes into the inventory, and the other
 * type switches on the scene's magnet. GameManager remembers the use, which keeps the button
 * disabled when it is activated again.
 */
namespace Velmora.Game;

/// <summary>Sells one booster, once a run.</summary>
public sealed class BoosterButtonUI : Component
{
    public BoosterInfo boosterInfo = new();
    public LocalizedUI priceLabel = null!;
    public Button button = null!;

    private bool IsUsed => GameManager.Instance.IsBoosterUsed(boosterInfo);

    public void UseBooster()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_BOOSTER_POPUP_BOOSTER_CLICKED + boosterInfo.boosterType);
        InventoryManager inventory = InventoryManager.Instance;
        // IsUsed is checked again because the button's state is refreshed only on activation and
        // after a sale. With too few coins nothing changes, though the click is already logged.
        if (IsUsed || !inventory.CheckInventoryItem(InventoryItemType.Coin, boosterInfo.price))
            return;

        inventory.DecreaseInventoryItem(InventoryItemType.Coin, boosterInfo.price);
        if (boosterInfo.boosterType == BoosterType.Fuel)
            inventory.IncreaseInventoryItem(InventoryItemType.Fuel, boosterInfo.amount);
        else
            Scene.Find<MagnetUI>()!.ActivateMagnet();

        GameManager.Instance.AddUsedBooster(boosterInfo);
        button.Interactable = false;
        LogManager.LogCustom(VelmoraLogConstants.EVENT_BOOSTER_POPUP_BOOSTER_USED + boosterInfo.boosterType);
        FindInParents<BoosterPopUp>()?.ClosePopUp();
    }

    protected override void Activated() => button.Interactable = !IsUsed;

    protected override void Start() => priceLabel.RefreshText(null, "Price", $"{boosterInfo.price}");
}
