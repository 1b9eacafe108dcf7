namespace Velmora.Game;

/// <summary>The price tag of a car that is not owned yet, with the full price crossed out during a sale.</summary>
public sealed class CarPriceUI : Component
{
    public required LocalizedUI priceText;
    public LocalizedUI? discountPrice;
    public SceneObject? discountCrossImage;

    /// <summary>What the prices are written on; it comes and goes with them.</summary>
    public SceneObject? priceTag;

    public void RefreshPrice(int carId)
    {
        CarInfo? forSale = CarManager.Instance.IsCarUnlocked(carId) ? null : CarManager.Instance.GetCar(carId);
        priceTag?.Active = forSale is not null;
        Show(priceText, forSale?.CoinPrice);
        if (discountPrice is null || discountCrossImage is null)
            return;

        int? discounted = forSale?.HasDiscount() == true ? forSale.GetPrice() : null;
        discountCrossImage.Active = discounted is not null;
        Show(discountPrice, discounted);
    }

    private static void Show(LocalizedUI label, int? price)
    {
        label.Object.Active = price is not null;
        if (price is { } coins)
            label.RefreshText(LocalizationConstants.UI_CARINFO_PRICE, "Price", OrvennUtilities.ToFormattedThousands(coins));
    }
}
