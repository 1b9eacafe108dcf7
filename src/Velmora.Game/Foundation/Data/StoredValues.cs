using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Game;


/// <summary>Reads the preferences without ever losing a value that the game cannot use: that is logged, and kept under another key.</summary>
internal static class StoredValues
{
    /// <summary>More than any player will ever count, and little enough for sums of counts not to overflow.</summary>
    public const int MaxCount = 1_000_000;

    private const string UnreadableSuffix = "_Unreadable";

    public static string? Text(string key)
    {
        if (Preferences.GetInt(key) is not null)
            SetAside(key, "it is a number instead of a text");
        return Preferences.GetString(key);
    }

    public static int? Number(string key)
    {
        if (Preferences.GetString(key) is not null)
            SetAside(key, "it is a text instead of a number");
        return Preferences.GetInt(key);
    }

    /// <summary>Null when nothing is stored, or when the text is unreadable.</summary>
    public static T? Json<T>(string key, JsonTypeInfo<T> shape)
        where T : class
    {
        try
        {
            return Text(key) is { Length: > 0 } text ? StrictJson.Read<T>(text, shape) : null;
        }
        catch (JsonException exception)
        {
            SetAside(key, exception.Message);
            return null;
        }
    }

    /// <summary>The next save overwrites the key, and its value may be all that is left of the player's progress.</summary>
    public static void SetAside(string key, string reason)
    {
        if (Preferences.GetInt(key) is { } number)
            Preferences.Set(key + UnreadableSuffix, number);
        else
            Preferences.Set(key + UnreadableSuffix, Preferences.GetString(key) ?? "");
        Preferences.Flush();
        Log.Warning($"The stored {key} cannot be used as it is, and was set aside as {key}{UnreadableSuffix}: {reason}");
    }

    /// <summary>A stored count, brought back among those that playing can reach.</summary>
    public static int Plausible(int count) => Math.Clamp(count, 0, MaxCount);
}
