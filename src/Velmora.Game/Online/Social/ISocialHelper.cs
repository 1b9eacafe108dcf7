namespace Velmora.Game;

/// <summary>Supplies the links that the player shares and visits.</summary>
public interface ISocialHelper
{
    string GetAppDownloadLink();

    string GetSocialShareLink();

    string GetFacebookPage();
}
