/*
 * Checks that gifts and configured bonuses are paid exactly once, even across relaunches and
 * competing sessions. A gift is a record in the player's backend data that is consumed when taken.
 * A configured bonus comes from the remote settings, is matched to the player's segment, and is
 * remembered in the stored `BonusData`. The tests compare coins and unlocks before and after, and
 * count the logged events to catch a second payment.
 */
using Velmora.Services;

namespace Velmora.Tests;

public sealed class BonusTests
{
    /// <summary>
    /// The last three rows hold values that cannot be used: no number, no known map, no known car.
    /// They pay nothing, but the gift is still used up and logged once.
    /// </summary>
    [Theory]
    [InlineData("""{"Type":0,"Value":"500"}""", "500 coins")]
    [InlineData("""{"Type":1,"Value":"Mars"}""", "Mars")]
    [InlineData("""{"Type":2,"Value":null}""", "no adverts")]
    [InlineData("""{"Type":3,"Value":"7"}""", "car 7")]
    [InlineData("""{"Type":0,"Value":"lots"}""", "")]
    [InlineData("""{"Type":1,"Value":"9"}""", "")]
    [InlineData("""{"Type":3,"Value":"99"}""", "")]
    public void A_gift_on_the_backend_is_paid_once(string gift, string expected)
    {
        using var game = GameDriver.InGarage(new DriverOptions { ExpectedErrors = ["UnlockMap Parse Error"] });
        game.Wait(1);
        int coins = game.Coins;
        PlayFabManager.Instance.SetUserData(UserDataPermission.Private, "Bonus", gift);

        // The first start pays the gift, and the second would pay it again if it had not been
        // removed from the backend.
        for (int start = 0; start < 2; start++)
        {
            game.Relaunch();
            game.WaitForScene("CarSelection");
            game.Wait(1);
        }

        CommonData common = DataManager.Common;
        // Lists everything gained in one text, so an unexpected extra reward fails as well. The
        // first unlocked car is skipped because the player owns it from the beginning.
        string gained = string.Concat(
        [
            game.Coins > coins ? $"{game.Coins - coins} coins" : "",
            common.isAdsRemoved ? "no adverts" : "",
            .. common.unlockedMaps.Select(map => $"{map}"),
            .. common.unlockedCarList.Skip(1).Select(car => $"car {car}"),
        ]);
        Assert.Equal((expected, 1), (gained, game.CountEvents("Bonus_Get")));
    }

    [Fact]
    public void Configured_bonuses_go_to_their_segment_in_order_and_once_each()
    {
        using var game = GameDriver.InGarage(new DriverOptions().WithRemoteSettings("""
            { "PredictionChurn": true, "PredictionSpent": true, "BonusInfoList": [
                { "Id": 3, "Segment": "spent", "Type": 0, "Value": "1" },
                { "Id": 4, "Segment": "churn", "Type": 0, "Value": "20" },
                { "Id": 5, "Segment": "churn", "Type": 0, "Value": "300" } ] }
            """));
        // Although both predictions are true, only the churn bonuses are given. One is paid per
        // visit: 20 coins now and 300 after the relaunch, hence the 320 at the end, while the 1
        // coin for spenders is never added.
        game.WaitUntil(() => game.CountEvents("ActivateBonus") == 1, 5);
        game.Relaunch();
        Assert.Matches("""^\{"ActivatedBonusList":\[\{"BonusId":4,"ActivationTime":"2026-03-14T12:00:[\d.]+\+00:00"}]}$""", game.Stored("BonusData"));

        game.WaitUntil(() => game.CountEvents("ActivateBonus") == 2, 30);
        BonusManager.Instance.GiveAvailableBonus();
        Assert.Equal((FirebaseManager.Tuning.InitialCoin + 320, false), (game.Coins, BonusManager.Instance.HasAvailableBonus()));
    }
    [Fact]
    public void A_gift_is_on_disk_once_paid_and_only_one_session_of_an_account_takes_it()
    {
        // The inner query must find a single player, which holds because both sessions below use
        // the same device id and so share one account.
        const string Gift = """INSERT INTO user_data VALUES ((SELECT id FROM players), 'Bonus', '{"Type":0,"Value":"500"}', 0)""";
        using var backend = new SharedBackend();
        DriverOptions oneDevice = new DriverOptions { PrepareDataFolder = folder => File.WriteAllText(Path.Combine(folder, "device-id"), "one-device") }.On(backend);
        // Starts before the gift is inserted, so the coins of this session are the balance without
        // it.
        using var first = GameDriver.InGarage(oneDevice);
        first.Wait(1);
        backend.Sql(Gift);

        using var second = GameDriver.InGarage(oneDevice);
        second.WaitUntil(() => second.Coins == first.Coins + 500);
        // Read without pausing or quitting first: the coins must already be stored when the gift
        // counts as paid, or a crash could lose them.
        Assert.Equal($"{second.Coins}", second.Stored("Inventory_Coin"));

        backend.Sql(Gift);
        GameDriver[] sessions = [first, second];
        int[] before = [.. sessions.Select(game => game.Coins)];
        // Both sessions start their check before either is stepped, and the frames then alternate.
        // Their requests for the same gift therefore overlap, which a check run to its end in one
        // session would not show.
        foreach (GameDriver game in sessions)
            game.Find<BonusManager>().Run(new BonusHelper().CheckInitialBonus());
        for (int frame = 0; frame < 10; frame++)
        {
            foreach (GameDriver game in sessions)
                game.Step();
        }

        // One session gains 500 and the other 0. The two events counted next are one for the first
        // gift and one for this one.
        Assert.Equal(500, sessions.Select((game, i) => game.Coins - before[i]).Sum());
        Assert.Equal(2, sessions.Sum(game => game.CountEvents("Bonus_Get")));
        Assert.Null(backend.Sql("SELECT value FROM user_data WHERE key = 'Bonus'"));
    }
    [Fact]
    public void A_configured_bonus_is_given_when_the_garage_opens_and_only_once()
    {
        using var game = GameDriver.InGarage(new DriverOptions().WithRemoteSettings("""
            { "BonusInfoList": [
                { "Id": 8, "Segment": "churn", "Type": 0, "Value": "5000" },
                { "Id": 9, "Segment": "normal", "Type": 0, "Value": "300" } ] }
            """));
        int gifted = FirebaseManager.Tuning.InitialCoin + 300;
        game.WaitUntil(() => game.CountEvents("ActivateBonus") == 1, 5);
        // No prediction is set, so the player belongs to the segment "normal" and gets 300, not
        // 5000. The sum must be stored before the relaunch.
        Assert.Equal($"{gifted}", game.Stored("Inventory_Coin"));

        game.Relaunch();
        game.WaitForScene("CarSelection");
        // Leaving for the road map and coming back opens the garage once more, another occasion on
        // which the bonus must not be repeated.
        game.OpenRoadMap().Tap("Back");
        game.WaitForScene("CarSelection");
        game.Wait(1);
        Assert.Equal((gifted, 1), (game.Coins, game.CountEvents("ActivateBonus")));
    }
}
