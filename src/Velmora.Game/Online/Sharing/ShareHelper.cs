namespace Velmora.Game;

/// <summary>Sharing that belongs to no one screen.</summary>
public static class ShareHelper
{
    /// <summary>Posts the download message, whatever <paramref name="shareMessage"/> holds, logging in first where needed.</summary>
    public static void ShareURL(string shareMessage, Action<bool> callback)
    {
        if (FirebaseManager.Tuning.ShareInfo.ShareType != SocialShareType.Facebook)
            return;

        if (SocialManager.Instance.IsLoggedIn())
            Post(isLoggedIn: true);
        else
            SocialManager.Instance.LogInFacebook(Post);

        void Post(bool isLoggedIn)
        {
            if (isLoggedIn)
                SocialManager.Instance.ShareFeedOnFacebook(VelmoraConstants.FACEBOOK_SHARE_MESSAGE_DOWNLOAD, callback);
            else
                callback(false);
        }
    }

    public static void InviteFriends(Action<bool, int>? callback = null) => FirebaseManager.Instance.SendInvite(callback);
}
