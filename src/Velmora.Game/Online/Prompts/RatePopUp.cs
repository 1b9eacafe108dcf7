namespace Velmora.Game;

/// <summary>The rating prompt without stars: asks whether the player likes the game, then for a rating or for feedback.</summary>
public sealed class RatePopUp : PopUpBase
{
    public RatePopUpState initialState;
    public List<SceneObject> popupStates = [];

    private bool isRateClicked;

    public override BackKeyAction OnBackKey => BackKeyAction.Close;

    public static void CreateRateUsPopUp() => OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_RATE);

    public void LikeStateYesClicked() => GoOn(VelmoraLogConstants.EVENT_RATE_US_LIKE_YES, RatePopUpState.Rate);

    public void LikeStateNoClicked() => GoOn(VelmoraLogConstants.EVENT_RATE_US_LIKE_NO, RatePopUpState.Feedback);

    public void RateStateYesClicked()
    {
        if (isRateClicked)
        {
            ClosePopUp();
            return;
        }

        LogManager.LogCustom(VelmoraLogConstants.EVENT_RATE_US_YES);
        isRateClicked = true;
        VelmoraUtilities.OpenAppDownloadPage();
    }

    public void RateStateNoClicked() => End(VelmoraLogConstants.EVENT_RATE_US_NO);

    public void FeedbackStateYesClicked()
    {
        OrvennUtilities.OpenURL(Outside.Services.Configuration.SupportPage);
        End(VelmoraLogConstants.EVENT_RATE_US_FEEDBACK_YES);
    }

    public void FeedbackStateNoClicked() => End(VelmoraLogConstants.EVENT_RATE_US_FEEDBACK_NO);

    protected override void Start()
    {
        Init();
        popupStates.ShowOnly((int)initialState);
    }

    // Leaving the game with this pop-up open is taken to mean that the player has gone to the store.
    protected override void AppPaused(bool paused)
    {
        if (!paused)
            return;

        Rating.Record();
        ClosePopUp();
    }

    private void GoOn(string eventName, RatePopUpState state)
    {
        LogManager.LogCustom(eventName);
        popupStates.ShowOnly((int)state);
    }

    private void End(string eventName)
    {
        LogManager.LogCustom(eventName);
        ClosePopUp();
    }
}
