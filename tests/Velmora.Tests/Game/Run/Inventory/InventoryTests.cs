/*
 * Checks the coin and fuel counters and the displays that follow them. InventoryManager holds the
 * amounts and raises InventoryRefreshed, the top bar shows them with a delay, and ScoreAnimatorUI
 * and CoinAnimationUI animate over several frames. The display tests therefore depend on exact
 * waits just before and just after a deadline. The counter test instead records the events and
 * relaunches the game to see what was stored.
 */
using Velmora.Content;
using static Velmora.Game.InventoryItemType;

namespace Velmora.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void Counters_stay_in_range_and_report_real_changes_only()
    {
        using var game = GameDriver.InGarage(new DriverOptions().WithPreferences(("Inventory_Fuel", 30)));
        InventoryManager inventory = InventoryManager.Instance;
        int coins = game.Coins;
        List<(InventoryItemType, int, int)> heard = [];
        inventory.InventoryRefreshed += (type, value, oldValue) => heard.Add((type, value, oldValue));

        // Coins stop at 999,999, so the second increase changes nothing and raises no event.
        // Decreasing by int.MinValue, which has no positive counterpart in an int, must not change
        // the counter either.
        inventory.IncreaseInventoryItem(Coin, int.MaxValue);
        inventory.IncreaseInventoryItem(Coin, 1);
        inventory.DecreaseInventoryItem(Coin, int.MinValue);
        // Fuel is expected to stand at 25 here, not at the stored 30, so taking 26 ends at 0
        // rather than -1. Taking one more from an empty tank is silent.
        inventory.DecreaseInventoryItem(Fuel, 26);
        inventory.DecreaseInventoryItem(Fuel, 1);
        inventory.FullInventoryItem(Fuel, 40);
        // A negative refill leaves the 40 in place but is still reported, with equal new and old
        // values.
        inventory.FullInventoryItem(Fuel, -1);

        Assert.Equal([(Coin, 999_999, coins), (Fuel, 0, 25), (Fuel, 40, 0), (Fuel, 40, 40)], heard);
        // Reading the values after a relaunch shows that they were saved, not just held in memory.
        game.Relaunch();
        Assert.Equal(("999999", "40"), (game.Stored("Inventory_Coin"), game.Stored("Inventory_Fuel")));
    }

    [Fact]
    public void The_top_bar_follows_a_second_late_and_measures_fuel_by_the_present_tank()
    {
        using GameDriver game = GameDriver.InGarage().OpenRoadMap();
        Assert.Equal(0, game.Count<FuelUI>());
        game.Find<ScoreboardController>().EnableMenuItems(ScoreboardMenuType.Coin, ScoreboardMenuType.Fuel);
        game.Step();

        game.Coins = 1234;
        // The refill makes 40 the size of the tank, so 30 left after the decrease must fill the
        // gauge to 30 / 40 = 0.75.
        InventoryManager.Instance.FullInventoryItem(Fuel, 40);
        InventoryManager.Instance.DecreaseInventoryItem(Fuel, 10);
        // The two waits bracket one second: at 0.9 the new amount must still be missing, at 1.1 it
        // must be there.
        game.Wait(0.9f);
        Assert.False(game.Shows("1.234"));

        game.Wait(0.2f);
        Assert.True(game.Shows("1.234"));
        Assert.Equal(0.75f, game.Find<FuelUI>().foregroundImage.Fill);
    }

    [Fact]
    public void A_score_counts_up_for_a_second_without_overshooting()
    {
        using var game = GameDriver.Empty();
        Label label = Ui.Text("");
        ScoreAnimatorUI score = label.Object.Spawn().Add(new ScoreAnimatorUI { targetLabel = label, formatter = value => $"{(int)value}" });
        // The second call must replace the first count; if both ran on, the label would jump
        // between two targets and the ascending check would fail.
        score.SetScore(9000, animate: true);
        score.SetScore(431.7f, animate: true);

        List<int> shown = [];
        for (int frame = 0; frame < 65; frame++)
        {
            game.Step();
            shown.Add(int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture));
        }

        // A list equal to its sorted self has no step down. The thirtieth frame should be near
        // half of 431.7, about 216, and the formatter's cast cuts the final value to 431.
        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown[29], 200, 230);
        Assert.Equal(431, shown[^1]);
    }

    [Fact]
    public void A_coin_shower_calls_back_once_even_in_a_pause_and_ends_with_its_scene()
    {
        using GameDriver game = GameDriver.InGarage().OpenRoadMap();
        CoinAnimationUI shower = game.Find<CoinAnimationUI>();
        int arrivals = 0;

        // With the time scale at zero the shower must still run on: all 30 coins are in the air at
        // 0.9 seconds, and all have landed, with a single callback, at 1.6.
        GameTime.Scale = 0;
        shower.StartCoinAnimation(5, Vector2.Zero, new Vector2(-500, 300), () => arrivals++);
        game.Wait(0.9f);
        Assert.Equal((30, 0), (FlyingCoins(), arrivals));
        game.Wait(0.7f);
        Assert.Equal((0, 1), (FlyingCoins(), arrivals));

        // This shower is cut off by the scene change. The two-second wait outlasts a full shower,
        // so a callback that survived its scene would raise the count to 2.
        shower.StartCoinAnimation(5, Vector2.Zero, new Vector2(-500, 300), () => arrivals++);
        GameManager.LoadScene("MapSelection");
        game.Wait(0.3f);
        Assert.Equal(0, FlyingCoins());
        game.Wait(2);
        Assert.Equal(1, arrivals);

        int FlyingCoins() => game.All<Picture>().Count(picture => picture.Object.Name == "FlyingCoin");
    }
}
