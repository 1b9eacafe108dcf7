namespace Velmora.Benchmarks;

/// <summary>What a frame costs without drawing: against the physics library, and late in a run against early.</summary>
internal static class FrameFigures
{
    private const int Frames = 120 * GameTime.FrameRate;
    private const float Early = 1000;
    private const float Late = 10_000;
    private const float Stretch = 500;
    private const float StuckAfterSeconds = 1500;
    private const int Repeats = 5;

    public static IEnumerable<Figure> Measure()
    {
        foreach (string run in Drive.Names)
        {
            // Twice, and only the second counts: by then the code has been compiled for speed.
            Costs(run);
            (CostMeter whole, CostMeter physics) = Costs(run);
            yield return new Figure("frame_to_physics_ratio", $"{run} ({whole.Time.TotalMicroseconds / Frames:0} µs a frame)", whole.Time / physics.Time);
            yield return new Figure("own_bytes_per_frame", run, (whole.Bytes - physics.Bytes) / (double)Frames);

            if (run != "level")
            {
                // Every repeat plays the very same frames, so the quickest is the one that the machine disturbed least.
                (double Early, double Late)[] repeats = [.. Enumerable.Range(0, Repeats).Select(_ => EarlyAndLate(run))];
                yield return new Figure("late_to_early_ratio", run, repeats.Min(cost => cost.Late) / repeats.Min(cost => cost.Early));
            }
        }
    }

    private static (CostMeter Whole, CostMeter Physics) Costs(string run)
    {
        using var drive = new Drive(run);
        (CostMeter? whole, CostMeter? physics) = (new CostMeter(), new CostMeter());
        drive.For(Frames, app =>
        {
            Physics.Meter = physics;
            using (whole.Measure())
                app.Step();
            Physics.Meter = null;
        });
        return (whole, physics);
    }

    private static (double Early, double Late) EarlyAndLate(string run)
    {
        using var drive = new Drive(run);
        return (FrameCostAround(drive, Early), FrameCostAround(drive, Late));
    }

    private static double FrameCostAround(Drive drive, float distance)
    {
        var meter = new CostMeter();
        int frames = 0;
        drive.While(() => IsBefore(distance - Stretch), app => app.Step());
        drive.While(() => IsBefore(distance + Stretch), app =>
        {
            frames++;
            using (meter.Measure())
                app.Step();
        });
        return meter.Time.TotalMicroseconds / frames;

        bool IsBefore(float x) =>
            drive.Game.Car.IsInPlay && GameTime.Now < StuckAfterSeconds ? drive.Distance < x : throw new InvalidOperationException($"The car got no further than {drive.Distance:0} m.");
    }
}
