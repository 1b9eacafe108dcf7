using System.Text.Json;

namespace Velmora.Services;

/// <summary>Serves remote settings from the file or address the player names, and from its last copy when that is out of reach.</summary>
internal sealed class FileCloudPlatform(Worker worker, string? source, string cacheFile, DeviceInfo device) : ICloudPlatform, IDisposable
{
    private const int UserIdLength = 28;

    private readonly CancellationTokenSource closing = new();
    private IReadOnlyDictionary<string, string>? defaults;
    private IReadOnlyDictionary<string, string>? newest;
    private IReadOnlyDictionary<string, string>? active;

    /// <summary>Never raised: no address is registered with the desktop to open the game.</summary>
    public event Action<Uri>? DynamicLinkReceived { add { } remove { } }

    public void CheckDependencies(Action<bool> onAnswered) => worker.Post(() => onAnswered(true));

    public void FixDependencies(Action<bool> onAnswered) => CheckDependencies(onAnswered);

    public void SignInAnonymously(Action<string> onSuccess, Action<ServiceError> onError) =>
        worker.Post(() => onSuccess(Secrets.Digest("cloud:" + device.Id)[..UserIdLength]));

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults.ToDictionary();

    public void Fetch(Action onSuccess, Action<ServiceError> onError)
    {
        if (string.IsNullOrEmpty(source))
        {
            worker.Post(onSuccess);
            return;
        }

        // The copy comes first, so that it is at hand if the game stops waiting for a slow server.
        string sourceDigest = Secrets.Digest(source);
        worker.Ask(() => ReadCache(sourceDigest), cached => newest ??= cached);
        worker.Ask(() => RemoteSettingsSource.Read(source, closing.Token), fetched =>
        {
            newest = fetched;
            worker.Run(() => WriteCache(new CachedSettings(sourceDigest, fetched)));
            onSuccess();
        }, onError);
    }

    public void Activate() => active = newest;

    public string? GetValue(string key) => active?.GetValueOrDefault(key) ?? defaults?.GetValueOrDefault(key);

    public void Dispose() => closing.Cancel();

    private IReadOnlyDictionary<string, string>? ReadCache(string sourceDigest)
    {
        CachedSettings? cached = File.Exists(cacheFile) ? JsonSerializer.Deserialize(File.ReadAllText(cacheFile), ServicesJson.Default.CachedSettings) : null;
        return cached?.Source == sourceDigest ? cached.Values : null;
    }

    private void WriteCache(CachedSettings settings) =>
        WholeFile.Write(cacheFile, JsonSerializer.Serialize(settings, ServicesJson.Default.CachedSettings));
}
