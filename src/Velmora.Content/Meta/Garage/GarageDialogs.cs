/*
 * Builds the garage's three pop-ups through Ui.Dialog, which passes the pop-up component to a
 * lambda that returns the rows. Rows the component has to change later are assigned to its fields
 * within the same expression, so they are placed and remembered in one go.
 */
namespace Velmora.Content;

/// <summary>The dialogs of the garage.</summary>
internal static class GarageDialogs
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_UNLOCK_CAR, UnlockCar);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_UNBOUGHT_CHARACTER_PARTS, UnboughtParts);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_EASTER_EGG, EasterEgg);
    }

    /// <summary>
    /// The picture frame is left empty for the pop-up to fill, and its scale of 1.3 enlarges
    /// whatever goes in.
    /// </summary>
    private static SceneObject UnlockCar() => Ui.Dialog<UnlockCarPopUp>("ui.popup.unlockcar.title", popUp =>
    [
        Ui.Strip(Ui.LineWidth, 216).Holding(popUp.thumbnailParent = Ui.Frame("CarPicture", 0, 0).Scaled(1.3f)),
        popUp.description = Ui.Message("ui.popup.unlockcar.description"),
        Ui.Button("Buy", "ui.button.buy", Tone.Buy, popUp.UnlockCar, 300),
    ], close: popUp => popUp.CloseButtonClicked());

    /// <summary>
    /// The total sits inside the buy button, so its label is assigned deep within the row. The grid
    /// starts empty.
    /// </summary>
    private static SceneObject UnboughtParts() => Ui.Dialog<UnboughtCharacterPartsPopUp>("ui.popup.unbought.title", popUp =>
    [
        Ui.Text("", 28, 640, lines: 2).Translated("ui.popup.unbought.description"),
        popUp.grid = Ui.Stack(Axis.Horizontal, 8),
        Ui.ButtonHolding("Buy", Tone.Buy, popUp.BuyButtonClicked, 360, Ui.ButtonHeight, Ui.Stack(Axis.Horizontal, 6,
            Ui.Caption("", 32, 150).InCapitals().Translated("ui.button.buy"),
            Ui.Price(42, 6, popUp.totalLabel = Ui.Caption("", 32, 110).Aligned(TextAlign.Left)))),
    ], close: popUp => popUp.CloseButtonClicked(), width: 740);

    /// <summary>
    /// The amount is read from EasterEggPopUp.Reward, so the text follows that value. This dialog
    /// passes no close action, unlike the two above.
    /// </summary>
    private static SceneObject EasterEgg() => Ui.Dialog<EasterEggPopUp>("ui.popup.easteregg.title", popUp =>
    [
        Ui.Picture("Sprites/Garage/EggPrize", 260, 190),
        Ui.Message("ui.popup.easteregg.description"),
        Ui.Strip(260, 60).Holding(Ui.Price(44, Ui.Gap, Ui.Text("+" + OrvennUtilities.ToFormattedThousands(EasterEggPopUp.Reward), 36, 140))),
        Ui.Button("Ok", "ui.button.ok", Tone.Go, popUp.OkButtonClicked),
    ]);
}
