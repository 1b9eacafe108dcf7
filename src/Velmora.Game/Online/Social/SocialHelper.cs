namespace Velmora.Game;

/// <summary>The game's links, from the service configuration.</summary>
public sealed class SocialHelper : ISocialHelper
{
    public string GetAppDownloadLink() => Outside.Services.Configuration.InstallLink;

    public string GetSocialShareLink() =>
        FirebaseManager.Tuning.EnableFeatureInfo.EnableOneLinkUrl ? GetAppDownloadLink() : Outside.Services.Configuration.StorePage;

    public string GetFacebookPage() => Outside.Services.Configuration.SocialPage;
}
