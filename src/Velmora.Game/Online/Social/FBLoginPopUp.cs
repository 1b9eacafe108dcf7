namespace Velmora.Game;

/// <summary>Offers the social login to a player who wants to share.</summary>
public sealed class FBLoginPopUp : PopUpBase
{
    /// <summary>Opens the offer, and logs which screen asked for it.</summary>
    public static void Offer(string popUpSource)
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_FB_LOGIN_POPUP_START, ("PopUpSource", popUpSource));
        OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_FB_LOGIN);
    }

    /// <summary>Reports an accepted offer to the tasks.</summary>
    public static void CountLogin(bool isLoggedIn)
    {
        if (isLoggedIn)
            AchievementManager.Instance.DataInputForTask(TaskTypes.LoginWithFacebook, 1);
    }

    public void LoginFacebook()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_FB_LOGIN_POPUP_LOGIN);
        SocialManager.Instance.LogInFacebook(CountLogin);
        ClosePopUp();
    }

    public void CancelButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_FB_LOGIN_POPUP_CANCEL);
        ClosePopUp();
    }

    protected override void Start() => Init();
}
