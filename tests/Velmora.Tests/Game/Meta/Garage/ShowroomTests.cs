/*
 * Covers the garage showroom: buying, discounts, paints, the jump at the egg, the car suggestion,
 * the share offer and paging between cars. Most tests start from GameDriver.InGarageWith, act
 * through buttons, and read the result from the coins, the shown car and the stored preferences.
 * Prices are tested at their edge, with one coin too few and then the exact sum. Some tests change
 * CarManager or the remote settings first, so that they don't depend on the packaged values alone.
 */
using System.Text.Json.Nodes;

namespace Velmora.Tests;

public sealed class ShowroomTests
{
    /// <summary>
    /// Car ids, not places in the garage. The tests rely on this car costing 700, and on the next
    /// one costing 3400, or 2700 with its discount.
    /// </summary>
    private const int WindUp = 2;
    private const int HotRod = 7;

    [Fact]
    public void A_car_is_sold_for_exactly_its_price_and_only_then_lights_up_and_offers_its_paints()
    {
        using var game = GameDriver.InGarageWith(coins: 699);

        // One coin short: the attempt takes nothing, leaves no pop-up open and offers no paint.
        game.BuyCar(WindUp);
        Assert.Equal((699, 0, 0), (game.Coins, game.Count<UnlockCarPopUp>(), game.Count<CarColorUI>()));
        // A locked car and its driver are dimmed, so the driver's sprites have a red tint of 0.3
        // until the sale turns the car's sprites white.
        Assert.All(game.Find<CharacterPartController>().FindAllInChildren<SpriteView>(), view => Assert.Equal(0.3f, view.Tint.R));

        game.Coins = 700;
        // Play on a locked car leads to the purchase instead of a drive, so no active car may be
        // stored at this point.
        game.Tap("Play");
        Assert.Null(game.Stored("ActiveCarInfo"));
        game.Tap("Buy");

        Assert.Equal(0, game.Coins);
        Assert.Null(game.FindButton("Price"));
        Assert.All(game.ShownCar.FindAllInChildren<SpriteView>(), view => Assert.Equal(Rgba.White, view.Tint));
        Assert.Same(CarManager.Instance.GetCar(WindUp)!.ColorList[0], game.Find<CarColorSelectionUI>().carColorUI!.carColorInfo);
        // One refused and one successful attempt, each reported once with its outcome in the
        // event's name.
        Assert.Equal((1, 1), (game.CountEvents("BuyCarClicked_2_False"), game.CountEvents("BuyCarClicked_2_True")));
    }

    [Fact]
    public void A_discount_shows_beside_the_full_price_is_what_is_paid_and_does_not_linger()
    {
        using var game = GameDriver.InGarageWith(coins: 3000);

        game.PageTo(HotRod);
        Assert.True(game.Shows("3.400") && game.Shows("2.700") && game.Shows("Sale"));

        // The next car has no discount, so the sale price and label of the car before must be
        // gone.
        game.Tap("NextCar");
        Assert.True(game.Shows("3.200"));
        Assert.False(game.Shows("2.700") || game.Shows("Sale"));

        game.BuyCar(HotRod);
        // 3000 coins are less than the full 3400, so the sale goes through at the discounted 2700
        // and leaves 300.
        Assert.Equal(300, game.Coins);
    }

    [Fact]
    public void A_discount_above_the_price_is_no_discount_anywhere()
    {
        using var game = GameDriver.InGarageWith(coins: 700);
        // Set before paging to the car, so that the price tag, the purchase pop-up, the payment
        // and the search for the cheapest car all meet a discount of 900 on a price of 700.
        CarManager.Instance.GetCar(WindUp)!.DiscountedPrice = 900;

        game.PageTo(WindUp);
        Assert.True(game.Shows("700"));
        Assert.False(game.Shows("900") || game.Shows("Sale"));
        Assert.Equal(WindUp, CarManager.Instance.GetCheapestLockedCarId());

        game.Tap("Price");
        Assert.True(game.Shows("700") && !game.Shows("900"));
        game.Tap("Buy");
        Assert.Equal((0, true), (game.Coins, CarManager.Instance.IsCarUnlocked(WindUp)));
    }

