using Velmora.Content;

namespace Velmora.Tests;

/// <summary>The strokes that win a level, in the order they are drawn. The format is described in docs/adding-content.md.</summary>
public sealed record Route(Route.Move[] Moves)
{
    public static readonly Route Nothing = new([]);

    /// <summary>How far ahead of the car a stroke's first point is when the hand sets out, unless the route says otherwise.</summary>
    private const float UsualLead = 22;
    private const float UsualSpeed = 30;

    /// <summary>A screen's width in two thirds of a second; nobody draws faster and still aims.</summary>
    private const float TopSpeed = 65;

    /// <summary>Frames that the finger needs to get from the end of one stroke to the start of the next.</summary>
    private const int TravelFrames = 10;

    public static Route Read(int levelId, LevelPlan plan)
    {
        string name = $"Routes/Level{levelId}.json";
        var read = new PointReader(plan.Ground);
        try
        {
            return new Route(LevelNode.Parse(File.ReadAllText(Path.Combine(Repository.Root, "tests/Velmora.Tests/Levels", name))).Each(node => ReadMove(node, read)));
        }
        catch (LevelFormatException fault)
        {
            throw new InvalidDataException($"{name}: {fault.Message}");
        }
    }

    /// <summary>Where the finger aims in each frame; null while it is lifted. It waits for whatever is not yet in view.</summary>
    public IEnumerable<Vector2?> Aims(GameDriver game, Action<string> report)
    {
        foreach ((int index, Move? move) in Moves.Index())
        {
            while (game.CarPosition.X < (move.When ?? move.Line![0].X - UsualLead))
                yield return null;
            for (int i = 0; i < move.Wait * GameTime.FrameRate; i++)
                yield return null;

            foreach (Vector2? aim in move.Line is { } line ? Draw(game, line, move.Speed, () => report($"stroke {index + 1} was out of reach")) : TapClear(game))
                yield return aim;

            for (int i = 0; i < TravelFrames; i++)
                yield return null;
        }
    }

    private static IEnumerable<Vector2?> Draw(GameDriver game, Vector2[] line, float speed, Action overtaken)
    {
        Vector2? aim = null;
        float length = Curve.Length(line), step = speed / GameTime.FrameRate;
        for (float drawn = 0; drawn < length + step;)
        {
            Vector2 next = Curve.Along(line, drawn).Point;
            if (Hand.CanReach(next))
            {
                aim = next;
                drawn += step;
            }
            else if (game.CarPosition.X > next.X)
            {
                overtaken();
                yield break;
            }

            yield return aim is { } point && Hand.CanReach(point) ? aim : null;
        }
    }

    private static IEnumerable<Vector2?> TapClear(GameDriver game)
    {
        // A remote setting can take the button away.
        if (Scene.Find<ClearLineUI>() is { } button)
            game.Tap(button);
        yield return null;
    }

    private static Move ReadMove(LevelNode node, PointReader read)
    {
        if (node.IsText)
            return new Move(read.Line(node));

        float wait = node.Only("line", "when", "wait", "speed", "clearAt")["wait"].Number(0, min: 0);
        if (node["clearAt"].Exists)
            return new Move(null, node["clearAt"].Number(), Wait: wait);

        return new Move(read.Line(node["line"]), node["when"].Exists ? node["when"].Number() : null, node["speed"].Number(UsualSpeed, min: 1, max: TopSpeed), wait);
    }

    /// <summary>A stroke, or without a line a tap on the clear-lines button, due some seconds after the car has reached an x.</summary>
    public sealed record Move(Vector2[]? Line, float? When = null, float Speed = UsualSpeed, float Wait = 0);
}
