namespace Velmora.Content;

/// <summary>A piece of land: its closed outline, and strips between pairs of lines that together fill it.</summary>
internal sealed record LandShape(Vector2[] Outline, (Vector2[] A, Vector2[] B)[] Strips)
{
    private const float CragSpacing = 1.9f;
    private const float CragDepth = 0.55f;
    private const float IslandEdge = 1.1f;
    private const float DeepestIsland = 2.6f;

    /// <summary>Land that reaches from its surface, up or down, to a far height, with a craggy wall at each end.</summary>
    public static LandShape Cliffed(Vector2[] surface, float far)
    {
        Vector2[] left = Wall(surface[0], far, outward: -1), right = Wall(surface[^1], far, outward: 1);
        return new(
            [.. surface, .. right[1..], .. Enumerable.Reverse(left[1..])],
            [
                (surface, Array.ConvertAll(surface, point => point with { Y = far })),
                (left, Array.ConvertAll(left, point => point with { X = surface[0].X })),
                (right, Array.ConvertAll(right, point => point with { X = surface[^1].X })),
            ]);
    }

    public static LandShape Between(Vector2[] top, Vector2[] bottom) => new([.. top, .. Enumerable.Reverse(bottom)], [(top, bottom)]);

    /// <summary>The rough belly of a floating island.</summary>
    public static Vector2[] Underside(Vector2[] surface)
    {
        float left = surface[0].X, width = surface[^1].X - left;
        float belly = Math.Min(width / 4, DeepestIsland);
        return Array.ConvertAll(surface, point =>
        {
            float bulge = Math.Min(1, Math.Min(point.X - left, left + width - point.X) / (1.6f * belly + 0.01f));
            return point with { Y = point.Y - IslandEdge - belly * bulge * (0.8f + 0.2f * MathF.Sin(point.X * 1.7f) * MathF.Cos(point.X * 0.6f)) };
        });
    }

    private static Vector2[] Wall(Vector2 rim, float far, int outward)
    {
        int steps = (int)MathF.Ceiling(Math.Abs(far - rim.Y) / CragSpacing);
        return [.. Enumerable.Range(0, steps + 1).Select(i => new Vector2(
            rim.X + (i < 2 ? 0 : outward * CragDepth * (0.5f + 0.5f * MathF.Sin(i * i * 1.3f + rim.X))),
            float.Lerp(rim.Y, far, (float)i / steps)))];
    }
}
