namespace Velmora.Tests;

/// <summary>A hand on the pointer. It can only touch what is on the screen and not under a button, and it may be late and shaky.</summary>
public sealed class Hand
{
    private const int ClumsyDelayFrames = 9;
    private const float ClumsyWobble = 0.5f;

    /// <summary>World units kept from edges and buttons: enough for the worst wobble.</summary>
    private const float Clearance = 0.6f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

    private readonly GameDriver game;
    private readonly float wobble;
    private readonly float[] phases;
    private readonly Queue<Vector2?> underWay;
    private Vector2? pressedAt;
    private int frame;

    private Hand(GameDriver game, int delayFrames, float wobble, int seed)
    {
        var dice = new Random(seed);
        (this.game, this.wobble) = (game, wobble);
        phases = [.. Enumerable.Range(0, 4).Select(_ => dice.NextSingle() * MathF.Tau)];
        underWay = new Queue<Vector2?>(new Vector2?[delayFrames]);
    }

    public static Hand Steady(GameDriver game) => new(game, 0, 0, 0);

    /// <summary>Arrives 150 ms late, at the place on the screen where its goal was, and strays up to half a unit each way.</summary>
    public static Hand Clumsy(GameDriver game, int seed) => new(game, ClumsyDelayFrames, ClumsyWobble, seed);

    public static bool CanReach(Vector2 world)
    {
        foreach (Vector2 corner in Corners)
        {
            if (!IsFree(Camera.Main!.WorldToScreen(world + corner * Clearance)))
                return false;
        }

        return true;
    }

    /// <summary>Plays one frame with the finger aimed at a world point, or lifted.</summary>
    public void Step(Vector2? aim)
    {
        frame++;
        underWay.Enqueue(aim is { } world ? Camera.Main!.WorldToScreen(world + wobble * new Vector2(Tremor(0), Tremor(2))) : null);

        Vector2? screen = underWay.Dequeue();
        if (screen is { } point)
        {
            if (!IsFree(point))
                throw new DriverFault($"The hand is off the screen or on a button, at {point}.");
            if (pressedAt is null)
                game.App.Devices.Press(0, point);
            else
                game.App.Devices.Move(0, point);
        }
        else if (pressedAt is { } last)
        {
            game.App.Devices.Release(0, last);
        }

        pressedAt = screen;
        game.Step();
    }

    /// <summary>Takes the finger off at once, forgetting whatever it had yet to do.</summary>
    public void Lift()
    {
        if (pressedAt is { } last)
            game.App.Devices.Release(0, last);
        pressedAt = null;
    }

    private static bool IsFree(Vector2 screen) => new Area(Vector2.Zero, Display.Size).Contains(screen) && Control.At(screen) is null;

    /// <summary>A slow sway with a quicker shake on top, between -1 and 1.</summary>
    private float Tremor(int phase)
    {
        float turns = MathF.Tau * frame / GameTime.FrameRate;
        return 0.7f * MathF.Sin(1.1f * turns + phases[phase]) + 0.3f * MathF.Sin(3.7f * turns + phases[phase + 1]);
    }
}
