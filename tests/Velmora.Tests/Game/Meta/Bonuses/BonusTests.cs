using Velmora.Services;

namespace Velmora.Tests;

public sealed class BonusTests
{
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

        for (int start = 0; start < 2; start++)
        {
            game.Relaunch();
            game.WaitForScene("CarSelection");
            game.Wait(1);
        }

        CommonData common = DataManager.Common;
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
        game.Wait(1);
        int coins = game.Coins;

        BonusManager.Instance.GiveAvailableBonus();
        game.Relaunch();
        Assert.Matches("""^\{"ActivatedBonusList":\[\{"BonusId":4,"ActivationTime":"2026-03-14T12:00:[\d.]+\+00:00"}]}$""", game.Stored("BonusData"));

        game.WaitUntil(BonusManager.IsManagerReady);
        BonusManager.Instance.GiveAvailableBonus();
        BonusManager.Instance.GiveAvailableBonus();
        Assert.Equal((coins + 320, false), (game.Coins, BonusManager.Instance.HasAvailableBonus()));
    }
}
