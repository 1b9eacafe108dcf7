/*
 * Builds two pop-ups and registers them as catalog templates: the advert card with its countdown,
 * and the offer of coins for watching one. Each builder stores the parts that change later, such
 * as the countdown text, the progress bar and the watch button, in the pop-up's fields while it
 * lists them as content.
 */
namespace Velmora.Content;

/// <summary>The advert card and the offer to watch it.</summary>
internal static class AdvertDialogs
{
    private const float BillboardWidth = 720;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(ServiceScreens.AdvertTemplate, Advert);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_WATCH_AND_EARN_COINS, WatchAndEarn);
    }

    /// <summary>
    /// The bar is as wide as the plate that holds it, so a full bar covers the plate from end to
    /// end. The dialog is 70 wider than the billboard, which leaves 35 on each side.
    /// </summary>
    private static SceneObject Advert() => Ui.Dialog<AdvertPopUp>("ui.popup.advert.title", popUp =>
    [
        Ui.Picture("Sprites/Online/Billboard", BillboardWidth, 340).Holding(
            Ui.Picture("Sprites/Logo", 340, 150).At(20, 84),
            Ui.Picture("Sprites/Cars/Buggy/Thumbnail", 180, 124).At(-176, -56).Turned(6)),
        popUp.countdownText = Ui.Message("", lines: 1),
        Ui.Plate(Palette.PanelLip, BillboardWidth, 24, 12).Holding(popUp.progressBar = Ui.Bar(Tone.Go.Face, BillboardWidth)),
    ], close: popUp => popUp.ClosePopUp(), width: BillboardWidth + 70);

    // The watch button must not be the pop-up's okButton, which would close it before the reward arrives.
    private static SceneObject WatchAndEarn() => Ui.Dialog<WatchAndEarnCoinsPopUp>("ui.popup.earncoins.title", popUp =>
    [
        Ui.Picture("Sprites/Online/CoinHeap", 250, 160),
        Ui.Message("ui.popup.earncoins.message"),
        popUp.watchButton = Ui.Button("Watch", "Video", "ui.popup.earncoins.watch", Tone.Go, popUp.OkButtonClicked, 320),
    ], close: popUp => popUp.CancelButtonClicked());
}
