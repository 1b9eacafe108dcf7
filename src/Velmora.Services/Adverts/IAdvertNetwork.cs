namespace Velmora.Services;

/// <summary>The source of adverts.</summary>
public interface IAdvertNetwork
{
    /// <summary>Prepares the choice between advert suppliers.</summary>
    void InitializeMediation();

    /// <summary>No advert loads before this.</summary>
    void Initialize(string appId);

    IAdvert CreateAdvert(AdvertFormat format, string unitId);

    IBanner CreateBanner(string unitId, BannerPosition position);
}
