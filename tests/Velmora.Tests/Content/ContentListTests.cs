/*
 * Checks what happens when two entries of a content list share an id. Packaged lists get their
 * doubled entry from WithCopy and reach the game through an AssetCopy, while remote lists are
 * served through the driver's options. The expected outcome differs: the packaged lists of the
 * theory end the game with a failure, the reminder list logs a warning, and a remote list logs an
 * error and keeps its default. Messages count entries from one, whereas the indexes here start at
 * zero.
 */
using System.Text.Json.Nodes;

namespace Velmora.Tests;

/// <summary>An entry copied to the end of a content list and left with the id of the one it was copied from.</summary>
public sealed class ContentListTests
{
    /// <summary>
    /// Each row holds a file, the path to a list inside it, the zero-based entry to copy and the
    /// name expected in the message. An empty path means that the root itself is the list;
    /// "CarInfoList/0/cl" leads to the list "cl" of the first entry.
    /// </summary>
    [Theory]
    [InlineData("Json/CharacterParts.json", "partList", 29, "HatCrown")]
    [InlineData("Json/Settings.json", "CarInfoList", 0, "Buggy")]
    [InlineData("Json/Settings.json", "CarInfoList/0/cl", 1, null)]
    [InlineData("Json/Settings.json", "MapInfoList", 2, "Mars")]
    [InlineData("Json/Settings.json", "CoinRewardList", 3, null)]
    [InlineData("Json/Settings.json", "DailyBonusList", 0, null)]
    [InlineData("Json/Levels.json", "", 6, null)]
    [InlineData("Json/Achievements_GooglePlay.json", "", 1, "drive_2000")]
    [InlineData("Localization/Languages.json", "", 0, null)]
    [InlineData("Localization/Translation-English.json", "KeyList", 0, "Buy")]
    public void A_reused_id_ends_the_game_with_the_file_and_both_entries(string file, string list, int copied, string? name)
    {
        using var assets = new AssetCopy(file, WithCopy(file, list, copied, out int added));

        string? failure = BrokenResourceTests.FailureWith(assets);

        // With copied 29 and the name HatCrown, the message must say "entry 30 (HatCrown)";
        // without a name the brackets are left out as well.
        string named = name is null ? "" : $" ({name})";
        Assert.NotNull(failure);
        Assert.Contains("assets/" + file, failure, StringComparison.Ordinal);
        Assert.Contains($"entry {copied + 1}{named} and entry {added + 1}{named}", failure, StringComparison.Ordinal);
    }

    [Fact]
    public void A_reused_reminder_id_is_logged_with_the_file_and_both_entries_and_no_reminder_is_set()
    {
        // Inside this method the constant hides the File class, so the read at the end has to
        // spell out System.IO.File.
        const string File = "Json/LocalNotifications.json";
        using var assets = new AssetCopy(File, WithCopy(File, "", 0, out int added));
        using var game = GameDriver.InGarage(new DriverOptions { App = assets.Use });

        game.App.SetPaused(true);

        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("assets/" + File, StringComparison.Ordinal)
            && entry.Message.Contains($"entry 1 (Your daily bonus is ready) and entry {added + 1} (Your daily bonus is ready)", StringComparison.Ordinal));
        Assert.Empty(JsonNode.Parse(System.IO.File.ReadAllText(Path.Combine(game.DataFolder, "notifications.json")))!["Pending"]!.AsArray());
    }

    [Theory]
    [InlineData("BonusInfoList", """[{ "Id": 1, "Segment": "normal", "Type": 0, "SubType": 0, "Value": "50" }, { "Id": 1, "Segment": "normal", "Type": 0, "SubType": 0, "Value": "90" }]""")]
    [InlineData("ABTestParameters", """[{ "Key": "CameraSize", "Value": "13" }, { "Key": "CameraSize", "Value": "20" }]""")]
    public void A_remote_list_that_reuses_an_id_keeps_its_default(string key, string value)
    {
        // The value is parsed first so that it is served as a JSON array and not as a string
        // holding one.
        var served = new JsonObject { [key] = JsonNode.Parse(value) };
        var options = new DriverOptions { ExpectedErrors = [$"The remote setting {key} "] };
        using var game = GameDriver.InGarage(options.WithRemoteSettings(served.ToJsonString()));

        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Error && entry.Message.StartsWith($"The remote setting {key} keeps its default: ", StringComparison.Ordinal)
            && entry.Message.Contains("entry 1 and entry 2", StringComparison.Ordinal));
    }

    /// <summary>The shipped file, with a copy of one entry of the list added at its end.</summary>
    private static string WithCopy(string file, string list, int copied, out int added)
    {
        JsonNode root = JsonNode.Parse(System.IO.File.ReadAllText(Path.Combine(AssetCopy.Packaged, file)))!;
        JsonArray entries = list.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(root, (node, step) => int.TryParse(step, out int index) ? node[index]! : node[step]!).AsArray();
        // Taken before the add, the count is the zero-based index that the copy will get: in a
        // list of 7 it is 7, reported as entry 8.
        added = entries.Count;
        // A JsonNode can have only one parent, so adding the entry itself again would throw.
        entries.Add(entries[copied]!.DeepClone());
        return root.ToJsonString();
    }
}
