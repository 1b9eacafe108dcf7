namespace Velmora.Services;

/// <summary>One destination of analytics events.</summary>
public interface IAnalytics
{
    /// <summary>Marks the start of this run of the game.</summary>
    void StartSession();

    /// <summary>Records an event. The parameters are read before the call returns, so the caller may reuse them.</summary>
    void Log(string name, IReadOnlyDictionary<string, string>? parameters = null);
}
