using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Game;

/// <summary>Reads JSON from the preferences without ever losing a text that it cannot understand.</summary>
internal static class StoredJson
{
    private const string UnreadableSuffix = "_Unreadable";

    /// <summary>Null when nothing is stored, or when the text is unreadable; that is logged and set aside.</summary>
    public static T? Read<T>(string key, JsonTypeInfo<T> shape)
        where T : class
    {
        string? text = Preferences.GetString(key);
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize(text, shape);
        }
        catch (JsonException exception)
        {
            Log.Error($"{key} :: LoadData :: Exception --> {exception.Message}");
            SetAside(key, text!);
            return null;
        }
    }

    /// <summary>The next save overwrites the key, and the text may be all that is left of the player's progress.</summary>
    public static void SetAside(string key, string text)
    {
        Preferences.Set(key + UnreadableSuffix, text);
        Preferences.Flush();
    }
}
