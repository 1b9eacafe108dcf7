/*
 * Checks the car manager directly against a fixed list or the built-in one: order, filtering,
 * prices, selection and storage. Tuning is read by LoadData, so a changed list takes effect only
 * after that call. Coins and stored preferences are read back through the driver.
 */
namespace Velmora.Tests;

public sealed class CarManagerTests
{
    [Fact]
    public void The_list_is_sorted_and_leaves_out_cars_that_are_off_or_too_new()
    {
        using var game = GameDriver.InGarage();
        // Deliberately out of order, with two cars sharing Order 5, and with prices that give a
        // different answer if the discount is ignored.
        FirebaseManager.Tuning.CarInfoList =
        [
            new() { Id = 4, Order = 9, IsActive = true, CoinPrice = 300, ActivatedVersion = App.Version },
            new() { Id = 2, Order = 5, IsActive = true, CoinPrice = 500, DiscountedPrice = 300 },
            new() { Id = 3, Order = 5, IsActive = true, CoinPrice = 400 },
            new() { Id = 5, Order = 6, IsActive = false },
            new() { Id = 6, Order = 7, IsActive = true, ActivatedVersion = "99.0" },
            new() { Id = 1, Order = 1, IsActive = true },
        ];
        CarManager cars = CarManager.Instance;
        cars.LoadData();
        int[] ids = [.. cars.carList.Select(car => car.Id)];

        // Car 5 is off and car 6 asks for version 99.0, while car 4, activated by exactly the
        // running version, is in.
        Assert.Equal([1, 2, 3, 4], ids);
        // Stepping stops at the ends: the last car is its own successor and the first its own
        // predecessor.
        Assert.Equal([2, 4, 4, 4], ids.Select(cars.GetNextCarId));
        Assert.Equal([1, 1, 1, 2], ids.Select(cars.GetPrevCarId));
        // Car 2 costs 300 after its discount, as much as car 4, and wins by coming earlier in the
        // list.
        Assert.Equal(2, cars.GetCheapestLockedCarId());
        // A car that was filtered out cannot be unlocked even when coins are not checked.
        Assert.False(cars.UnlockCar(6, checkInventory: false));
    }

    [Fact]
    public void A_car_is_paid_for_once_and_only_with_enough_coins()
    {
        using var game = GameDriver.InGarage();
        CarManager cars = CarManager.Instance;
        int price = cars.GetCar(2)!.GetPrice();
        game.Coins = price - 1;

        // The tuple is evaluated from left to right, so the lock and the coins are read after the
        // attempt to buy.
        Assert.Equal((false, false, price - 1), (cars.UnlockCar(2, true), cars.IsCarUnlocked(2), game.Coins));

        // This makes twice the price, so a second charge would leave zero instead of one full
        // price.
        game.Coins += price + 1;
        Assert.Equal((true, true, true, price), (cars.UnlockCar(2, true), cars.UnlockCar(2, true), cars.IsCarUnlocked(2), game.Coins));
    }

    [Fact]
    public void The_chosen_car_is_stored_at_once_and_the_share_offer_starts_only_once()
    {
        using var game = GameDriver.InGarage();
        int offerStart = DataManager.Common.shareAndUnlockActivationDate;
        var paint = new CarColorInfo { ColorType = ColorType.Red, ColorInfo = new() { Hue = 0.5f, Saturation = 1.5f, Brightness = 0.25f } };

        CarManager.Instance.SelectCar(new ActiveCarInfo { activeCarId = 3, colorInfo = paint });
        game.Step();
        // The saturation of 1.5 is written as given, without being limited to 1.
        Assert.Equal("""{"activeCarId":3,"colorInfo":{"ct":2,"ci":{"h":0.5,"s":1.5,"br":0.25}}}""", game.Stored("ActiveCarInfo"));
        // The manager must hold its own copy, or later changes to the caller's paint would alter
        // the chosen car.
        Assert.NotSame(paint.ColorInfo, CarManager.Instance.activeCarInfo.colorInfo!.ColorInfo);

        // With a day gone by, an offer that started again would get a different date.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Relaunch();
        game.WaitUntil(CarManager.IsManagerReady);
        Assert.Equal(3, CarManager.Instance.GetSelectedCar()!.Id);
        Assert.NotEqual(0, offerStart);
        Assert.Equal(offerStart, DataManager.Common.shareAndUnlockActivationDate);
    }

    /// <summary>
    /// Covers text that cannot be parsed, valid JSON that yields no object, and a well-formed
    /// choice of a car that does not exist.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("""{"activeCarId":99,"colorInfo":null}""")]
    public void A_stored_car_that_cannot_be_used_falls_back_to_the_first(string stored)
    {
        using var game = GameDriver.InGarage(new DriverOptions { ExpectedErrors = ["ActiveCarInfo :: LoadData"] }.WithPreferences(("ActiveCarInfo", stored)));

        Assert.Equal(1, CarManager.Instance.GetSelectedCar()!.Id);
    }
}
