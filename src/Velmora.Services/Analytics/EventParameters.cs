using System.Globalization;

namespace Velmora.Services;

/// <summary>Turns an event's parameters into the texts that the services take.</summary>
public static class EventParameters
{
    public static Dictionary<string, string>? ToText<T>(IEnumerable<KeyValuePair<string, T>>? parameters) =>
        parameters?.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");
}
