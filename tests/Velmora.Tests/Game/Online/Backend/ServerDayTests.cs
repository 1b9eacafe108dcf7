/*
 * Relaunches the game after gaps of zero to two days and notes the coins gained each time, which
 * pins down how the bonus moves on, pauses and starts over.
 */
namespace Velmora.Tests;

public sealed class ServerDayTests
{
    [Fact]
    public void The_daily_bonus_follows_the_backends_calendar_from_start_to_start()
    {
        using var game = GameDriver.InGarage();
        game.Wait(1);
        List<int> paid = [];
        foreach (int daysAway in (int[])[0, 1, 0, 1, 2])
        {
            int before = game.Coins;
            game.Relaunch(whileClosed: _ => game.Clock.Advance(TimeSpan.FromDays(daysAway)));
            game.Wait(3);
            if (game.Count<DailyBonusPopUp>() > 0)
                game.Tap("Claim");
            game.Wait(3);
            paid.Add(game.Coins - before);
        }

        int[] amounts = [.. FirebaseManager.Tuning.DailyBonusList.Select(day => day.Amount)];
        // The gaps 0, 1, 0, 1, 2 pay day one, day two, nothing on the same day, day three, and day
        // one again after a skipped day.
        Assert.Equal([amounts[0], amounts[1], 0, amounts[2], amounts[0]], paid);
    }
}
