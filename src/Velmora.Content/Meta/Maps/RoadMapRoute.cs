namespace Velmora.Content;

/// <summary>Lays the road map out along the road drawn in its pictures: each button where the layout puts it, and the steps that lead to it evenly between.</summary>
internal static class RoadMapRoute
{
    /// <summary>The id of the path that each picture draws its road with.</summary>
    public const string RoadId = "road";

    /// <summary>How far along the road the steps keep from a button, and from the start of the road.</summary>
    private const float ButtonClearance = 52;

    private const float StartClearance = 26;

    /// <summary>The spacing that the steps between two buttons come nearest to.</summary>
    private const float StepSpacing = 25;

    /// <summary>How far from the drawn road a button may lie.</summary>
    private const float MostOffRoad = 2;

    /// <summary>A level's button, the steps that lead to it from the one before, and whether they lie on a pale road.</summary>
    public sealed record Stop(int Level, Vector2 Button, IReadOnlyList<Vector2> Steps, bool PaleRoad);

    /// <param name="pictures">The pictures of <see cref="RoadMapLayout.Worlds"/>, in that order.</param>
    /// <exception cref="AssetException">A stop does not follow on along the road.</exception>
    public static List<Stop> Lay(RoadMapLayout layout, IReadOnlyList<Sprite> pictures)
    {
        if (layout.Worlds.Count == 0 || layout.Stops.Count == 0)
            throw Fault("it needs a world and a stop at the least");

        (List<Vector2> road, List<float> worldStarts) = Join([.. pictures.Select(picture => picture.ReadPath(RoadId))]);
        List<Stop> stops = [];
        float previous = float.NegativeInfinity;
        float stepsFrom = StartClearance;
        foreach ((int index, RoadMapLayout.Stop stop) in layout.Stops.Index())
        {
            if (stop.Level != index + 1)
                throw Fault($"the stop of level {index + 1} is for level {stop.Level}: the stops go 1, 2, 3 and so on");
            if (stop.Button is not [float x, float y])
                throw Fault($"level {stop.Level}'s button is not a point [x, y]");

            var button = new Vector2(x, y);
            (float along, float gap) = Curve.Locate(road, button);
            if (gap > MostOffRoad)
                throw Fault($"level {stop.Level}'s button lies {(int)MathF.Round(gap)} away from the road that the pictures draw as \"{RoadId}\"");
            if (along <= previous)
                throw Fault($"level {stop.Level}'s button comes before level {stop.Level - 1}'s along the road");

            int world = worldStarts.FindLastIndex(start => start <= along);
            stops.Add(new Stop(stop.Level, button, Steps(road, stepsFrom, along - ButtonClearance), layout.Worlds[world].PaleRoad));
            (previous, stepsFrom) = (along, along + ButtonClearance);
        }

        return stops;
    }

    /// <summary>The roads one after another. Where one picture hands over to the next, a bend carries on the way each of them runs.</summary>
    private static (List<Vector2> Road, List<float> Starts) Join(Vector2[][] roads)
    {
        List<Vector2> road = [.. roads[0]];
        List<float> starts = [0];
        foreach (Vector2[] next in roads.Skip(1))
        {
            Vector2 end = road[^1], start = next[0];
            float reach = Vector2.Distance(end, start) / 3;
            Vector2 leaving = Curve.Along(road, Curve.Length(road)).Direction, arriving = Curve.Along(next, 0).Direction;
            if (start != end)
                road.AddRange(Curve.Bezier(end, end + leaving * reach, start - arriving * reach, start).Skip(1));

            starts.Add(Curve.Length(road));
            road.AddRange(next.Skip(1));
        }

        return (road, starts);
    }

    private static Vector2[] Steps(List<Vector2> road, float from, float to)
    {
        float span = to - from;
        if (span < 0)
            return [];

        int count = (int)MathF.Round(span / StepSpacing, MidpointRounding.AwayFromZero) + 1;
        return count == 1 ? [Curve.Along(road, from + span / 2).Point] : [.. Enumerable.Range(0, count).Select(i => Curve.Along(road, from + span * i / (count - 1)).Point)];
    }

    private static AssetException Fault(string problem) => new(RoadMapLayout.File + ".json", problem);
}
