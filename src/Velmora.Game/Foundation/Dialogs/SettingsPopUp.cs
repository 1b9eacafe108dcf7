/*
 * Fills in the player's id and the version on each reset, and has a handler for each button that
 * logs the click before it closes the pop-up, opens a link or brings up the rating pop-up.
 */
namespace Velmora.Game;

/// <summary>The settings, with the player's id, the version and the game's links.</summary>
public sealed class SettingsPopUp : PopUpBase
{
    public Label playerId = null!;
    public Label appVersion = null!;

    public override BackKeyAction OnBackKey => BackKeyAction.Close;

    /// <summary>
    /// Holds game time, which sets its scale to 0, but not line drawing.
    /// </summary>
    protected override Hold HoldsWhileOpen => Hold.Time;

    /// <summary>
    /// The pop-up is pooled, so text written only in Start could show an outdated id.
    /// </summary>
    public override void ResetPopUp()
    {
        base.ResetPopUp();
        playerId.Text = "PlayerId : " + PlayFabManager.Instance.PlayFabId;
        appVersion.Text = "v" + App.Version;
    }

    public void CloseButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_SETTING_POPUP_CLOSE);
        ClosePopUp();
    }

    public void PrivacyPolicyClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_SETTING_POPUP_PRIVACY_POLICY);
        OrvennUtilities.OpenURL(Constants.APP_PRIVACY_POLICY);
    }

    public void FacebookPageClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_SETTING_POPUP_FBPAGE);
        OrvennUtilities.OpenURL(Constants.APP_FACEBOOK_PAGE);
    }

    public void RateUsClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_SETTING_POPUP_RATEUS);
        RateUsPopUp.CreateRateUsPopUp();
    }

    protected override void Start() => LogManager.LogCustom(VelmoraLogConstants.EVENT_SETTING_POPUP_START);
}
