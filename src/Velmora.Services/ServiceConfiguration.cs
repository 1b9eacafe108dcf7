using System.Text.Json;

namespace Velmora.Services;

/// <summary>The ids, keys and addresses of the outside services. An empty address is one that is not configured.</summary>
public sealed record ServiceConfiguration
{
    public const string ResourcePath = "Json/Services";

    public string PackageId { get; set; } = "";
    public string BackendTitleId { get; set; } = "";
    public string PushAppId { get; set; } = "";
    public string AttributionDevKey { get; set; } = "";
    public string OtherStoreAppId { get; set; } = "";

    public string AdvertAppId { get; set; } = "";
    public string BannerUnitId { get; set; } = "";
    public string InterstitialUnitId { get; set; } = "";
    public string RewardedUnitId { get; set; } = "";

    public string StorePage { get; set; } = "";

    /// <summary>The one short link that sends each device to its store; used for sharing and invites.</summary>
    public string InstallLink { get; set; } = "";

    public string ShareImage { get; set; } = "";
    public string SocialPage { get; set; } = "";
    public string SocialGraph { get; set; } = "";

    /// <summary>The second network's share page, ending in "url=" so that a link can be appended.</summary>
    public string SecondNetworkSharer { get; set; } = "";

    public string PrivacyPolicy { get; set; } = "";
    public string SupportPage { get; set; } = "";
    public string FeedbackEmail { get; set; } = "";

    /// <exception cref="JsonException">The text is not a configuration.</exception>
    public static ServiceConfiguration Parse(string json) =>
        JsonSerializer.Deserialize(json, ServicesJson.Default.ServiceConfiguration)
        ?? throw new JsonException("The service configuration is empty.");
}
