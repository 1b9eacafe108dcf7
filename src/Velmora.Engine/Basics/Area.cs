namespace Velmora.Engine;

/// <summary>An upright rectangle, with y pointing up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The smallest area that holds all the points; an empty one at the origin when there are none.</summary>
    public static Area Of(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;

        var area = new Area(points[0], points[0]);
        foreach (Vector2 point in points)
            area = area.Including(point);
        return area;
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Area other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright area that holds this one after the transformation.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        Vector2 size = Size;
        var extent = new Vector2(
            Math.Abs(matrix.M11) * size.X + Math.Abs(matrix.M21) * size.Y,
            Math.Abs(matrix.M12) * size.X + Math.Abs(matrix.M22) * size.Y);
        return Around(Vector2.Transform(Centre, matrix), extent);
    }
}
