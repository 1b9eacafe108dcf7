using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// A round-ended line as triangles, textured with a disc: its middle column gives the smooth edges and its halves the ends.
/// Skia would stroke a moving path on the CPU in every frame, and keep each result as a texture.
/// </summary>
internal sealed class Ribbon
{
    /// <summary>The disc's share of its picture; the rest is room for the edge to fade in.</summary>
    public const float DiscShare = 0.6f;

    /// <summary>The cosine of the sharpest bend that is mitred; a sharper one is two round ends.</summary>
    private const float SharpestMitre = 0.9f;

    /// <summary>As a share of the reach. The trembling of a resting finger would fray the edge with countless round ends.</summary>
    private const float ShortestSegment = 0.25f;

    private readonly List<SKPoint> corners = [];
    private readonly List<SKPoint> uv = [];
    private readonly float reach;
    private Rung lastRung;
    private Vector2? tip;
    private Vector2? heading;

    private Ribbon(float width) => reach = width / 2 / DiscShare;

    /// <param name="points">The line.</param>
    /// <param name="width">How wide it is.</param>
    /// <param name="dash">The length of a dash and of the gap after it; 0 for none.</param>
    /// <param name="travelled">How far into the pattern of dashes the line begins.</param>
    /// <returns>Null when there is nothing to draw.</returns>
    public static SKVertices? Along(Vector2[] points, float width, float dash, float travelled)
    {
        var ribbon = new Ribbon(width);
        int mark = dash > 0 ? (int)(travelled / dash) : 0;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 from = points[i - 1];
            float length = Vector2.Distance(from, points[i]);
            for (; dash > 0 && (mark + 1) * dash < travelled + length; mark++)
            {
                Vector2 change = Vector2.Lerp(points[i - 1], points[i], length > 0 ? ((mark + 1) * dash - travelled) / length : 0);
                if (mark % 2 == 0)
                    ribbon.Extend(from, change);
                ribbon.End();
                from = change;
            }

            if (mark % 2 == 0)
                ribbon.Extend(from, points[i]);
            travelled += length;
        }

        ribbon.End();
        return ribbon.corners.Count > 0 ? SKVertices.CreateCopy(SKVertexMode.Triangles, [.. ribbon.corners], [.. ribbon.uv], null) : null;
    }

    private static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    private void Extend(Vector2 from, Vector2 to)
    {
        from = tip ??= from;
        if (Vector2.Distance(from, to) <= ShortestSegment * reach)
            return;

        Vector2 direction = Vector2.Normalize(to - from);
        if (heading is { } before && Vector2.Dot(before, direction) >= SharpestMitre)
        {
            AddRung(from, LeftOf(before + direction) / (1 + Vector2.Dot(before, direction)), 0.5f);
        }
        else
        {
            End();
            lastRung = new Rung(from - direction * reach, LeftOf(direction) * reach, 0);
            AddRung(from, LeftOf(direction), 0.5f);
        }

        (tip, heading) = (to, direction);
    }

    private void End()
    {
        if (tip is { } end && heading is { } direction)
        {
            AddRung(end, LeftOf(direction), 0.5f);
            AddRung(end + direction * reach, LeftOf(direction), 1);
        }

        (tip, heading) = (null, null);
    }

    /// <summary>Fills the band from the last rung to this one with two triangles.</summary>
    private void AddRung(Vector2 point, Vector2 across, float u)
    {
        var rung = new Rung(point, across * reach, u);
        foreach ((Rung at, int side) in (ReadOnlySpan<(Rung, int)>)[(lastRung, -1), (lastRung, 1), (rung, -1), (rung, -1), (lastRung, 1), (rung, 1)])
        {
            corners.Add((at.Point + at.Across * side).ToSkia());
            uv.Add(new SKPoint(at.U, (side + 1) / 2f));
        }

        lastRung = rung;
    }

    private readonly record struct Rung(Vector2 Point, Vector2 Across, float U);
}
