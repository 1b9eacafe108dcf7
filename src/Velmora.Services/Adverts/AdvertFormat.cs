namespace Velmora.Services;

/// <summary>The kinds of full-screen advert.</summary>
public enum AdvertFormat
{
    Interstitial,
    Rewarded,
}
