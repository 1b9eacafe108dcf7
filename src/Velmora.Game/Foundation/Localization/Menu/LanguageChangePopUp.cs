namespace Velmora.Game;

/// <summary>The dialog that lists the languages on offer.</summary>
public sealed class LanguageChangePopUp : PopUpBase
{
    public void CloseButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_LANGUAGE_CHANGE_POPUP_CLOSE);
        ClosePopUp();
    }

    protected override void Start() => LogManager.LogCustom(VelmoraLogConstants.EVENT_LANGUAGE_CHANGE_POPUP_START);
}
