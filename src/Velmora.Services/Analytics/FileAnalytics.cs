/*
 * Stamps and copies each event in the caller's turn, then hands the serializing and the file
 * writing to the worker.
 */
using System.Text.Json;

namespace Velmora.Services;

/// <summary>Writes each event as a line of JSON.</summary>
internal sealed class FileAnalytics(Worker worker, CappedLineFile file, TimeProvider clock) : IAnalytics
{
    public void StartSession() => Log("session_start");

    public void Log(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        // The copy lets the caller reuse its dictionary; an empty one becomes null and is left out
        // of the JSON.
        var line = new AnalyticsLine(clock.GetUtcNow(), name, parameters is { Count: > 0 } ? parameters.ToDictionary() : null);
        worker.Run(() => file.Append(JsonSerializer.Serialize(line, ServicesJson.Default.AnalyticsLine)));
    }
}
