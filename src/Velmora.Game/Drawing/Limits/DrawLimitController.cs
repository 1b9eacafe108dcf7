namespace Velmora.Game;

/// <summary>A level's ink budget. Overspending stops the pen, and fails the run only when the car gets no further.</summary>
public sealed class DrawLimitController : Component
{
    private const float WatchSeconds = 0.5f;

    /// <summary>A car that pushes against something creeps and trembles, which is not getting further.</summary>
    private const float Creep = 0.1f;

    /// <summary>Ink left, in world units.</summary>
    public float target;

    private readonly Lookup<GameTargetUI> gameTargetUI = new();
    private readonly Lookup<CarController> carController = new();

    public void LineDrawInput(float lineLength)
    {
        float cost = MathF.Ceiling(lineLength);
        target -= cost;
        if (target < 0)
        {
            CarController car = carController.Required;
            car.DrawController.isDrawLimitReached = true;
            Run(WatchProgress(car));
        }

        gameTargetUI.Value?.ReportDraw(cost);
    }

    private static IEnumerator<Wait> WatchProgress(CarController car)
    {
        float ranOutAt = car.Object.Position.X;
        do
        {
            for (var period = new PlayTimer(car, WatchSeconds); period.Tick();)
                yield return Wait.NextFrame;
        }
        while (car.Object.Position.X > ranOutAt + Creep);

        car.GameOverForTargetType(LevelFailReason.Draw, car.Score, false);
    }
}
