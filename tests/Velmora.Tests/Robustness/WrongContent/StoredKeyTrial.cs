using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Tests;


/// <summary>Starts the game on a well-filled save with one thing wrong in it.</summary>
public static class StoredKeyTrial
{
    private const string OlderScore = "MaxScore_Endless";
    private const string Coins = "Inventory_Coin";

    /// <summary>Every key there is. Records stand here as what their text holds.</summary>
    private static JsonObject Sound => JsonNode.Parse("""
        {
          "CommonData": {
            "sessionCount": 9, "rateUsValue": 3, "isFirstInstall": true, "isSoundEnabled": true, "lastRatedVersion": "0.9.0", "lastShareDate": 1700000000,
            "unlockNextCarSuggestionDate": 1700000000, "unlockedCarList": [1, 2], "collectedCoinRewards": [1], "unlockedMaps": [3, 0], "Version": "0.9.0",
            "dailyBonusData": { "lastDailyBonusDayOfYear": 72, "lastDailyBonusIndex": 2 },
            "tutorialInfoList": [{ "tutorialType": 0, "isCompleted": true }], "shareAndUnlockActivationDate": 1773400000
          },
          "ScoreData": { "scoreDict": { "Endless": { "mapType": 3, "maxDistance": 250.5, "playCount": 4 } } },
          "LevelData": { "currentLevel": 6, "levelDict": { "1": { "playCount": 3, "maxScore": 280, "starCount": 2, "firstSucceed": 2 } } },
          "CharacterData": { "partList": [], "unlockedPartList": [] },
          "BonusData": { "ActivatedBonusList": [{ "BonusId": 4, "ActivationTime": "2026-01-05T10:00:00+00:00" }] },
          "ActiveCarInfo": { "activeCarId": 2, "colorInfo": { "ct": 3, "ci": { "h": 212, "s": 0.97, "br": 1 } } },
          "AchievementData": [{ "taskId": 1, "currentValue": 5, "isCompleted": false }],
          "Inventory_Coin": 1234,
          "Inventory_Fuel": 20,
          "SelectedMap": "Earth",
          "SelectedLanguage": "German",
          "PlayerName": "Ann Racer",
          "MaxScore_Endless": { "mapType": 3, "maxDistance": 120, "playCount": 2 }
        }
        """)!.AsObject();

    /// <summary>The sound save as the game itself writes it back, with a driver and all tasks.</summary>
    private static readonly Lazy<JsonObject> Complete = new(() => AfterStart(Sound));

    /// <summary>What a start makes of that.</summary>
    private static readonly Lazy<JsonObject> Expected = new(() => AfterStart(Complete.Value.DeepClone().AsObject()));

    public static IEnumerable<Damage> Everything => Sound.SelectMany(entry => Damage.AllTo(entry.Key, Complete.Value[entry.Key]));

    public static void Play(Damage damage)
    {
        JsonObject given = Complete.Value.DeepClone().AsObject();
        given[damage.Key] = damage.ApplyTo(given[damage.Key]);

        // The older score is only looked at when the newer record is unreadable.
        string? alsoBroken = damage.Key == OlderScore ? "ScoreData" : null;
        if (alsoBroken is not null)
            given[alsoBroken] = "{";

        using GameDriver game = Start(given);
        JsonObject found = Save(game);

        // Without a common record the player is welcomed anew.
        if (game.CountEvents(VelmoraLogConstants.EVENT_APP_DOWLOAD_SOURCE) > 0)
            found[Coins] = (int)found[Coins]! - FirebaseManager.Tuning.InitialCoin;

        Assert.All(Sound.Select(entry => entry.Key).Where(key => key != damage.Key && key != alsoBroken), key =>
            Assert.True(JsonNode.DeepEquals(Expected.Value[key], found[key]), $"{key} was not kept: {found[key]?.ToJsonString()}"));
        if (WasReplaced(damage, given[damage.Key], found[damage.Key]))
            Assert.True(game.Log.Exists(entry => entry.Level != LogLevel.Info && entry.Message.Contains(damage.Key, StringComparison.Ordinal)), "The log does not name the key.");

        // The chosen car is only written when it is chosen.
        CarManager.Instance.SelectCar(CarManager.Instance.activeCarInfo);
        Tour.Play(game);
    }

    /// <summary>Whether a value is gone that a start would have left alone.</summary>
    private static bool WasReplaced(Damage damage, JsonNode? given, JsonNode? found) =>
        !MayGoUnsaid(damage) && !JsonNode.DeepEquals(damage.Find(given), damage.Find(found));

    /// <summary>Nothing is lost where a gap is filled, a start writes its own value anyway, or a name only has its blanks tidied.</summary>
    private static bool MayGoUnsaid(Damage damage) => damage
        is { Value: "{}" or "[]" or "\"\"" }
        or { Path: "sessionCount" or "Version" }
        or { Path: "shareAndUnlockActivationDate", Value: "0" }
        or { Key: "PlayerName", Value: Damage.Truncated }
        or { Key: OlderScore, Path.Length: > 0 };

    private static JsonObject AfterStart(JsonObject stored)
    {
        using GameDriver game = Start(stored);
        return Save(game);
    }

    private static GameDriver Start(JsonObject stored) => GameDriver.InGarage(new DriverOptions { ExpectedErrors = [":: LoadData ::", "Invalid DisplayName"] }.WithPreferences(
        [.. stored.Select(entry => (entry.Key, entry.Value is JsonObject or JsonArray ? entry.Value.ToJsonString() : (object)entry.Value!))]));

    private static JsonObject Save(GameDriver game)
    {
        DataManager.Instance.SaveImmediate();
        game.Step();
        JsonObject file = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))!.AsObject();
        return new JsonObject(file.Select(entry => KeyValuePair.Create(entry.Key, Unpack(entry.Value!))));
    }

    private static JsonNode? Unpack(JsonNode value)
    {
        try
        {
            return value.ToString() is ['{' or '[', ..] text ? JsonNode.Parse(text) : value.DeepClone();
        }
        catch (JsonException)
        {
            return value.DeepClone();
        }
    }
}
