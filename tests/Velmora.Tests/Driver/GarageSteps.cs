namespace Velmora.Tests;

/// <summary>What a player does in the garage and its fitting room.</summary>
public static class GarageSteps
{
    extension(GameDriver game)
    {
        public int ShownCarId => game.Find<CarSelectionController>().activeCarInfo!.activeCarId;

        public SceneObject ShownCar => game.Find<CarUnlockController>();

        /// <summary>The names of the parts that the driver on screen is made of.</summary>
        public IEnumerable<string> Outfit => game.All<CharacterPartController>().Select(part => part.charPart!.partName);

        public static GameDriver InGarageWith(int coins, DriverOptions? options = null)
        {
            GameDriver started = GameDriver.InGarage(options);
            started.Coins = coins;
            return started;
        }

        /// <summary>Pages through the garage, by the cars' places in it, until this car is shown. A car that one round does not bring fails the test.</summary>
        public void PageTo(int carId)
        {
            List<CarInfo> garage = CarManager.Instance.carList;
            int wanted = garage.FindIndex(car => car.Id == carId);
            for (int pages = 0; game.ShownCarId != carId; pages++)
            {
                if (wanted < 0 || pages == garage.Count)
                    Assert.Fail($"Car {carId} did not come up in one round of the garage, which shows car {game.ShownCarId} of {string.Join(", ", garage.Select(car => car.Id))}.");
                game.Tap(garage.FindIndex(car => car.Id == game.ShownCarId) < wanted ? "NextCar" : "PreviousCar");
            }
        }

        public void BuyCar(int carId)
        {
            game.PageTo(carId);
            game.Tap("Price");
            game.Tap("Buy");
        }

        public void JumpAtTheEgg()
        {
            game.WaitUntil(() => game.Find<EasterEggTrigger>().Object.Position.X < 0.5f);
            game.Tap("Car");
        }

        public void Paint(ColorType colour) => game.Tap(game.All<CarColorUI>().Single(swatch => swatch.carColorInfo.ColorType == colour));

        public CharacterPartUI PartButton(string partName) => game.All<CharacterPartUI>().First(button => button.charPart.partName == partName);

        /// <summary>Scrolls to a part's card and presses the control of this name on it.</summary>
        public void TapPart(string partName, string control)
        {
            CharacterPartUI card = game.PartButton(partName);
            game.ScrollTo(card);
            game.Tap(card.FindAllInChildren<Button>().Single(button => button.Object.Name == control));
        }
    }
}