    [Fact]
    public void Only_play_stores_a_paint_and_it_belongs_to_its_car()
    {
        using var game = GameDriver.InGarageWith(coins: 700);
        CarColorInfo chosen = CarManager.Instance.GetCar(1)!.ColorList[2];
        game.Paint(chosen.ColorType);
        // Choosing a paint only shows it. It is stored when Play is tapped.
        Assert.Null(game.Stored("ActiveCarInfo"));
        game.Tap("Play");
        game.Tap("Close");

        game.BuyCar(WindUp);
        // The newly bought car starts with the first paint of its own list, not with the one
        // chosen for car 1.
        Assert.Same(CarManager.Instance.GetCar(WindUp)!.ColorList[0], game.Find<CarColorSelectionUI>().carColorUI!.carColorInfo);

        game.PageTo(1);
        // Back at car 1, one swatch alone is ticked, and the hue on the car has to agree with it.
        Assert.Same(chosen, Assert.Single(game.All<CarColorUI>(), swatch => swatch.tickImage.Object.Active).carColorInfo);
        Assert.Equal(chosen.ColorInfo!.Hue, game.Find<ColourShift>().Hue);
    }

    [Fact]
    public void Every_car_rests_below_the_egg_and_can_jump_up_to_it_and_land_on_its_wheels()
    {
        using var game = GameDriver.InGarageWith(coins: 0);
        Collider egg = game.Find<EasterEggTrigger>().Require<Collider>();
        // The lower edge of the egg is the height to reach. It is read before the egg is switched
        // off, and switching it off keeps the jumps below from setting it off.
        float eggHeight = egg.Bounds.Min.Y;
        egg.Object.Active = false;

        foreach (CarInfo info in CarManager.Instance.carList)
        {
            // Skips the inventory, so that each car can be shown and jump without coins.
            CarManager.Instance.UnlockCar(info.Id, checkInventory: false);
            game.PageTo(info.Id);
            // The first second lets the car settle, and at no frame of it may its top be above the
            // egg's lower edge.
            Assert.InRange(HighestReach(seconds: 1), float.MinValue, eggHeight);
            Vector2 rest = game.ShownCar.Position;

            // Two taps in a row make the high jump. It must reach the egg, yet rise no more than
            // half a unit above the camera's upper edge, and end where it began and nearly level.
            game.Tap("Car");
            game.Tap("Car");
            Assert.InRange(HighestReach(seconds: 2.5f), eggHeight, game.Find<Camera>().Bounds.Max.Y + 0.5f);
            Assert.InRange(Vector2.Distance(rest, game.ShownCar.Position), 0, 0.05f);
            Assert.InRange(game.ShownCar.Rotation, -4, 4);
        }

        // Runs the game as well as measuring it: Max calls the function once per frame, and each
        // call steps the game before reading the top of the car's collider.
        float HighestReach(float seconds) => Enumerable.Range(0, (int)(seconds * GameTime.FrameRate)).Max(_ =>
        {
            game.Step();
            return game.ShownCar.Require<Collider>().Bounds.Max.Y;
        });
    }

    [Fact]
    public void Only_a_well_timed_jump_finds_the_golden_egg_and_only_once()
    {
        using var game = GameDriver.InGarageWith(coins: 0);
        // Single jumps, each given 2.5 seconds to land, must not reach the egg.
        for (int jump = 0; jump < 6; jump++)
        {
            game.Tap("Car");
            game.Wait(2.5f);
        }

        Assert.Equal(0, game.Count<EasterEggPopUp>());
        game.JumpAtTheEgg();
        game.WaitFor<EasterEggPopUp>(seconds: 3);
        // The find is not recorded while the pop-up is open. After Ok the reward is stored, which
        // the relaunch below depends on.
        Assert.False(DataManager.Common.isEasterEggTriggered);
        game.Tap("Ok");
        Assert.Equal("1000", game.Stored("Inventory_Coin"));

        game.Relaunch();
        game.WaitFor<CarUnlockController>();
        // A pop-up may be open after the start and would be in the way of the jump.
        PopUpBase.Topmost?.ClosePopUp();
        game.JumpAtTheEgg();
        game.Wait(3);
        Assert.Equal(0, game.Count<EasterEggPopUp>());
    }

