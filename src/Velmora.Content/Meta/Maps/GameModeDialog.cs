/*
 * Builds the dialog that offers the levels and the endless mode as two large buttons side by side,
 * and registers it as a catalog template. Clicks go to the SelectGameModePopUp, which also gets
 * the endless button, its padlock and the lock's caption in its fields, so that it can change them
 * after the build.
 */
namespace Velmora.Content;

/// <summary>The choice between the levels and the endless mode.</summary>
internal static class GameModeDialog
{
    private const string Keys = "ui.popup.gamemode.";
    private const float ModeWidth = 370;
    private const float ModeHeight = 350;

    public static void Register(Catalog catalog) => catalog.AddTemplate(VelmoraPrefabConstants.POPUP_SELECT_GAME_MODE, Build);

    private static SceneObject Build() => Ui.Dialog<SelectGameModePopUp>(
        Keys + "title", popUp => [Ui.Row(Mode("Levels", Tone.Go, popUp.LevelModeSelected), EndlessMode(popUp))], close: popUp => popUp.CloseButtonClicked(), width: 830);

    private static SceneObject EndlessMode(SelectGameModePopUp popUp)
    {
        popUp.endlessModeButton = Mode("Endless", Tone.Navigate, popUp.EndlessModeSelected);
        popUp.levelLock = Ui.Caption("", 40, 240).At(0, -52);
        // Beside the button rather than in it, so that it keeps its colours while the button is greyed out.
        popUp.endlessModeLock = Ui.Frame("Lock", 0, 0, Ui.Padlock(96).At(0, 22), popUp.levelLock).At(0, 56);
        return Ui.Frame("EndlessMode", ModeWidth, ModeHeight, popUp.endlessModeButton, popUp.endlessModeLock);
    }

    private static Button Mode(string name, Tone tone, Action clicked)
    {
        // The name picks the texts and the picture: "Endless" gives the key
        // "ui.popup.gamemode.endless", its ".hint" and the sprite "Sprites/Maps/ModeEndless", so a
        // new name needs all three.
        string key = Keys + name.ToLowerInvariant();
        return Ui.ButtonHolding(name, tone, clicked, ModeWidth, ModeHeight,
            Ui.Picture("Sprites/Maps/Mode" + name, 346, 221).At(Anchor.Top, 0, -10),
            Ui.Caption("", 42, 330).InCapitals().At(0, -95).Translated(key),
            Ui.Caption("", 22, 330).At(0, -139).Translated(key + ".hint"));
    }
}
