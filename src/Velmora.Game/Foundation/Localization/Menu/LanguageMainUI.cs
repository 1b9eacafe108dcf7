/*
 * Keeps a flag in step with the active language: Init draws it once, and each LanguageChanged call
 * draws it again.
 */
namespace Velmora.Game;

/// <summary>The flag button of the settings: it shows the language and opens the choice of another.</summary>
public sealed class LanguageMainUI : SubscriberBase, ILocalizationSubscriber
{
    public required Picture languageFlag;

    public override void Init()
    {
        base.Init();
        RefreshUI();
    }

    public void LanguageButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_SETTING_POPUP_LANGUAGE);
        OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_LANGUAGE_CHANGE);
    }

    public void RefreshUI() => languageFlag.Sprite = Flags.Of(LocalizationManager.Instance.activeLanguageKey);

    /// <summary>
    /// The argument goes unused: the flag follows the manager's activeLanguageKey, which must
    /// therefore be set before subscribers are told.
    /// </summary>
    public void LanguageChanged(SpokenLanguage language) => RefreshUI();

    public override void Subscribe()
    {
        if (LocalizationManager.IsManagerActive())
            LocalizationManager.Instance.AddDelegate(this);
    }

    public override void CancelSubscribe()
    {
        // Instance would create a missing manager, so the check keeps unsubscribing from bringing
        // up a new one.
        if (LocalizationManager.IsManagerActive())
            LocalizationManager.Instance.RemoveDelegate(this);
    }
}
