namespace Velmora.Services;

/// <summary>Has the game show a card of its own wherever an advert is due.</summary>
internal sealed class HouseAdvertNetwork(Presenters presenters, Action<Action> post) : IAdvertNetwork
{
    private bool isInitialized;

    /// <summary>There is only one supplier, so there is nothing to choose between.</summary>
    public void InitializeMediation() { }

    public void Initialize(string appId) => isInitialized = true;

    public IAdvert CreateAdvert(AdvertFormat format, string unitId) =>
        new HouseAdvert(format, () => isInitialized ? presenters.Adverts : null, post);

    public IBanner CreateBanner(string unitId, BannerPosition position) => new UnfilledBanner();

    /// <summary>The house has no banners, so this one stays empty, like any that finds no buyer.</summary>
    private sealed class UnfilledBanner : IBanner
    {
        public void Load() { }
        public void Show() { }
        public void Hide() { }
        public void Destroy() { }
    }
}
