namespace Velmora.Services;

/// <summary>Anonymous sign-in, incoming links and remote settings.</summary>
public interface ICloudPlatform
{
    event Action<Uri>? DynamicLinkReceived;

    /// <summary>Answers whether everything the platform needs is available.</summary>
    void CheckDependencies(Action<bool> onAnswered);

    /// <summary>Tries to provide what is missing, and answers whether everything is available now.</summary>
    void FixDependencies(Action<bool> onAnswered);

    /// <summary>Answers with the player's user id on the platform.</summary>
    void SignInAnonymously(Action<string> onSuccess, Action<ServiceError> onError);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    void Fetch(Action onSuccess, Action<ServiceError> onError);

    /// <summary>Puts the newest values at hand into force: those just fetched, or else those of an earlier start.</summary>
    void Activate();

    /// <summary>The activated value of a key, else its default, else null. Records, numbers and flags are their JSON text.</summary>
    string? GetValue(string key);
}
