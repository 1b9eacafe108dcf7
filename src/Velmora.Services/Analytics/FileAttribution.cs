namespace Velmora.Services;

/// <summary>Records attribution events beside the other analytics. No key is needed for that, and none is written.</summary>
internal sealed class FileAttribution(IAnalytics sink) : IAttribution
{
    public void Initialize(string developerKey, string appId) =>
        sink.Log("session_start", new Dictionary<string, string> { ["app_id"] = appId });

    public void Track(string name, IReadOnlyDictionary<string, string>? values = null) => sink.Log(name, values);
}
