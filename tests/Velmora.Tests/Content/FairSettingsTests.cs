/*
 * Checks the shipped economy by arithmetic and the advert frequency by play. The first test walks
 * through the level list with a purse, adds what each level pays, buys cars in order of price and
 * then judges the levels at which they were bought. The second loses one run after another on a
 * test track and notes the runs that were followed by an advert.
 */
using System.Globalization;
using System.Text;
using Velmora.Content;

namespace Velmora.Tests;

/// <summary>What the shipped prices and advert settings mean to a player.</summary>
public sealed class FairSettingsTests
{
    /// <summary>The player wins each level once, has no other income, and buys the cheapest car left as soon as the purse allows.</summary>
    [Theory]
    [InlineData(3, 1f)]
    [InlineData(2, 0.6f)]
    public void The_campaign_pays_for_a_car_every_few_levels_but_not_for_everything(int stars, float shareOfCoins)
    {
        using var game = GameDriver.InLevel(1);
        FirebaseSettings settings = FirebaseManager.Tuning;
        // Free cars are left out and the cheapest is at the head, so the loop below need only look
        // at the first.
        var cars = new Queue<CarInfo>(settings.CarInfoList.Where(car => car.GetPrice() > 0).OrderBy(car => car.GetPrice()));
        int purse = settings.InitialCoin;
        List<int> boughtAt = [];
        StringBuilder schedule = new StringBuilder().Append(CultureInfo.InvariantCulture, $"With {stars} stars and {shareOfCoins * 100:0}% of the coins, from {purse} coins:");

        foreach (LevelInfo level in LevelManager.Instance.levelInfoList)
        {
            LevelPlan plan = LevelTemplates.Read(level.levelId, level.mapType);
            // The cast drops the fraction of the coins before the star bonus is added: 0.6 of 7
            // coins worth 1 each is 4.2 and counts as 4.
            int earned = (int)(shareOfCoins * plan.CoinValue * plan.Coins.Length) + LevelManager.Instance.CalculateLevelStarBonus(level.levelId, stars);
            purse += earned;
            schedule.Append(CultureInfo.InvariantCulture, $"\n  level {level.levelId}: {earned} earned, {purse} in the purse");
            // The body records the purchase, then the loop's step pays and removes the car. One
            // level can thus buy several cars, and the purse never goes below zero by buying.
            for (; cars.TryPeek(out CarInfo? car) && car.GetPrice() <= purse; purse -= cars.Dequeue().GetPrice())
            {
                boughtAt.Add(level.levelId);
                schedule.Append(CultureInfo.InvariantCulture, $", buys {car.Name} for {car.GetPrice()}");
            }
        }

        schedule.Append(CultureInfo.InvariantCulture, $"\n  {purse} left; not bought: {string.Join(", ", cars.Select(car => car.Name))}");
        int lastLevel = LevelManager.Instance.GetMaxLevel();
        void Expect(bool holds, string rule) => Assert.True(holds, $"{rule}.\n{schedule}");

        Expect(boughtAt is [>= 2 and <= 6, ..], "The first car is bought at level 2 to 6");
        // Cars bought at levels 3, 6 and 10 have gaps of 3 and 4, which pass. Two cars bought at
        // the same level have a gap of 0, which fails.
        Expect(boughtAt.Zip(boughtAt.Skip(1)).All(pair => pair.Second - pair.First is >= 2 and <= 6), "Each further car comes 2 to 6 levels after the one before");
        Expect(boughtAt.Count > 0 && boughtAt[^1] >= lastLevel - 3, $"The last car bought comes at level {lastLevel - 3} or later");
        Expect(purse < cars.Sum(car => car.GetPrice()) + settings.MapInfoList.Sum(map => map.price), "Something is left to save up for");
    }

    /// <summary>Losing levels is the quickest way to one, since a level run counts twice and a win shows none.</summary>
    [Fact]
    public void Interstitials_are_rare_and_spare_the_first_ten_runs()
    {
        using GameDriver game = new TestTrack { Objects = () => [TestTrack.Beam(5)] }.Start(() => FirebaseManager.Tuning.DailyBonusList.Clear());
        List<int> runsWithAdvert = [];
        // Stops at the third advert, which gives two gaps to check, or after 40 runs.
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
