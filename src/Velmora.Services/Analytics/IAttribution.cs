namespace Velmora.Services;

/// <summary>The service that ties what players do to where they got the game.</summary>
public interface IAttribution
{
    void Initialize(string developerKey, string appId);

    /// <summary>Records an event. The values are read before the call returns, so the caller may reuse them.</summary>
    void Track(string name, IReadOnlyDictionary<string, string>? values = null);
}
