using Velmora.Services;

namespace Velmora.Tests;

/// <summary>Notes every event on its way to the real service.</summary>
internal sealed class RecordingAnalytics(IAnalytics service, List<AnalyticsEvent> events) : IAnalytics
{
    public void StartSession() => service.StartSession();

    public void Log(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        events.Add(new AnalyticsEvent(name, parameters?.ToDictionary() ?? []));
        service.Log(name, parameters);
    }
}
