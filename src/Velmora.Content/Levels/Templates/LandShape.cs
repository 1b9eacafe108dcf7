namespace Velmora.Content;

/// <summary>Closes a surface into the outline of a piece of land.</summary>
internal static class LandShape
{
    private const float CragSpacing = 1.9f;
    private const float CragDepth = 0.55f;
    private const float IslandEdge = 1.1f;
    private const float DeepestIsland = 2.6f;

    /// <summary>Land that reaches from its surface, up or down, to a far height, with a craggy wall at each end.</summary>
    public static Vector2[] Cliffed(Vector2[] surface, float far) =>
        [.. surface, .. Wall(surface[^1], far, outward: 1), .. Wall(surface[0], far, outward: -1).Reverse()];

    public static Vector2[] Island(Vector2[] surface) => [.. surface, .. Underside(surface).Reverse()];

    private static IEnumerable<Vector2> Underside(Vector2[] surface)
    {
        float left = surface[0].X, width = surface[^1].X - left;
        float belly = Math.Min(width / 4, DeepestIsland);
        return surface.Select(point =>
        {
            float bulge = Math.Min(1, Math.Min(point.X - left, left + width - point.X) / (1.6f * belly + 0.01f));
            return point with { Y = point.Y - IslandEdge - belly * bulge * (0.8f + 0.2f * MathF.Sin(point.X * 1.7f) * MathF.Cos(point.X * 0.6f)) };
        });
    }

    private static IEnumerable<Vector2> Wall(Vector2 rim, float far, int outward)
    {
        int steps = (int)MathF.Ceiling(Math.Abs(far - rim.Y) / CragSpacing);
        return Enumerable.Range(1, steps).Select(i => new Vector2(
            rim.X + (i < 2 ? 0 : outward * CragDepth * (0.5f + 0.5f * MathF.Sin(i * i * 1.3f + rim.X))),
            float.Lerp(rim.Y, far, (float)i / steps)));
    }
}
