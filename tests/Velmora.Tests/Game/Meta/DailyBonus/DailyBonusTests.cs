/*
 * Checks how the daily bonus counts its streak, pays a claim and copes with unusable lists. Start
 * launches a game with a chosen clock, bonus list and stored last claim, and Arrive waits for the
 * garage, where the pop-up may open. A relaunch starts over from stored data, so Arrive has to run
 * again after it.
 */
using System.Globalization;

namespace Velmora.Tests;

public sealed class DailyBonusTests
{
    private const string ThreeDays = """[{"Day":1,"Amount":10},{"Day":2,"Amount":20},{"Day":3,"Amount":3000}]""";

    /// <summary>
    /// 14 March 2026 is day 73, so a last claim on day 72 carries the streak on, while one on day
    /// 71 starts it at 1 again. On 1 January yesterday is day 365, or 366 after the leap year 2024,
    /// which makes 365 a missed day there.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14", 0, 0, 1, 10)]
    [InlineData("2026-03-14", 72, 1, 2, 20)]
    [InlineData("2026-03-14", 71, 2, 1, 10)]
    [InlineData("2026-03-14", 72, 8, 9, 3000)]
    [InlineData("2026-01-01", 365, 1, 2, 20)]
    [InlineData("2025-01-01", 366, 1, 2, 20)]
    [InlineData("2025-01-01", 365, 1, 1, 10)]
    public void The_streak_goes_on_from_yesterday_and_is_paid_once(string today, int lastDay, int lastIndex, int index, int amount)
    {
        var noon = DateTimeOffset.Parse(today + "T12:00Z", CultureInfo.InvariantCulture);
        using GameDriver game = Start(noon, ThreeDays, lastDay, lastIndex);
        int coins = game.Coins;

        game.Tap("DailyBonusItem1");
        // The list has three entries, so index 9 still ticks three cells and pays the 3000 of day
        // 3.
        Assert.Equal(Math.Min(index, 3), game.All<DailyBonusButtonUI>().Count(cell => cell.tick.Active));
        Assert.True(game.Shows("Day 3+") && game.Shows("X3.000"));
        game.Tap("Claim");
        game.Wait(2);

        Assert.Equal((coins + amount, 0), (game.Coins, game.Count<DailyBonusPopUp>()));
        game.Relaunch();
        Assert.Contains($$"""{"lastDailyBonusDayOfYear":{{noon.DayOfYear}},"lastDailyBonusIndex":{{index}}}""", game.Stored("CommonData"));
        Arrive(game);
        Assert.Equal((0, 1), (game.Count<DailyBonusPopUp>(), game.CountEvents("DailyBonus_AlreadyClaimed")));
    }

    [Theory]
    [InlineData("[]", false)]
    [InlineData("""[{"Day":5,"Amount":10},{"Day":6,"Amount":20}]""", true)]
    public void A_broken_list_never_traps_the_player(string list, bool opens)
    {
        using GameDriver game = Start(new DriverOptions().StartTime, list, 0, 0);
        int coins = game.Coins;

        // The empty list opens no pop-up, so there is nothing to tap. The other list opens one,
        // but the streak stands at 1 and the list has no day 1, so the claim pays nothing and must
        // still close.
        if (opens)
            game.Tap("Claim");

        Assert.Equal((coins, 0), (game.Coins, game.Count<DailyBonusPopUp>()));
    }

    private static GameDriver Start(DateTimeOffset now, string list, int lastDay, int lastIndex)
    {
        // Two literal braces close the JSON right after the last value, so the string needs three
        // dollar signs and three braces for each inserted value.
        var game = new GameDriver(new DriverOptions { StartTime = now }
            .WithRemoteSettings($$"""{"DailyBonusList":{{list}}}""")
            .WithPreferences(("CommonData", $$$"""{"isFirstInstall":true,"isCrossPromotionShowed":true,"dailyBonusData":{"lastDailyBonusDayOfYear":{{{lastDay}}},"lastDailyBonusIndex":{{{lastIndex}}}}}""")));
        Arrive(game);
        return game;
    }

    private static void Arrive(GameDriver game)
    {
        game.WaitForScene("CarSelection");
        game.Wait(1);
    }
}
