namespace Velmora.Tests;

/// <summary>Starting and driving a run.</summary>
public static class RunSteps
{
    extension(GameDriver game)
    {
        public CarController Car => game.Find<CarController>();

        public Vector2 CarPosition => game.Car.Object.Position;

        public LineDrawController Pen => game.Find<LineDrawController>();

        public int FuelLeft
        {
            get => InventoryManager.Instance.GetInventoryItem(InventoryItemType.Fuel);
            set => InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Fuel, value - game.FuelLeft);
        }

        /// <summary>A player who has seen every tutorial, at "Ready" in this level.</summary>
        /// <param name="prepare">Runs once the managers are ready, before the run: to change the settings, the records or the car.</param>
        public static GameDriver InLevel(int levelId, Action? prepare = null, DriverOptions? options = null) =>
            InRun(() => GameManager.Instance.SelectLevel(LevelManager.Instance.GetLevelInfo(levelId) ?? throw new ArgumentOutOfRangeException(nameof(levelId))), prepare, options);

        /// <summary>A player who has seen every tutorial, at "Ready" in an open run on this map.</summary>
        public static GameDriver OnMap(MapType map, Action? prepare = null, DriverOptions? options = null) =>
            InRun(() => GameManager.Instance.SelectMap(map), prepare, options);

        /// <summary>Waits for the ribbon to let the car go.</summary>
        public void WaitForGo() => game.WaitUntil(() => game.Car.IsInPlay, 10);

        /// <summary>Waits for the level to be lost, and for the pop-up to give this reason.</summary>
        public void LoseWith(string reason)
        {
            LevelFailedPopUp result = game.DriveUntil<LevelFailedPopUp>();
            game.WaitUntil(() => result.failReasonText.text.IsRunning, 5);
            if (result.failReasonText.text.Text != reason)
                throw new DriverFault($"The run was lost with \"{result.failReasonText.text.Text}\", not with \"{reason}\".");
        }

        /// <summary>Draws nothing until the car has got this far.</summary>
        public void DriveTo(float x) => game.WaitUntil(() => game.CarPosition.X >= x, 120);

        /// <summary>Draws nothing until the scene shows this.</summary>
        public T DriveUntil<T>()
            where T : Component => game.WaitFor<T>(240);

        /// <summary>Holds the pointer down some way ahead of the car, at the height that <paramref name="road"/> gives for its x.</summary>
        public void DrawAhead(Func<float, float> road, Func<bool> until, float lead = 10) => game.Drag(PointsAhead(game, road, until, lead));
    }

    private static IEnumerable<Vector2> PointsAhead(GameDriver game, Func<float, float> road, Func<bool> until, float lead)
    {
        for (int frame = 0; !until(); frame++)
        {
            if (frame >= 240 * GameTime.FrameRate)
                throw new DriverFault("The drawing never came to its end.");
            float x = game.CarPosition.X + lead;
            yield return game.Find<Camera>().WorldToScreen(new Vector2(x, road(x)));
        }
    }

    private static GameDriver InRun(Action select, Action? prepare, DriverOptions? options)
    {
        var game = new GameDriver((options ?? new DriverOptions()) with { Scene = null });
        game.StartManagers();

        PlayerSteps.CompleteTutorials();
        select();
        prepare?.Invoke();
        Physics.Gravity = new Vector2(0, -GameManager.Instance.GetMapInfo(GameManager.Instance.mapType).gravity);
        GameManager.LoadScene(VelmoraConstants.SCENE_GAME);
        game.Step(2);
        return game;
    }
}
