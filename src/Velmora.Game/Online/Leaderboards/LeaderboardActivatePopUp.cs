namespace Velmora.Game;

/// <summary>Offers the social login that the friends board needs.</summary>
public sealed class LeaderboardActivatePopUp : PopUpBase
{
    /// <summary>Raised with the result of the login, which ends after this pop-up has closed.</summary>
    public event Action<bool>? leaderboardActivateEvent;

    public override BackKeyAction OnBackKey => BackKeyAction.Close;

    protected override void Start()
    {
        Init();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_LEADERBOARD_ACTIVATE_POPUP);
        SetCallBackForOkButton(LogIn);
        SetCallBackForCancelButton(() => LogManager.LogCustom(VelmoraLogConstants.EVENT_LEADERBOARD_ACTIVATE_POPUP_CANCEL));
    }

    private void LogIn()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_LEADERBOARD_ACTIVATE_POPUP_OK);
        SocialManager.Instance.LogInFacebook(isLoggedIn =>
        {
            FBLoginPopUp.CountLogin(isLoggedIn);
            leaderboardActivateEvent?.Invoke(isLoggedIn);
        });
    }
}
