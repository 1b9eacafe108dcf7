/*
 * Checks how remotely served settings are merged over the packaged ones. Each merge test starts a
 * game with served JSON, builds the expected settings from `Packaged`, and compares both as
 * serialized text through `InForce`, so an unwanted change to any serialized setting shows up. A
 * value that cannot be used costs only its own key. The last two tests look at how single settings
 * are read: car prices and the camera parameters of a test group.
 */
using System.Text.Json;
using Velmora.Services;

namespace Velmora.Tests;

public sealed class RemoteSettingsTests
{
    /// <summary>
    /// This wheel and the next differ only in `wt`, which lets the car rows below combine two
    /// unlike wheels.
    /// </summary>
    private const string Wheel = """{ "wt": 0, "m": 2, "si": { "f": 6 }, "mi": { "ms": -900 } }""";
    private const string OtherWheel = """{ "wt": 1, "m": 2, "si": { "f": 6 }, "mi": { "ms": -900 } }""";

    private static string InForce => JsonSerializer.Serialize(FirebaseManager.Tuning, SettingsJson.Default.FirebaseSettings);

    private static FirebaseSettings Packaged => Assets.ReadJson("Json/Settings", SettingsJson.Default.FirebaseSettings);

    [Fact]
    public void Served_keys_replace_their_defaults_and_leave_the_rest()
    {
        // Served values need not have the exact type of the setting. 4294967303 is 2^32 + 7 and
        // arrives as 7, its low 32 bits, and the quoted "0.5" is read as a number.
        using var game = GameDriver.InGarage(new DriverOptions().WithRemoteSettings("""
            {
              "VideoAdReward": 4294967303, "ScoreBonusFactor": "0.5", "PredictionSpent": true,
              "BonusInfoList": [{ "Id": 4, "Segment": "nobody", "Value": "5" }],
              "DifficultyLevels": { "1": { "gd": 9, "py": 2, "dtp": 30 } }
            }
            """));

        FirebaseSettings expected = Packaged;
        (expected.VideoAdReward, expected.ScoreBonusFactor, expected.PredictionSpent) = (7, 0.5f, true);
        expected.BonusList = [new BonusInfo { Id = 4, Segment = "nobody", Value = "5" }];
        // The short keys of the served entry fill the constructor in the order `gd`, `py`, `dtp`:
        // 9, 2, 30.
        expected.DifficultyLevels = new() { [1] = new Difficulty(9, 2, 30) };
        Assert.Equal(JsonSerializer.Serialize(expected, SettingsJson.Default.FirebaseSettings), InForce);
    }

    [Fact]
    public void Settings_come_from_an_address_too()
    {
        using var server = new LoopbackServer("""{ "InitialCoin": 777 }""");

        using var game = GameDriver.InGarage(new DriverOptions { Services = options => OnDeviceServices.Open(options with { RemoteConfig = server.Address }) });

        Assert.Equal(777, game.Coins);
    }

    /// <summary>
    /// The rows range from the wrong type, through null entries and incomplete objects, to cars
    /// whose wheels do not fit. In each case the key keeps its packaged value and one error naming
    /// the key is logged.
    /// </summary>
    [Theory]
    [InlineData("InitialCoin", "\"plenty\"")]
    [InlineData("ScoreBonusFactor", "\"NaN\"")]
    [InlineData("AdInfo", "[1, 2]")]
    [InlineData("ShareInfo", "\"null\"")]
    [InlineData("CoinRewardList", "[null]")]
    [InlineData("MapInfoList", """[{ "mapType": 0 }]""")]
    [InlineData("DifficultyLevels", """{ "1": { "dtp": 0 } }""")]
    [InlineData("InviteInfo", """{ "DeepLinkUrl": "nowhere" }""")]
    [InlineData("CarInfoList", "[]")]
    [InlineData("CarInfoList", """[{ "Id": 1, "IsActive": true }]""")]
    [InlineData("CarInfoList", $$"""[{ "i": 1, "ia": true, "pn": "Buggy", "w": [{{Wheel}}] }]""")]
    [InlineData("CarInfoList", $$"""[{ "i": 1, "ia": true, "pn": "Unicycle", "w": [{{Wheel}}, {{OtherWheel}}] }]""")]
    public void A_value_the_game_cannot_run_on_is_logged_and_only_its_key_keeps_the_default(string key, string value)
    {
        // `VideoAdReward` is served next to the bad key, so the comparison also proves that the
        // good value is still taken.
        using var game = GameDriver.InGarage(new DriverOptions { ExpectedErrors = [key] }.WithRemoteSettings($$"""{ "{{key}}": {{value}}, "VideoAdReward": 3 }"""));

        FirebaseSettings expected = Packaged;
        expected.VideoAdReward = 3;
        Assert.Equal(JsonSerializer.Serialize(expected, SettingsJson.Default.FirebaseSettings), InForce);
        Assert.Single(game.Log, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// A price of 0 means no discount, and 600 is ignored because it is above 500. Only 300 is both
    /// set and lower, so it becomes the price.
    /// </summary>
    [Theory]
    [InlineData(0, 500, false)]
    [InlineData(300, 300, true)]
    [InlineData(600, 500, false)]
    public void Only_a_lower_discounted_price_is_a_discount_and_the_price(int discounted, int price, bool isDiscount)
    {
        var car = new CarInfo { CoinPrice = 500, DiscountedPrice = discounted };

        Assert.Equal((price, isDiscount), (car.GetPrice(), car.HasDiscount()));
    }

    /// <summary>
    /// The offset is optional, but the size is not. A size of 0, a missing size or an unreadable
    /// offset leaves both values alone: "20" with "left" keeps the height 12 and x 0 instead of
    /// applying the half that could be read.
    /// </summary>
    [Theory]
    [InlineData("20", null, 20, 0)]
    [InlineData("20", "-4", 20, -4)]
    [InlineData("0", "4", 12, 0)]
    [InlineData("20", "left", 12, 0)]
    [InlineData(null, "4", 12, 0)]
    public void A_test_group_can_get_another_camera(string? size, string? offset, float halfHeight, float x)
    {
        using var game = GameDriver.InGarage();
        FirebaseManager.Tuning.ABTestParameters = [new() { Key = "CameraSize", Value = size! }, new() { Key = "CameraPosX", Value = offset! }];
        // A null in the row stands for a parameter that is absent, so it is removed rather than
        // left with a null value. This must be done before the camera is spawned, since the setter
        // reads the tuning.
        FirebaseManager.Tuning.ABTestParameters.RemoveAll(parameter => parameter.Value is null);

        SceneObject camera = new SceneObject("Camera").With(new Camera { HalfHeight = 12 }, new CameraSizeSetter()).Spawn();

        Assert.Equal((halfHeight, x), (camera.Require<Camera>().HalfHeight, camera.Position.X));
    }
}
