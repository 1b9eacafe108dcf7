/*
 * Registers the booster pop-up and builds the button that leads to it. GameScene calls Register
 * with the other run templates, while RunDisplay places OpenButton among its tools. The pop-up's
 * two cards each get a BoosterInfo with type, amount and price, and the click on a card's buy
 * button goes to the offer made from it.
 */
namespace Velmora.Content;

/// <summary>The boosters on sale during a run, and the button that leads to them.</summary>
internal static class BoosterShop
{
    private const float CardWidth = 250;

    public static void Register(Catalog catalog) => catalog.AddTemplate(VelmoraPrefabConstants.POPUP_BOOSTER, Dialog);

    public static Button OpenButton()
    {
        var menu = new BoosterMainUI();
        return Ui.IconButton("Boosters", "Booster", Tone.Buy, menu.OpenBoosterPopUp).With(menu);
    }

    private static SceneObject Dialog() => Ui.Dialog<BoosterPopUp>("ui.popup.booster.title", _ =>
    [
        Ui.Row(
            Card("Sprites/FuelIcon", "ui.popup.booster.fuel", new BoosterInfo { boosterType = BoosterType.Fuel, amount = PickUpTemplates.FullTank, price = 100 }),
            Card("Sprites/MagnetIcon", "ui.popup.booster.magnet", new BoosterInfo { boosterType = BoosterType.Magnet, amount = 1, price = 75 })),
    ], close: popUp => popUp.CloseButtonClicked(), width: 600);

    /// <summary>
    /// The booster's type becomes part of the button's name, as in BuyFuel, so two cards of one
    /// type would share a name. The price label is stored in the offer and shown inside its button,
    /// 24 right of the middle to make room for the coin.
    /// </summary>
    private static SceneObject Card(Sprite icon, string key, BoosterInfo booster)
    {
        var offer = new BoosterButtonUI { boosterInfo = booster };
        offer.priceLabel = Ui.Caption("", 34, 100).At(24, 0).Translated("ui.popup.booster.price");
        offer.button = Ui.ButtonHolding($"Buy{booster.boosterType}", Tone.Buy, offer.UseBooster, CardWidth - 40, Ui.ButtonHeight,
            Ui.Coin(44).At(-44, 0),
            offer.priceLabel).With(offer);

        return Ui.Strip(CardWidth, 350).Holding(
            Ui.Picture("Sprites/Results/Rays", 170).At(0, 98),
            Ui.Picture(icon, 110).At(0, 98),
            Ui.Text("", 28, CardWidth - 24).At(0, 12).Translated(key),
            Ui.Note("", 20, CardWidth - 30, lines: 2).At(0, -38).Translated(key + ".hint"),
            offer.button.At(Anchor.Bottom, 0, 18));
    }
}
