namespace Velmora.Engine;

/// <summary>The player's key-value store of texts and whole numbers. Changes reach the disk after a <see cref="Flush"/>.</summary>
public static class Preferences
{
    private static Dictionary<string, object> Values => App.Current.Store.Values;

    /// <summary>The text under the key; null when there is none, or a number.</summary>
    public static string? GetString(string key) => Values.GetValueOrDefault(key) as string;

    /// <summary>The number under the key; null when there is none, or a text.</summary>
    public static int? GetInt(string key) => Values.GetValueOrDefault(key) as int?;

    public static void Set(string key, string value) => App.Current.Store.Set(key, value);

    public static void Set(string key, int value) => App.Current.Store.Set(key, value);

    public static void Remove(string key) => App.Current.Store.Set(key, null);

    /// <summary>Asks for a write at the end of this frame, so that all of a frame's changes are stored together or not at all.</summary>
    public static void Flush() => App.Current.Store.RequestWrite();
}
