using System.Text.Json;
using Velmora.Services;

namespace Velmora.Tests;

/// <summary>Ways to start a game as somebody other than a new player with the packaged settings.</summary>
public static class StartUpSteps
{
    /// <summary>Serves these remote settings, a JSON object by key, from a file.</summary>
    public static DriverOptions WithRemoteSettings(this DriverOptions options, string json) => options with
    {
        Services = services =>
        {
            string file = Path.Combine(services.DataFolder, "served-settings.json");
            File.WriteAllText(file, json);
            return options.Services(services with { RemoteConfig = file });
        },
    };

    /// <summary>Swaps services for others, after they have been opened.</summary>
    public static DriverOptions WithServices(this DriverOptions options, Func<OutsideServices, OutsideServices> swap) =>
        options with { Services = services => swap(options.Services(services)) };

    /// <summary>Starts with these texts and numbers in the preferences.</summary>
    public static DriverOptions WithPreferences(this DriverOptions options, params (string Key, object Value)[] entries) => options with
    {
        PrepareDataFolder = folder =>
        {
            options.PrepareDataFolder?.Invoke(folder);
            File.WriteAllText(Path.Combine(folder, "preferences.json"), JsonSerializer.Serialize(entries.ToDictionary()));
        },
    };

    /// <summary>Starts as a player who has won every level before this one, and knows how to draw.</summary>
    public static DriverOptions AsVeteran(this DriverOptions options, int level, int coins) => options.WithPreferences(
        ("Inventory_Coin", coins),
        ("CommonData", """{"isFirstInstall":true,"tutorialInfoList":[{"tutorialType":0,"isCompleted":true}]}"""),
        ("LevelData", JsonSerializer.Serialize(new
        {
            currentLevel = level,
            levelDict = Enumerable.Range(1, level - 1).ToDictionary(won => won, won => new { playCount = 2, maxScore = 300, starCount = won % 4, firstSucceed = 1 }),
        })));

    /// <summary>Brings up every manager without the loading scene.</summary>
    public static void StartManagers(this GameDriver game)
    {
        InitializeGame startUp = new SceneObject("StartUp").Spawn().Add<InitializeGame>();
        game.WaitUntil(() => startUp.isReady);
        game.Step(2);
    }

    /// <summary>What the disk holds under a key at this moment, which is all that would survive a crash.</summary>
    public static string? Stored(this GameDriver game, string key)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
        return file.RootElement.TryGetProperty(key, out JsonElement value) ? value.ToString() : null;
    }
}
