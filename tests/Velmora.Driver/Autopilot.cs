namespace Velmora.Tests;

/// <summary>Lays one unbroken, sensible road ahead of the car on an open map or the endless course, through real pointer input.</summary>
public sealed class Autopilot(GameDriver game)
{
    private const float Lead = 13;
    private const float LookAhead = 30;
    private const float SteepestSlope = 0.3f;

    /// <summary>How quickly the slope may change, per unit of road: gently enough not to throw the car in low gravity.</summary>
    private const float Bend = 0.035f;
    private const float Smoothing = 5;
    private const float CarHeight = 1.55f;
    private const float HazardClearance = 1.2f;
    private const float GateDrop = 3.5f;
    private const int FramesBetweenSurveys = 20;

    private readonly Hand hand = Hand.Steady(game);

    /// <summary>The lowest safe height of the road, by whole x.</summary>
    private readonly Dictionary<int, float> floor = [];
    private readonly List<Vector2> waypoints = [];
    private Vector2? tip;
    private float slope;
    private int frame;

    /// <summary>Drives until the car has got this far, the run is over or the car has stalled.</summary>
    /// <returns>Whether it got there.</returns>
    public bool DriveTo(float x)
    {
        const int PatienceFrames = 10 * GameTime.FrameRate;
        game.WaitForGo();
        CarController car = game.Car;
        (float X, int Frame) furthest = (car.Object.Position.X, frame);
        while (car.IsInPlay && car.Object.Position.X < x && frame - furthest.Frame < PatienceFrames)
        {
            Step();
            if (car.Object.Position.X > furthest.X + 1)
                furthest = (car.Object.Position.X, frame);
        }

        hand.Lift();
        return car.Object.Position.X >= x;
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Vector2 car = game.CarPosition;
        if (frame++ % FramesBetweenSurveys == 0)
            Survey(car.X);

        // A new road begins in the ground, just ahead of the front wheel.
        Vector2 point = tip ?? new Vector2(car.X + 5, car.Y - CarHeight - 0.4f);
        float advance = Math.Clamp(car.X + Lead - point.X, 0, 0.5f);
        float wanted = Math.Clamp((GoalHeight(point) - point.Y) / Smoothing, -SteepestSlope, SteepestSlope);
        slope += Math.Clamp(wanted - slope, -Bend * advance, Bend * advance);
        tip = point += new Vector2(advance, advance * slope);
        hand.Step(Hand.CanReach(point) ? point : null);
    }

    /// <summary>Where the road should be a little further on: clear of all that is coming, and on its way to the next gate or can.</summary>
    private float GoalHeight(Vector2 from)
    {
        float goal = float.MinValue;
        for (int ahead = 0; ahead <= LookAhead; ahead++)
        {
            if (floor.TryGetValue((int)from.X + ahead, out float height))
                goal = Math.Max(goal, height - Math.Max(0, ahead - Smoothing) * SteepestSlope / 2);
        }

        foreach (Vector2 next in waypoints)
        {
            if (next.X > from.X)
                return Math.Max(goal, float.Lerp(from.Y, next.Y, Math.Min(1, 1.5f * Smoothing / (next.X - from.X))));
        }

        return goal > float.MinValue ? goal : from.Y;
    }

    private void Survey(float carX)
    {
        floor.Clear();
        waypoints.Clear();
        if (GameManager.Instance.mapType == MapType.Endless)
        {
            waypoints.AddRange(game.All<ObstacleController>().Select(gate => gate.Object.Position - new Vector2(0, GateDrop)));
            waypoints.AddRange(game.All<FuelGenerator>().SelectMany(pack => pack.slotList).Select(slot => slot.Position - new Vector2(0, CarHeight)));
            waypoints.Sort((a, b) => a.X.CompareTo(b.X));
            return;
        }

        foreach (EdgeCollider ground in game.All<EdgeCollider>().Where(edge => edge is { IsTrigger: false, Radius: 0 }))
        {
            foreach (Vector2 point in ground.Points.Select(ground.Object.ToWorld).Where(point => point.X > carX))
                Raise((int)point.X, point.Y);
        }

        foreach (Area hazard in game.All<CrashZone>().Select(zone => zone.Require<Collider>().Bounds))
        {
            for (int x = (int)hazard.Min.X; x <= hazard.Max.X; x++)
                Raise(x, hazard.Max.Y + HazardClearance);
        }
    }

    private void Raise(int x, float height) => floor[x] = Math.Max(floor.GetValueOrDefault(x, float.MinValue), height);
}
