/*
 * Builds the pop-ups that interrupt a run and registers them by key. Each lambda connects buttons
 * to methods of the pop-up it receives, and keeps in fields the parts that component needs. None
 * of the four passes a close handler to Ui.Dialog, so the ways out built here are the buttons. The
 * two unlock dialogs share Shining, which shows the prize in front of turning rays.
 */
namespace Velmora.Content;

/// <summary>The pause, the continue offer, and the news of something unlocked.</summary>
internal static class RunDialogs
{
    /// <summary>
    /// The wide button carries the choice that goes on with the run or starts the new mode, the
    /// narrow one the alternative.
    /// </summary>
    private const float MinorWidth = 170;
    private const float MajorWidth = 274;
    private const float RaysTurnSeconds = 24;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_PAUSE, Pause);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_WATCH_AND_CONTINUE, ContinueOffer);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_CATEGORY_COMPLETE, MapUnlocked);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_ENDLESS_MODE_UNLOCKED, EndlessModeUnlocked);
    }

    private static SceneObject Pause() => Ui.Dialog<PausePopUp>("ui.popup.pause.title", popUp =>
    [
        Ui.Button("Resume", "Play", "ui.popup.pause.resume", Tone.Go, popUp.ResumeGame, width: 380),
        Ui.Button("Menu", "Home", "ui.popup.pause.menu", Tone.Navigate, popUp.BackToMainMenu, width: 380),
        Ui.Note("", 22, lines: 2).Translated("ui.popup.pause.stuck"),
    ]);

    /// <summary>
    /// The counter's label is held by the stopwatch picture and kept in counterText, and the
    /// continue button is kept too, so the pop-up can change both while it is open.
    /// </summary>
    private static SceneObject ContinueOffer() => Ui.Dialog<WatchAndContinuePopUp>("ui.popup.continue.title", popUp =>
    [
        Ui.Picture("Sprites/Results/Stopwatch", 168, 172).Holding(popUp.counterText = Ui.Caption("", 72, 90).At(0, -10)),
        Ui.Message("ui.popup.continue.message"),
        Ui.Row(
            Ui.Button("Decline", "ui.button.no", Tone.Stop, popUp.CloseButtonClicked, MinorWidth),
            popUp.continueButton = Ui.Button("Continue", "Video", "ui.button.continue", Tone.Go, popUp.ContinueButtonClicked, MajorWidth)),
    ]);

    /// <summary>
    /// The message is also kept in popUp.news, which lets the pop-up reach it after the dialog is
    /// built.
    /// </summary>
    private static SceneObject MapUnlocked() => Ui.Dialog<CategoryCompletePopUp>("ui.popup.categorycomplete.title", popUp =>
    [
        Shining("Sprites/Results/NewMap"),
        popUp.news = Ui.Message("ui.popup.categorycomplete.message"),
        Ui.Row(
            Ui.Button("Maps", "ui.popup.categorycomplete.maps", Tone.Navigate, popUp.NextCategoryButtonClicked, MinorWidth),
            Ui.Button("Continue", "ui.button.continue", Tone.Go, popUp.ContinueButtonClicked, MajorWidth)),
    ]);

    private static SceneObject EndlessModeUnlocked() => Ui.Dialog<EndlessModeUnlockedPopUp>("ui.popup.endlessunlocked.title", popUp =>
    [
        Shining("Sprites/Results/EndlessRoad"),
        Ui.Message("ui.popup.endlessunlocked.message"),
        Ui.Row(
            Ui.Button("Later", "ui.popup.endlessunlocked.later", Tone.Navigate, popUp.CancelButtonClicked, MinorWidth),
            Ui.Button("Play", "Infinity", "ui.button.play", Tone.Go, popUp.PlayButtonClicked, MajorWidth)),
    ]);

    private static SceneObject Shining(Sprite prize)
    {
        SceneObject rays = Ui.Picture("Sprites/Results/Rays", 330);
        // One full turn in 24 seconds is 15 degrees a second. Linear easing keeps that speed
        // constant, and a whole turn ends where it began, so the loop shows no jump. Real time
        // makes it independent of the game's clock.
        Animate.Turn(rays, -360, RaysTurnSeconds).Eased(Ease.Linear).Looped().InRealTime();
        // The frame is 224 high but the rays are 330, so they reach beyond it by 53 above and
        // below without making the dialog taller.
        return Ui.Frame("Prize", Ui.LineWidth, 224, rays, Ui.Picture(prize, 250, 180));
    }
}
