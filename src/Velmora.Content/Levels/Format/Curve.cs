namespace Velmora.Content;

/// <summary>Turns a few waypoints into a smooth line, and measures along such lines.</summary>
public static class Curve
{
    private const float SampleSpacing = 0.75f;

    /// <summary>The line never overshoots: between two points of equal height it is level, and a crest is where it was put.</summary>
    public static Vector2[] Through(IReadOnlyList<Waypoint> points)
    {
        List<Vector2> line = [points[0].Position];
        for (int i = 1; i < points.Count; i++)
        {
            Vector2 from = points[i - 1].Position, to = points[i].Position, chord = to - from;
            float length = chord.Length();
            Vector2 leaving = Heading(points, i - 1) * length ?? chord;
            Vector2 arriving = Heading(points, i) * length ?? chord;

            int steps = (int)MathF.Ceiling(length / SampleSpacing);
            for (int step = 1; step < steps; step++)
            {
                float t = (float)step / steps, rest = 1 - t;
                line.Add(from + chord * (t * t * (3 - 2 * t)) + leaving * (t * rest * rest) - arriving * (t * t * rest));
            }

            line.Add(to);
        }

        return [.. line];
    }

    /// <summary>A cubic Bézier curve, as a line.</summary>
    public static Vector2[] Bezier(Vector2 from, Vector2 control1, Vector2 control2, Vector2 to)
    {
        int steps = Math.Max((int)MathF.Ceiling(Vector2.Distance(from, to) / SampleSpacing), 1);
        return [.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(t => Vector2.Lerp(
            Vector2.Lerp(Vector2.Lerp(from, control1, t), Vector2.Lerp(control1, control2, t), t),
            Vector2.Lerp(Vector2.Lerp(control1, control2, t), Vector2.Lerp(control2, to, t), t), t))];
    }

    /// <summary>How far along the line the point nearest to this one lies, and how far that is from it.</summary>
    public static (float Distance, float Gap) Locate(IReadOnlyList<Vector2> line, Vector2 point)
    {
        (float Distance, float Gap) nearest = (0, float.PositiveInfinity);
        float walked = 0;
        for (int i = 1; i < line.Count; i++)
        {
            Vector2 step = line[i] - line[i - 1];
            float length = step.Length();
            float share = length > 0 ? Math.Clamp(Vector2.Dot(point - line[i - 1], step) / (length * length), 0, 1) : 0;
            float gap = Vector2.Distance(point, line[i - 1] + step * share);
            if (gap < nearest.Gap)
                nearest = (walked + length * share, gap);
            walked += length;
        }

        return nearest;
    }

    public static float Length(IReadOnlyList<Vector2> line) => line.Zip(line.Skip(1), Vector2.Distance).Sum();

    /// <summary>The point that lies a distance along the line, and the direction of the line there.</summary>
    public static (Vector2 Point, Vector2 Direction) Along(IReadOnlyList<Vector2> line, float distance)
    {
        for (int i = 1; ; i++)
        {
            Vector2 step = line[i] - line[i - 1];
            float length = step.Length();
            if (distance <= length || i == line.Count - 1)
                return (line[i - 1] + step * MathF.Min(distance / length, 1), step / length);

            distance -= length;
        }
    }

    /// <summary>None at an end or a corner, where the line heads straight for its neighbour.</summary>
    private static Vector2? Heading(IReadOnlyList<Waypoint> points, int index)
    {
        if (index == 0 || index == points.Count - 1 || points[index].IsCorner)
            return null;

        var before = Vector2.Normalize(points[index].Position - points[index - 1].Position);
        var after = Vector2.Normalize(points[index + 1].Position - points[index].Position);
        var heading = new Vector2(Blend(before.X, after.X), Blend(before.Y, after.Y));
        return heading == Vector2.Zero ? null : Vector2.Normalize(heading);
    }

    private static float Blend(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
}
