using System.Globalization;

namespace Velmora.Content;

/// <summary>Reads the point lists of level files: "12,3" is a point, "12,~3" lies 3 above the ground, and "12,3!" is a corner.</summary>
public sealed class PointReader(GroundProfile ground)
{
    /// <summary>A point beyond this is a slip of the keyboard, and a curve to it would fill the memory.</summary>
    private const float Farthest = 10_000;

    public Vector2 Point(LevelNode node) => Points(node, 1)[0];

    public Vector2[] Points(LevelNode node, int count) =>
        Waypoints(node).Length == count ? Points(node) : throw node.Problem(count == 1 ? "must be one point" : $"must be {count} points");

    /// <summary>Separate places; none when the list is left out.</summary>
    public Vector2[] Points(LevelNode node) => node.Exists ? [.. Waypoints(node).Select(point => point.Position)] : [];

    public Vector2[] Line(LevelNode node)
    {
        Waypoint[] points = Waypoints(node);
        if (points.Length < 2)
            throw node.Problem("needs at least two points");
        if (points.Zip(points.Skip(1)).Any(pair => pair.First.Position == pair.Second.Position))
            throw node.Problem("has the same point twice in a row");

        return Curve.Through(points);
    }

    /// <summary>A line that never turns back, as the surface of a piece of land must be.</summary>
    public Vector2[] Surface(LevelNode node)
    {
        Vector2[] points = Points(node);
        return points.Zip(points.Skip(1)).All(pair => pair.First.X <= pair.Second.X) ? Line(node) : throw node.Problem("must run from left to right");
    }

    public Waypoint[] Waypoints(LevelNode node) =>
        [.. node.Text().Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => Waypoint(node, word))];

    private Waypoint Waypoint(LevelNode node, string word)
    {
        if (word.TrimEnd('!').Split(',') is not [var across, var up] || !IsNumber(across, out float x) || !IsNumber(up == "~" ? "0" : up.TrimStart('~'), out float y))
            throw node.Problem($"\"{word}\" is not a point; write x,y or x,~height");

        bool isFromGround = up.StartsWith('~');
        if (isFromGround)
            y += ground.HeightAt(x) ?? throw node.Problem($"\"{word}\" has no ground under it");

        return new Waypoint(new Vector2(x, y), word.EndsWith('!'), isFromGround);
    }

    private static bool IsNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && MathF.Abs(number) <= Farthest;
}
