/*
 * Buys boosters in the shop during a level and checks coins, fuel and button states together with
 * the stopped clock. While the shop is open, game time and drawing are held; a paid purchase
 * releases both.
 */
namespace Velmora.Tests;

public sealed class BoosterTests
{
    [Fact]
    public void The_shop_stops_the_run_and_sells_fuel_only_to_those_who_can_pay()
    {
        using var game = GameDriver.InLevel(1);
        game.WaitForGo();
        game.Tap("Boosters");
        int price = game.FindButton("BuyFuel")!.Require<BoosterButtonUI>().boosterInfo.price;
        game.FuelLeft = 3;
        game.Coins = price - 1;

        game.Tap("BuyFuel");
        // One coin short changes nothing: coins and fuel stay, and the shop goes on holding the
        // run.
        Assert.Equal((price - 1, 3, 0, true), (game.Coins, game.FuelLeft, GameTime.Scale, Holds.IsDrawingHeld));

        game.Coins += 1;
        game.Tap("BuyFuel");
        // The price leaves exactly zero coins, and the tank is filled to capacity, not topped up
        // by a fixed amount.
        Assert.Equal((0, game.Car.carInfo.FuelCapacity, 1, false), (game.Coins, game.FuelLeft, GameTime.Scale, Holds.IsDrawingHeld));
    }

    [Fact]
    public void A_booster_is_sold_once_a_run()
    {
        using var game = GameDriver.InLevel(1);
        game.Tap("Boosters");
        game.Tap("BuyMagnet");
        int afterBuying = game.Coins;

        game.Tap("Boosters");
        // Called directly because the disabled button takes no taps. It must neither charge again
        // nor log a second use.
        Magnet().UseBooster();
        Assert.Equal((afterBuying, false, 1), (game.Coins, Magnet().button.Interactable, game.CountEvents("BoosterPopUp_Booster_UsedMagnet")));

        game.Press(Key.Back);
        game.Lose(LevelFailReason.Crash);
        game.Tap("Restart");
        game.Tap("Boosters");
        // The limit of one belongs to the run, so a restart puts the magnet back on sale.
        Assert.True(Magnet().button.Interactable);

        BoosterButtonUI Magnet() => game.All<BoosterButtonUI>().Single(offer => offer.boosterInfo.boosterType == BoosterType.Magnet);
    }
}
