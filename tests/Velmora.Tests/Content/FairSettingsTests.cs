using Velmora.Content;

namespace Velmora.Tests;

/// <summary>What the shipped prices and advert settings mean to a player.</summary>
public sealed class FairSettingsTests
{
    /// <summary>The player wins each level once, has no other income, and buys each car as soon as the purse allows.</summary>
    [Theory]
    [InlineData(3, 1f)]
    [InlineData(2, 0.6f)]
    public void The_campaign_pays_for_a_car_every_few_levels_but_not_for_everything(int stars, float shareOfCoins)
    {
        using var game = GameDriver.InLevel(1);
        FirebaseSettings settings = FirebaseManager.Tuning;
        var carPrices = new Queue<int>(settings.CarInfoList.Select(car => car.GetPrice()).Where(price => price > 0).Order());
        int purse = settings.InitialCoin;
        List<int> boughtAt = [];

        foreach (LevelInfo level in LevelManager.Instance.levelInfoList)
        {
            LevelPlan plan = LevelTemplates.Read(level.levelId, level.mapType);
            purse += (int)(shareOfCoins * plan.CoinValue * plan.Coins.Length) + LevelManager.Instance.CalculateLevelStarBonus(level.levelId, stars);
            for (; carPrices.TryPeek(out int price) && price <= purse; purse -= carPrices.Dequeue())
                boughtAt.Add(level.levelId);
        }

        int lastLevel = LevelManager.Instance.GetMaxLevel();
        Assert.InRange(boughtAt[0], 2, 6);
        Assert.All(boughtAt.Zip(boughtAt.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 2, 6));
        Assert.InRange(boughtAt[^1], lastLevel - 3, lastLevel);
        Assert.True(purse < carPrices.Sum() + settings.MapInfoList.Sum(map => map.price), "Nothing is left to save up for.");
    }

    /// <summary>Losing levels is the quickest way to one, since a level run counts twice and a win shows none.</summary>
    [Fact]
    public void Interstitials_are_rare_and_spare_the_first_ten_runs()
    {
        using GameDriver game = new TestTrack { Objects = () => [TestTrack.Beam(5)] }.Start(() => FirebaseManager.Tuning.DailyBonusList.Clear());
        List<int> runsWithAdvert = [];
        for (int run = 1; runsWithAdvert.Count < 3 && run <= 40; run++)
        {
            game.DriveUntil<LevelFailedPopUp>();
            game.Wait(0.5f);
            if (game.Count<AdvertPopUp>() > 0)
            {
                runsWithAdvert.Add(run);
                game.WatchAdvert();
            }

            game.Tap("Restart");
            game.WaitForGo();
        }

        Assert.InRange(runsWithAdvert[0], 11, 40);
        Assert.All(runsWithAdvert.Zip(runsWithAdvert.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 5, 40));
    }
}
