/*
 * Serves the game a full set of remote settings with one value damaged, starts it in the garage
 * and compares what took effect with the sound settings. Play requires the other keys to arrive
 * unchanged and a dropped value to leave an error in the log, then hands the running game to Tour.
 * The served, packaged and effective settings pass through ByRemoteKey, so they can be compared
 * key by key.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Tests;


/// <summary>Starts the game on remote settings with one thing wrong in them.</summary>
public static class RemoteSettingTrial
{
    public static IEnumerable<Damage> Everything => Sound().SelectMany(entry => Damage.AllTo(entry.Key, entry.Value));

    public static void Play(Damage damage)
    {
        JsonObject served = Sound();
        // Null only when the whole value became JSON null, which parses to a C# null; the check
        // for a log entry is then passed over.
        JsonNode? wrong = served[damage.Key] = damage.ApplyTo(served[damage.Key]);

        var options = new DriverOptions { ExpectedErrors = [$"The remote setting {damage.Key} "] };
        using var game = GameDriver.InGarage(options.WithRemoteSettings(served.ToJsonString()));

        JsonObject inEffect = ByRemoteKey(FirebaseManager.Tuning), packaged = Packaged();
        Assert.All(Sound().Where(entry => entry.Key != damage.Key), entry =>
            Assert.True(JsonNode.DeepEquals(entry.Value, inEffect[entry.Key]), $"{entry.Key} was not kept."));
        // A value counts as dropped when the packaged one is in effect in its place.
        if (wrong is not null && !game.Log.Exists(entry => entry.Level == LogLevel.Error))
            Assert.False(JsonNode.DeepEquals(packaged[damage.Key], inEffect[damage.Key]) && damage.Value is not ("{}" or "[]"), "The value was dropped without a word.");

        // Being told to update is the end of playing, and meant to be.
        if (!GameManager.Instance.isUpdateRequired)
            Tour.Play(game);
    }

    /// <summary>The packaged settings, with entries in the lists that are shipped empty.</summary>
    private static JsonObject Sound()
    {
        JsonObject sound = Packaged();
        // Damage finds no places below an empty list, so these entries are what make paths such as
        // ABTestParameters 0/Value possible.
        sound["LocalNotificationKeys"] = JsonNode.Parse("""["first"]""");
        sound["BonusInfoList"] = JsonNode.Parse("""
            [{ "Id": 1, "Segment": "normal", "Type": 1, "SubType": 0, "Value": "Mars" }, { "Id": 2, "Segment": "normal", "Type": 0, "SubType": 0, "Value": "50" }]
            """);
        sound["ABTestParameters"] = JsonNode.Parse("""[{ "Key": "CameraSize", "Value": "13" }, { "Key": "CameraPosX", "Value": "1" }]""");
        return sound;
    }

    private static JsonObject Packaged() =>
        ByRemoteKey(JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(AssetCopy.Packaged, "Json", "Settings.json")), SettingsJson.Default.FirebaseSettings)!);

    private static JsonObject ByRemoteKey(FirebaseSettings settings)
    {
        JsonObject fields = JsonNode.Parse(JsonSerializer.Serialize(settings, SettingsJson.Default.FirebaseSettings))!.AsObject();
        // Taken out before it is put back under its remote name, because a JsonNode that still has
        // a parent cannot be given another.
        fields.Remove(nameof(settings.BonusList), out JsonNode? bonuses);
        fields["BonusInfoList"] = bonuses;
        return fields;
    }
}
