namespace Kelvane2D;

/// <summary>
/// Geometry of a mesh layer. A band over n points has 2n vertices: the top row from left to right,
/// then the bottom row from right to left.
/// </summary>
internal static class Band
{
    private const float SmallestTile = 0.001f;

    /// <summary>The index of the bottom vertex under a top vertex.</summary>
    public static int Under(Vector2[] vertices, int top) => vertices.Length - 1 - top;

    /// <summary>The rectangle that an upright band covers in full, or nothing if a column leans or the columns run back.</summary>
    public static Area[] Solid(Vector2[] vertices)
    {
        int columns = vertices.Length / 2;
        (float top, float bottom) = (float.PositiveInfinity, float.NegativeInfinity);
        for (int i = 0; i < columns; i++)
        {
            (Vector2 upper, Vector2 lower) = (vertices[i], vertices[Under(vertices, i)]);
            if (upper.X != lower.X || (i > 0 && upper.X < vertices[i - 1].X))
                return [];
            (top, bottom) = (Math.Min(top, upper.Y), Math.Max(bottom, lower.Y));
        }

        return columns > 1 && top > bottom ? [new Area(new Vector2(vertices[0].X, bottom), new Vector2(vertices[columns - 1].X, top))] : [];
    }

    /// <summary>A band whose rows are the line moved straight up or down.</summary>
    public static Vector2[] Upright(Vector2[] line, float top, float bottom)
    {
        var vertices = new Vector2[line.Length * 2];
        for (int i = 0; i < line.Length; i++)
        {
            vertices[i] = line[i] + new Vector2(0, top);
            vertices[Under(vertices, i)] = line[i] + new Vector2(0, bottom);
        }

        return vertices;
    }

    /// <summary>A band of constant thickness under the line, with upright ends.</summary>
    public static Vector2[] Road(Vector2[] line, float thickness)
    {
        Vector2[] vertices = Upright(line, 0, -thickness);
        for (int i = 1; i < line.Length - 1; i++)
            vertices[Under(vertices, i)] = Mitre(line[i - 1], line[i], line[i + 1], thickness);
        return vertices;
    }

    /// <summary>The point at a distance below <paramref name="point"/>, across the chord of its neighbours.</summary>
    public static Vector2 Mitre(Vector2 before, Vector2 point, Vector2 after, float distance)
    {
        Vector2 chord = after - before;
        Vector2 up = chord.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(-chord.Y, chord.X)) : Vector2.UnitY;
        return point - up * distance;
    }

    /// <summary>Texture coordinates from world position, with u kept near 0 for precision.</summary>
    public static Vector2[] Projected(Vector2[] vertices, Vector2 origin, float tileSize)
    {
        float tile = Usable(tileSize);
        var wholeTiles = new Vector2(MathF.Truncate((vertices[0].X + origin.X) / tile), 0);
        return Array.ConvertAll(vertices, vertex => (vertex + origin) / tile - wholeTiles);
    }

    /// <summary>Texture coordinates that run along the top row, from <paramref name="seam"/> at the end the band grows from.</summary>
    public static Vector2[] AlongPath(Vector2[] vertices, float seam, float tileSize, bool leftToRight)
    {
        int count = vertices.Length / 2;
        int step = leftToRight ? 1 : -1;
        int first = leftToRight ? 0 : count - 1;
        var uv = new Vector2[vertices.Length];
        float u = seam;
        for (int i = first; i >= 0 && i < count; i += step)
        {
            if (i != first)
                u += step * Vector2.Distance(vertices[i], vertices[i - step]) / Usable(tileSize);
            uv[i] = new Vector2(u, 1);
            uv[Under(vertices, i)] = new Vector2(u, 0);
        }

        return uv;
    }

    /// <summary>Two clockwise triangles a column, the last column first.</summary>
    public static int[] Triangles(Vector2[] vertices)
    {
        var triangles = new List<int>(vertices.Length * 3);
        for (int i = vertices.Length / 2 - 2; i >= 0; i--)
        {
            int under = Under(vertices, i);
            triangles.AddRange([under - 1, under, i, i + 1, under - 1, i]);
        }

        return [.. triangles];
    }

    private static float Usable(float tileSize) => Math.Abs(tileSize) < SmallestTile ? 1 : tileSize;
}
