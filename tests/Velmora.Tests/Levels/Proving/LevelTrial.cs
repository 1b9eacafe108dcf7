using Velmora.Content;

namespace Velmora.Tests;

/// <summary>A new player with the starter car in one level, whose runs are played by a hand and written down.</summary>
public sealed class LevelTrial : IDisposable
{
    private const float StuckSeconds = 6;
    private const float StuckDistance = 1;

    private readonly int levelId;

    /// <param name="seed">Shifts the clock, and with it everything that the game leaves to chance.</param>
    /// <param name="prepare">Runs before the level is loaded, for instance to choose another car.</param>
    public LevelTrial(int levelId, int seed = 0, Action? prepare = null)
    {
        this.levelId = levelId;
        var usual = new DriverOptions();
        Game = GameDriver.InLevel(levelId, prepare, usual with { StartTime = usual.StartTime.AddSeconds(seed) });
        Plan = LevelTemplates.Read(levelId, GameManager.Instance.mapType);
    }

    public GameDriver Game { get; }

    public LevelPlan Plan { get; }

    public Route Route => field ??= Route.Read(levelId, Plan);

    public Attempt Play(string name, Route route, Hand hand, Action<Attempt>? eachFrame = null)
    {
        var attempt = new Attempt(name);
        Game.WaitForGo();
        Assert.Equal(DifficultySegment.VeryHard, Game.Find<StartRally>().difficultySegment);

        CarController car = Game.Car;
        LineDrawController pen = Game.Pen;
        using IEnumerator<Vector2?> aims = route.Aims(Game, attempt.Notes.Add).GetEnumerator();
        (float X, float Seconds) furthest = (float.MinValue, 0);
        while (car.IsInPlay && attempt.Seconds - furthest.Seconds < StuckSeconds)
        {
            hand.Step(aims.MoveNext() ? aims.Current : null);
            attempt.Path.Add((car.Object.Position, car.Object.Rotation));
            attempt.LeastFuel = Math.Min(attempt.LeastFuel, InventoryManager.Instance.GetInventoryItem(InventoryItemType.Fuel));
            if (pen.Lines is [.., SceneObject newest])
                attempt.Strokes.Add(newest.Require<LineView>());
            if (car.Object.Position.X > furthest.X + StuckDistance)
                furthest = (car.Object.Position.X, attempt.Seconds);
            Sight.Check(Game, Plan, attempt.Blind);
            eachFrame?.Invoke(attempt);
        }

        hand.Lift();
        (attempt.Stars, attempt.Coins, attempt.Flips) = (Game.Find<GameTargetController>().StarCount, car.coinCounter, car.CarFlipController.GetFlipCount());
        if (!car.IsInPlay)
            ReadResult(attempt);
        return attempt;
    }

    /// <summary>Presses the result's restart button.</summary>
    public void Restart()
    {
        // The win that opens the endless mode announces it on top of the result.
        Game.WaitUntil(() => (Game.FindButton("Later") ?? Game.FindButton("Restart")) is not null);
        if (Game.FindButton("Later") is not null)
            Game.Tap("Later");

        Game.Tap("Restart");
        Game.WaitUntil(() => Game.CarPosition.X < Plan.Start.X + 1, 5);
    }

    public void Dispose() => Game.Dispose();

    private void ReadResult(Attempt attempt)
    {
        Game.WaitUntil(() => PopUpBase.Topmost is not null, 5);
        attempt.IsWon = Scene.Find<LevelCompletePopUp>() is not null;
        attempt.Ending = attempt.IsWon ? "won" : $"lost ({Scene.Find<LevelFailedPopUp>()?.FailReason.ToString() ?? "offered to continue"})";
    }
}
