/*
 * Scales world coordinates up to whole numbers for clipping and back down for colliders and
 * meshes. The terrain classes go through it in both directions, so both must use the same scale.
 */
using Clipper2Lib;

namespace Velmora.Game;

/// <summary>Converts between world points and the whole-number points that polygons are clipped in.</summary>
public static class ClipperConverter
{
    public const float Scale = 1000;

    /// <summary>
    /// The cast cuts towards zero instead of rounding: 1.2345 becomes 1234, and anything under a
    /// thousandth of a unit becomes 0.
    /// </summary>
    public static Path64 WorldPolygonToClipper(IEnumerable<Vector2> polygon) => [.. polygon.Select(point => new Point64((long)(point.X * Scale), (long)(point.Y * Scale)))];

    public static Paths64 WorldPolygonsToClipper(IEnumerable<IEnumerable<Vector2>> polygons) => [.. polygons.Select(WorldPolygonToClipper)];

    public static Paths64 PolygonColliderToClipper(PolygonCollider polygons) => WorldPolygonsToClipper(polygons.Paths);

    public static Vector2[] ClipperPolygonToWorld(Path64 polygon) => [.. polygon.Select(point => new Vector2(point.X, point.Y) / Scale)];

    public static List<Vector2[]> ClipperPolygonsToWorld(Paths64 polygons) => polygons.ConvertAll(ClipperPolygonToWorld);

    /// <summary>
    /// Gives a copy of the first path only, or an empty list if there is none.
    /// </summary>
    public static List<Vector2> PolygonColliderToWorld(PolygonCollider polygons) => polygons.Paths is [Vector2[] first, ..] ? [.. first] : [];

    /// <summary>Starts at the top and runs clockwise.</summary>
    public static Path64 BuildClipperCircle(float radius, int pointsInCircle, Vector2 position)
    {
        Point64 centre = Nearest(position);
        // The angle falls from 90 degrees, so four points lie at 90, 0, -90 and -180. A count of
        // zero or less gives an empty path, and the division is never reached.
        return [.. Enumerable.Range(0, Math.Max(pointsInCircle, 0)).Select(i => centre + Nearest(Angles.Direction(90 - 360f * i / pointsInCircle) * radius))];

        static Point64 Nearest(Vector2 point) => new((long)MathF.Round(point.X * Scale), (long)MathF.Round(point.Y * Scale));
    }
}
