/*
 * Builds the flag button, the language dialog and the button for one language. Each component is
 * made before its button, because the button binds the component's method and shows the same
 * pictures and labels that the component holds in its fields.
 */
namespace Velmora.Content;

/// <summary>The flag button of the settings, and the dialog it opens.</summary>
internal static class LanguageDialog
{
    private static readonly Vector2 ChoiceSize = new(290, 74);

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_LANGUAGE_CHANGE, Dialog);
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_LANGUAGE_BUTTON, Choice);
    }

    public static Button FlagButton(float width, float height)
    {
        var menu = new LanguageMainUI { languageFlag = Ui.Picture(null, 68, 48) };
        return Ui.ButtonHolding("Language", Tone.Navigate, menu.LanguageButtonClicked, width, height, menu.languageFlag).With(menu);
    }

    private static SceneObject Dialog() =>
        Ui.Dialog<LanguageChangePopUp>("ui.popup.language.title", _ => [Choices()], close: popUp => popUp.CloseButtonClicked(), width: 680);

    private static SceneObject Choices()
    {
        // The frame starts at 0 by 0 and takes its size from the grid. Two columns and their gap
        // need 2 * 290 + 16 = 596, within the 620 that a 680 dialog leaves between its paddings.
        GridLayout grid = Ui.Frame("Languages", 0, 0).Add(new GridLayout(2, ChoiceSize) { Spacing = new Vector2(16, 14), FitsContent = true });
        return grid.With(new LanguageMenuLoader { grid = grid });
    }

    private static SceneObject Choice()
    {
        // The flag ends at 14 + 62 = 76 and the name runs from 88 to 276, which leaves 14 free at
        // the right of the 290.
        var choice = new LanguageButtonUI
        {
            flagIcon = Ui.Picture(null, 62, 44).At(Anchor.Left, 14),
            languageName = Ui.Caption("", 26, 188).Aligned(TextAlign.Left).At(Anchor.Left, 88),
        };
        return Ui.ButtonHolding("Language", Tone.Navigate, choice.ChangeLanguage, ChoiceSize.X, ChoiceSize.Y, choice.flagIcon, choice.languageName).With(choice);
    }
}
