/*
 * Builds the button that opens the booster pop-up, and the pop-up itself with a row of two cards.
 * The button's click handler is a method of the BoosterMainUI attached to it. PopUp describes each
 * sale in a BoosterInfo, which Card wraps in an offer that holds the price label and the buy
 * button.
 */
namespace Velmora.Content;

/// <summary>The boosters on sale during a run, and the button that leads to them.</summary>
internal static class BoosterShop
{
    private const float CardWidth = 250;

    /// <summary>More than any tank holds, so the fuel booster always fills up.</summary>
    private const int FullTank = 100;

    public static Button OpenButton()
    {
        var menu = new BoosterMainUI();
        return Ui.IconButton("Boosters", "Booster", Tone.Buy, menu.OpenBoosterPopUp).With(menu);
    }

    public static SceneObject PopUp() => Ui.Dialog<BoosterPopUp>("ui.popup.booster.title", _ =>
    [
        Ui.Row(
            Card("Sprites/FuelIcon", "ui.popup.booster.fuel", new BoosterInfo { boosterType = BoosterType.Fuel, amount = FullTank, price = 100 }),
            Card("Sprites/MagnetIcon", "ui.popup.booster.magnet", new BoosterInfo { boosterType = BoosterType.Magnet, amount = 1, price = 75 })),
    ], close: popUp => popUp.CloseButtonClicked(), width: 600);

    /// <summary>
    /// The offer comes first because the button's handler is one of its methods; it is then
    /// attached to that button. The hint's key is derived from the title's: ui.popup.booster.fuel
    /// leads to ui.popup.booster.fuel.hint, so a new card needs both texts.
    /// </summary>
    private static SceneObject Card(Sprite icon, string key, BoosterInfo booster)
    {
        var offer = new BoosterButtonUI { boosterInfo = booster };
        offer.priceLabel = Ui.Caption("", 34, 100).At(24, 0).Translated("ui.popup.booster.price");
        offer.button = Ui.ButtonHolding($"Buy{booster.boosterType}", Tone.Buy, offer.UseBooster, CardWidth - 40, Ui.ButtonHeight,
            Ui.Picture("Sprites/Coin", 44).At(-44, 0),
            offer.priceLabel).With(offer);

        return Ui.Strip(CardWidth, 350).Holding(
            Ui.Picture("Sprites/Results/Rays", 170).At(0, 98),
            Ui.Picture(icon, 110).At(0, 98),
            Ui.Text("", 28, CardWidth - 24).At(0, 12).Translated(key),
            Ui.Text("", 20, CardWidth - 30, lines: 2).Tinted(Palette.FadedInk).At(0, -38).Translated(key + ".hint"),
            offer.button.At(Anchor.Bottom, 0, 18));
    }
}
