namespace Velmora.Game;

/// <summary>How often an interstitial advert may follow a run.</summary>
public sealed class AdInfo
{
    /// <summary>Total plays before the first one.</summary>
    public int AdShowMinValue;

    public int AdShowPeriod;
    public bool ShowAdAfterSuccess;
    public bool ShowAdAfterRevive;
    public bool ShowBannerAd;
}
