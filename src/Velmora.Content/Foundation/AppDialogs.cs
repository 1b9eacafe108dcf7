/*
 * Registers and lays out three dialogs. Ui.Dialog passes each layout its pop-up component, so that
 * buttons can call the component's methods and the parts it needs later can be stored in its
 * fields. Titles and labels are given as translation keys.
 */
namespace Velmora.Content;

/// <summary>The settings, quit and update-required pop-ups.</summary>
internal static class AppDialogs
{
    /// <summary>
    /// Two buttons of this width and the gap between them fill one line exactly.
    /// </summary>
    private const float HalfLine = (Ui.LineWidth - Ui.Gap) / 2;
    private const float LinkHeight = 66;
    private const float SwitchWidth = 100;
    private const float SwitchHeight = 72;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_SETTINGS, Settings);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_QUIT, Quit);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_UPDATE_REQUIRED, UpdateRequired);
    }

    /// <summary>
    /// The two notes at the bottom start empty. Each assignment both stores the note in the pop-up,
    /// which can fill it in, and passes it to the frame as a child. Closing goes through the
    /// pop-up's own method.
    /// </summary>
    private static SceneObject Settings() => Ui.Dialog<SettingsPopUp>("ui.popup.settings.title", popUp =>
    [
        Setting("ui.popup.settings.sound", TopBar.SoundSwitch(SwitchWidth, SwitchHeight)),
        Setting("ui.popup.settings.language", LanguageDialog.FlagButton(SwitchWidth, SwitchHeight)),
        Ui.Button("RateUs", "Rate", "ui.popup.settings.rate", Tone.Buy, popUp.RateUsClicked, Ui.LineWidth, LinkHeight),
        Ui.Row(
            Ui.Button("Community", "Like", "ui.popup.settings.community", Tone.Navigate, popUp.FacebookPageClicked, HalfLine, LinkHeight),
            Ui.Button("Privacy", "Shield", "ui.popup.settings.privacy", Tone.Navigate, popUp.PrivacyPolicyClicked, HalfLine, LinkHeight)),
        Ui.Frame("SmallPrint", Ui.LineWidth, 22,
            popUp.playerId = Ui.Note("", 18, 360).Aligned(TextAlign.Left).At(Anchor.Left, 6),
            popUp.appVersion = Ui.Note("", 18, 90).Aligned(TextAlign.Right).At(Anchor.Right, -6)),
    ], close: popUp => popUp.CloseButtonClicked());

    private static SceneObject Quit() => Ui.Dialog<QuitPopUp>("ui.popup.quit.title", popUp =>
    [
        Ui.Message("ui.popup.quit.question", lines: 3),
        Ui.Row(
            Ui.Button("Quit", "ui.popup.quit.leave", Tone.Stop, popUp.QuitGame, HalfLine),
            Ui.Button("Resume", "ui.popup.quit.resume", Tone.Go, popUp.ResumeGame, HalfLine)),
    ]);

    /// <summary>
    /// The button has no action here; it is kept in okButton, through which the pop-up can reach
    /// it.
    /// </summary>
    private static SceneObject UpdateRequired() => Ui.Dialog<UpdateRequiredPopUp>("ui.popup.update.title", popUp =>
    [
        Ui.Picture("Sprites/AppIcon", 130),
        Ui.Message("ui.popup.update.message", lines: 3),
        popUp.okButton = Ui.Button("Update", "Download", "ui.popup.update.button", Tone.Go, clicked: null, width: 340),
    ]);

    /// <summary>
    /// The text starts empty because the key supplies it. Controls are centred 60 from the right
    /// edge, so those of different rows line up, and a control 72 high leaves 8 above and below in
    /// the strip of 88.
    /// </summary>
    private static SceneObject Setting(string key, SceneObject control) =>
        Ui.Strip(height: 88).Holding(Ui.Text("", 30, 300).Aligned(TextAlign.Left).At(Anchor.Left, 24).Translated(key), control.CentredOn(Anchor.Right, -60));
}
