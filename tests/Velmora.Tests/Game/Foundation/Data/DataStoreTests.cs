/*
 * Checks how player data is stored, saved, repaired and mirrored to the backend. Most tests launch
 * the garage with prepared preferences, let the managers load them, trigger a save and compare the
 * stored text or the live record. Preferences must be in place before the launch, because the
 * records are read during it.
 */
using System.Text.Json;

namespace Velmora.Tests;

public sealed class DataStoreTests
{
    [Fact]
    public void The_common_record_keeps_its_stored_form()
    {
        const string Stored =
            """{"sessionCount":7,"rateUsValue":3,"isFirstInstall":false,"isEasterEggTriggered":true,"isPlayerNameChanged":false,"isMaxLineTweenShowed":true,"isSoundEnabled":false,"isAdsRemoved":true,"isMarsUnlocked":false,"lastRatedVersion":"0.9","lastShareDate":1700000000,"isSharedOnFacebook":true,"isLikedOnFacebook":false,"isFriendInvited":true,"unlockNextCarSuggestionDate":5,"isCrossPromotionShowed":true,"unlockedCarList":[1,4],"collectedCoinRewards":[2],"dailyBonusData":{"lastDailyBonusDayOfYear":123,"lastDailyBonusIndex":3},"unlockedMaps":[3,0,1],"Version":null,"tutorialInfoList":[{"tutorialType":3,"isCompleted":true}],"shareAndUnlockActivationDate":9}""";
        using var game = GameDriver.InGarage(new DriverOptions().WithPreferences(("CommonData", Stored)));

        // Launching adds one session and must change nothing else, so names, order and null values
        // of the stored fields are all fixed by this text.
        Assert.Equal(Stored.Replace("\"sessionCount\":7", "\"sessionCount\":8", StringComparison.Ordinal), game.Stored("CommonData"));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("scene change")]
    [InlineData("immediate")]
    public void Every_managers_progress_reaches_the_disk_together(string occasion)
    {
        using var game = GameDriver.InGarage();
        int coins = game.Coins;
        InventoryManager.Instance.DecreaseInventoryItem(InventoryItemType.Coin, 40);
        DataManager.Common.AddUnlockedCar(9);

        // A record the store has never seen: only its manager can hand it over.
        LevelManager.Instance.levelData = new LevelData { currentLevel = 17 };

        // Each occasion must save by itself; no other save is asked for before the stored values
        // are read.
        Action save = occasion switch
        {
            "pause" => () => game.App.SetPaused(true),
            "quit" => game.App.Dispose,
            "scene change" => () => GameManager.LoadScene("MapSelection"),
            _ => DataManager.Instance.SaveImmediate,
        };
        save();
        // After quitting there is no running game left to step.
        if (occasion != "quit")
            game.Step();

        Assert.Equal($"{coins - 40}", game.Stored("Inventory_Coin"));
        Assert.Contains(9, Member("CommonData", "unlockedCarList").EnumerateArray().Select(id => id.GetInt32()));
        Assert.Equal(17, Member("LevelData", "currentLevel").GetInt32());

        JsonElement Member(string key, string name) => JsonDocument.Parse(game.Stored(key)!).RootElement.GetProperty(name);
    }

    [Theory]
    [InlineData("CommonData")]
    [InlineData("LevelData")]
    [InlineData("ScoreData")]
    [InlineData("CharacterData")]
    [InlineData("BonusData")]
    public void An_unreadable_record_is_set_aside_before_a_fresh_one_replaces_it(string key)
    {
        const string CutOff = """{"sessionCount":41,"unlo""";
        // The same broken text serves for all five keys, since it ends inside a field name and
        // cannot be parsed as any record.
        using var game = GameDriver.InGarage(new DriverOptions { ExpectedErrors = ["DataManager :: LoadData :: Exception --> "] }.WithPreferences((key, CutOff)));
        // Pausing saves, which writes the fresh record under the original key. The broken text
        // must already have its copy by then.
        game.App.SetPaused(true);

        Assert.Single(game.Log, entry => entry.Level == LogLevel.Error);
        Assert.Equal(CutOff, game.Stored(key + "_Unreadable"));
        Assert.Equal(JsonValueKind.Object, JsonDocument.Parse(game.Stored(key)!).RootElement.ValueKind);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("null", 1)]
    [InlineData("""{"sessionCount":4,"unlockedCarList":null,"collectedCoinRewards":null,"dailyBonusData":null,"unlockedMaps":null,"tutorialInfoList":[null],"future":1}""", 5)]
    public void A_record_with_holes_is_mended(string text, int sessions)
    {
        using var game = GameDriver.InGarage(new DriverOptions().WithPreferences(("CommonData", text)));
        CommonData common = DataManager.Common;
        common.CompleteTutorial(TutorialType.Booster);
        // Completing the same tutorial twice must leave one entry, and the null entry from the
        // stored list must be gone as well.
        common.CompleteTutorial(TutorialType.Booster);
        common.CollectCoinReward(FirebaseManager.Tuning.CoinRewardList[0].Id);

        Assert.Equal((sessions, true, 0), (common.sessionCount, common.isSoundEnabled, common.dailyBonusData.lastDailyBonusIndex));
        Assert.Single(common.tutorialInfoList);
        // Collecting reward 0 makes reward 1 the next, which also shows that the null list of
        // collected rewards became usable.
        Assert.Same(FirebaseManager.Tuning.CoinRewardList[1], common.GetNextCoinReward());
    }

    [Fact]
    public void The_backend_gets_the_common_record_of_the_last_save_and_gets_it_again_after_a_minute()
    {
        using var game = GameDriver.InGarage();
        string saved = game.Stored("CommonData")!;
        Assert.Equal(saved, Mirrored());

        // Removes the backend's copy, so that its return can come just from a new upload.
        PlayFabManager.Instance.DeleteOldKeys("CommonData");
        // Changed but never saved: the upload a minute later must carry the last saved text, not
        // the live value.
        DataManager.Common.rateUsValue = 99;
        Assert.Null(Mirrored());

        game.Wait(60);
        Assert.Equal(saved, Mirrored());

        string? Mirrored()
        {
            string? text = null;
            PlayFabManager.Instance.GetUserData(data => text = data.GetValueOrDefault("CommonData"), "", ["CommonData"]);
            // The answer arrives through the callback, so frames must pass before text is read. It
            // stays null if the key is absent.
            game.Step(2);
            return text;
        }
    }

    [Theory]
    [InlineData("Mars", MapType.Mars)]
    [InlineData("Moon", MapType.Endless)]
    [InlineData("7", MapType.Endless)]
    public void The_stored_map_counts_only_when_it_is_a_maps_name(string stored, MapType expected)
    {
        // Enum parsing in .NET also accepts digits, so "7" needs refusing just as an unknown name
        // does; both fall back to Endless.
        using var game = GameDriver.InGarage(new DriverOptions().WithPreferences(("SelectedMap", stored)));

        Assert.Equal(expected, GameManager.Instance.mapType);
    }
}
