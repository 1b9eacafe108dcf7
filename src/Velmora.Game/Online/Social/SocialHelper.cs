/*
 * Hands out link constants. The share link alone depends on a tuning flag, which is read again on
 * each call.
 */
namespace Velmora.Game;

/// <summary>The game's links, from the service configuration.</summary>
public sealed class SocialHelper : ISocialHelper
{
    public string GetAppDownloadLink() => Constants.APP_DOWNLOAD_LINK_ONELINK;

    public string GetSocialShareLink() =>
        FirebaseManager.Tuning.EnableFeatureInfo.EnableOneLinkUrl ? GetAppDownloadLink() : Constants.APP_DOWNLOAD_LINK;

    public string GetFacebookPage() => Constants.APP_FACEBOOK_PAGE;
}
