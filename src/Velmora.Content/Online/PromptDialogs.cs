/*
 * Hands the catalog a builder method for each of three pop-ups. Each builder gives Ui.Dialog a
 * lambda that receives the pop-up component, wires buttons to its methods and stores in its fields
 * the parts it has to reach later. The two rating dialogs differ in form: one has a row of stars
 * and a submit button, the other a set of yes-or-no questions.
 */
namespace Velmora.Content;

/// <summary>The pop-ups that ask for a rating or recommend another game.</summary>
internal static class PromptDialogs
{
    private const int StarCount = 5;
    private const float StarSize = 88;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_RATE_US, RateUs);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_RATE, RateInSteps);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_CROSS_PROMOTION, CrossPromotion);
    }

    private static SceneObject RateUs() => Ui.Dialog<RateUsPopUp>("ui.popup.rateus.title", popUp =>
    [
        Ui.Message("ui.popup.rateus.message"),
        Ui.Stack(Axis.Horizontal, 6, Enumerable.Range(0, StarCount).Select(index => Star(popUp, index))),
        popUp.rateButton = Ui.Button("Submit", "ui.popup.rateus.submit", Tone.Go, popUp.RateButtonClicked, 300),
    ], close: popUp => popUp.CloseButtonClicked());

    /// <summary>
    /// Each call appends its lit star to starList, so the stars must be built in index order for a
    /// click's index to match the list. Select is lazy, and enumerating it twice would add five
    /// more entries. Names count from 1: index 0 is Star1.
    /// </summary>
    private static SceneObject Star(RateUsPopUp popUp, int index)
    {
        SceneObject lit = Ui.Star(StarSize).Hidden();
        popUp.starList.Add(lit);
        return Ui.Clickable(Ui.Picture("Sprites/StarEmpty", StarSize).Named($"Star{index + 1}").Holding(lit), () => popUp.StarClicked(index));
    }

    /// <summary>
    /// The assignment's value is also the dialog's content, so the questions shown and popupStates
    /// are the same three, in the order like, rate, feedback.
    /// </summary>
    private static SceneObject RateInSteps() => Ui.Dialog<RatePopUp>("ui.popup.rateus.title", popUp => popUp.popupStates =
    [
        Question("ui.popup.rate.like", popUp.LikeStateYesClicked, popUp.LikeStateNoClicked),
        Question("ui.popup.rate.rate", popUp.RateStateYesClicked, popUp.RateStateNoClicked),
        Question("ui.popup.rate.feedback", popUp.FeedbackStateYesClicked, popUp.FeedbackStateNoClicked),
    ]);

    private static SceneObject Question(string key, Action yes, Action no) => Ui.Column(
        Ui.Message(key),
        Ui.Row(Ui.Button("No", "ui.button.no", Tone.Stop, no), Ui.Button("Yes", "ui.button.yes", Tone.Go, yes)));

    private static SceneObject CrossPromotion() => Ui.Dialog<CrossPromotionPopUp>("ui.popup.crosspromotion.title", popUp =>
    [
        popUp.promotionImage = Ui.Picture("Sprites/Online/Promotion", 480, 230),
        Ui.Stack(Axis.Vertical, 4,
            popUp.title = Ui.Text("", 34).Translated(""),
            popUp.description = Ui.Text("", 24, lines: 2).Translated("")),
        Ui.Button("Download", "Download", "ui.popup.crosspromotion.download", Tone.Go, popUp.DownloadButtonClicked, 360),
    ], close: popUp => popUp.CloseButtonClicked());
}