    [Fact]
    public void The_suggestion_follows_the_purse_at_every_showing_and_leads_to_its_car_once()
    {
        using var game = GameDriver.InLevel(1);
        // The cheapest locked car costs 700, so 699 coins bring no suggestion. The pop-up is
        // closed and shown again with 700, so the suggestion must be worked out at each showing.
        Assert.False(FailWith(coins: 699).isSuggestionActive);
        PopUpBase.Topmost!.ClosePopUp();
        Assert.True(FailWith(coins: 700).isSuggestionActive);

        game.Tap("ShowCar");
        game.WaitFor<CarUnlockController>();
        Assert.Equal(WindUp, game.ShownCarId);

        // Loading the garage again must show car 1, which proves that the request to show the
        // suggested car was used up.
        GameManager.LoadScene(VelmoraConstants.SCENE_CAR_SELECTION);
        game.Wait(0.5f);
        Assert.Equal(1, game.ShownCarId);

        UnlockNextVehicleSuggestionUI FailWith(int coins)
        {
            game.Coins = coins;
            return PopUpManager.Instance.CreatePoolablePopUp(VelmoraPrefabConstants.POPUP_LEVEL_FAILED).FindInChildren<UnlockNextVehicleSuggestionUI>()!;
        }
    }

    [Fact]
    public void The_share_offer_counts_down_through_a_visit_to_the_fitting_room_and_ends_after_its_hour()
    {
        using var game = GameDriver.InGarageWith(coins: 0);
        game.Tap("Wardrobe");
        // 3590 seconds pass on the clock while the fitting room is open, and the offer is still
        // there. The 11 seconds waited later make 3601, just over the hour.
        game.Clock.Advance(TimeSpan.FromSeconds(3590));
        game.Tap("Done");
        Assert.NotNull(game.FindButton("ShareOffer"));

        game.Wait(11);
        Assert.Null(game.FindButton("ShareOffer"));
    }

    [Fact]
    public void A_stored_car_that_has_been_withdrawn_gives_way_to_the_first()
    {
        // No car has the id 99, so the stored choice can't be shown and car 1 takes its place.
        using var game = GameDriver.InGarageWith(0, new DriverOptions().WithPreferences(("ActiveCarInfo", """{"activeCarId":99,"colorInfo":null}""")));

        Assert.Equal(1, game.ShownCarId);
    }

    /// <summary>Paging that loses its way would go on for ever, so the test runs on a thread of its own that the bound can leave behind.</summary>
    [Fact(Timeout = 60_000)]
    public Task The_driver_pages_by_the_places_in_the_garage_and_names_a_car_that_is_not_there() => Task.Run(
        () =>
        {
            // The Wind-Up and the Pickup change places, as a designer may put a new car among the old.
            JsonObject settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AssetCopy.Packaged, "Json/Settings.json")))!.AsObject();
            foreach (JsonNode? car in settings["CarInfoList"]!.AsArray())
                car!["o"] = (int)car["i"]! switch { 2 => 3, 3 => 2, int id => id };
            // A JSON node can have only one parent, so the list is cloned before it goes into a
            // new object.
            using var game = GameDriver.InGarageWith(0, new DriverOptions().WithRemoteSettings(new JsonObject { ["CarInfoList"] = settings["CarInfoList"]!.DeepClone() }.ToJsonString()));
            int[] ids = [.. CarManager.Instance.carList.Select(car => car.Id)];
            Assert.Equal([1, 3, 2], ids[..3]);

            // With the places 1, 3, 2, going through the ids upwards means two places forward and
            // then one back. The second half repeats the trip downwards, so paging is tried in
            // both directions.
            foreach (int id in ids.Order().Concat(ids.OrderDescending()))
            {
                game.PageTo(id);
                Assert.Equal(id, game.ShownCarId);
            }

            // A car that isn't there must end in a failure that names it, not in endless paging.
            Assert.Contains("Car 99 ", Assert.Throws<Xunit.Sdk.FailException>(() => game.PageTo(99)).Message, StringComparison.Ordinal);
        },
        TestContext.Current.CancellationToken);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_developers_see_the_tasks_button(bool isDeveloper)
    {
        using var game = GameDriver.InGarage(new DriverOptions { App = options => options with { IsDeveloper = isDeveloper } });

        Assert.Equal(isDeveloper, game.FindButton("Tasks") is not null);
    }
}
