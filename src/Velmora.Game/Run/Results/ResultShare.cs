namespace Velmora.Game;

/// <summary>The offer to post one result on the social network, for half its bonus again.</summary>
internal sealed class ResultShare(int distance, int bonus, SceneObject button)
{
    private bool isPaid;

    /// <summary>False for a while after each share.</summary>
    public static bool IsOnOffer
    {
        get
        {
            int lastShare = DataManager.Common.lastShareDate;
            return lastShare <= 0 || lastShare < ServerTime - FirebaseManager.Tuning.ShareInfo.Period * 60L;
        }
    }

    private static int ServerTime => PlayFabManager.Instance.GetServerTime().ToUnixTimestamp();

    public void Post()
    {
        if (SocialManager.Instance.IsLoggedIn())
        {
            SocialManager.Instance.ShareFeedOnFacebook($"My Score is {distance}m", Posted);
            return;
        }

        FBLoginPopUp.Offer("GameOverPopUp");
    }

    private void Posted(bool succeeded)
    {
        // The button can be pressed again before the first answer has come.
        if (!succeeded || isPaid)
            return;

        isPaid = true;
        InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Coin, bonus / 2);
        AchievementManager.Instance.DataInputForTask(TaskTypes.ShareResult, 1);
        LogManager.LogCustom(VelmoraLogConstants.EVENT_FB_SHARE_FEED_GET_BONUS);
        LogManager.LogShare("Facebook", "FeedShare", "Link", "2");
        button.Alive()?.Active = false;
        DataManager.Common.lastShareDate = ServerTime;
    }
}
