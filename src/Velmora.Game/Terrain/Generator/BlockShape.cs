namespace Kelvane2D;

/// <summary>The surface of a block about to be built, and the stretch of noise it stands for.</summary>
internal sealed record BlockShape(Vector2[] Points, float LeftHandle, float RightHandle, Noise Noise, Noise? FadesOutOf = null)
{
    public static BlockShape Sampled(float start, float width, int segments, Noise noise) =>
        new(get_verts(start, width, segments, noise), start, start + width, noise);

    public static BlockShape Blended(float start, float width, int segments, Noise stage, Noise neighbour, bool right_to_left) =>
        new(get_blended_verts(start, width, segments, stage, neighbour, right_to_left), start, start + width, stage, neighbour);

    /// <summary>A plain ease from the first point to the last, for layers that do not take a custom block's shape.</summary>
    public Vector2[] Smoothed(int segments)
    {
        (Vector2 from, Vector2 to) = (Points[0], Points[^1]);
        Vector2[] line = Sample(to.X - from.X, Math.Max(2, segments), (_, t) => NoiseSample.cosine(from.Y, to.Y, t, 1));
        for (int i = 0; i < line.Length; i++)
            line[i].X += from.X;
        (line[0], line[^1]) = (from, to);
        return line;
    }

    private static Vector2[] get_verts(float start, float width, int segments, Noise noise) =>
        Sample(width, segments, (x, _) => noise.value_at(start + x));

    private static Vector2[] get_blended_verts(float start, float width, int segments, Noise stage, Noise neighbour, bool right_to_left) =>
        Sample(width, segments, (x, t) => neighbour.value_at(start + x, right_to_left ? 1 - t : t, stage));

    private static Vector2[] Sample(float width, int segments, Func<float, float, float> heightAt)
    {
        var points = new Vector2[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float t = (float)i / segments;
            points[i] = new Vector2(width * t, heightAt(width * t, t));
        }

        return points;
    }
}
