/*
 * Builds the pop-up in which the player picks levels or endless mode. Build creates the
 * SelectGameModePopUp first, since the buttons call its methods, fills its fields while laying out
 * the window, and attaches it to the finished group last. Mode makes both buttons alike from a
 * name.
 */
namespace Velmora.Content;

/// <summary>The choice between the levels and the endless mode.</summary>
public static class GameModeDialog
{
    private const string Keys = "ui.popup.gamemode.";

    public static void Register(Catalog catalog) => catalog.AddTemplate(VelmoraPrefabConstants.POPUP_SELECT_GAME_MODE, Build);

    private static SceneObject Build()
    {
        // The backdrop is kept in a field and also placed in the group below; both must be the
        // same object.
        var popUp = new SelectGameModePopUp { activateEffect = true, transparentBG = Ui.Backdrop() };
        popUp.endlessModeButton = Mode("Endless", Tone.Navigate, popUp.EndlessModeSelected);
        popUp.levelLock = Ui.Caption("", 40, 240).At(0, -52);
        // Beside the button rather than in it, so that it keeps its colours while the button is greyed out.
        popUp.endlessModeLock = Ui.Frame("Lock", 0, 0, Ui.Picture("Sprites/LockIcon", 96).At(0, 22), popUp.levelLock).At(0, 56);

        SceneObject endless = Ui.Frame("EndlessMode", 370, 350, popUp.endlessModeButton, popUp.endlessModeLock);
        SceneObject window = Ui.Window(Keys + "title", [Ui.Row(Mode("Levels", Tone.Go, popUp.LevelModeSelected), endless)], popUp.CloseButtonClicked, 830);
        return Ui.Group("SelectGameModePopUp", popUp.transparentBG, window).With(popUp);
    }

    private static Button Mode(string name, Tone tone, Action clicked)
    {
        // One name selects picture and texts: "Endless" leads to Sprites/Maps/ModeEndless,
        // ui.popup.gamemode.endless and the same key with ".hint". A renamed mode needs all three.
        string key = Keys + name.ToLowerInvariant();
        return Ui.ButtonHolding(name, tone, clicked, 370, 350,
            Ui.Picture("Sprites/Maps/Mode" + name, 346, 221).At(Anchor.Top, 0, -10),
            Ui.Caption("", 42, 330).InCapitals().At(0, -95).Translated(key),
            Ui.Caption("", 22, 330).At(0, -139).Translated(key + ".hint"));
    }
}
