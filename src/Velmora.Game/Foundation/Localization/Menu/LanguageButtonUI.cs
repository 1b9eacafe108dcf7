/*
 * Carries one language from the menu loader to the screen: RefreshUI only stores it, and Start
 * draws the flag and label from it, so it must be stored first.
 */
namespace Velmora.Game;

/// <summary>One language in the language dialog.</summary>
public sealed class LanguageButtonUI : Component
{
    public SpokenLanguage language;
    public required Label languageName;
    public required Picture flagIcon;

    /// <summary>
    /// A name outside the enumeration becomes Unknown, and the label then reads "UNKNOWN".
    /// </summary>
    public void RefreshUI(Language languageInfo) => language = SpokenLanguages.FromName(languageInfo.Name);

    public void ChangeLanguage()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_LANGUAGE_CHANGE_POPUP_SELECT, ("Language", language.ToString()));
        LocalizationManager.Instance.ChangeLanguage(language, forceSave: true);
        FindInParents<LanguageChangePopUp>()?.ClosePopUp();
    }

    protected override void Start()
    {
        flagIcon.Sprite = Flags.Of(language);
        languageName.Text = language.ToString().ToUpperInvariant();
    }
}
