using Clipper2Lib;

namespace Velmora.Game;

/// <summary>Makes a destructible terrain from a row of bumpy, overlapping domes.</summary>
public static class TerrainGenerator
{
    /// <summary>A dome's point lower than this is one of its feet.</summary>
    public const float floorTreshold = 0.1f;

    private const int SamplesPerArc = 6;

    public static SceneObject GenerateTerrain(Parameters parameters)
    {
        PolygonCollider shape = new SceneObject(parameters.name).Add<PolygonCollider>();
        SetPolygonCollider(shape, GenerateTerrainPolygons(parameters));
        return DestructibleTerrain.Spawn(shape, new TerrainRenderer { isGenerated = true, _pixelPerUnits = parameters.pixelsPerUnit }, parameters.texture);
    }

    /// <summary>The outlines of all domes together, the one with the most points first.</summary>
    public static List<Vector2[]> GenerateTerrainPolygons(Parameters parameters)
    {
        IEnumerable<Vector2[]> domes = Enumerable.Range(0, Math.Max(parameters.shapeCount, 0))
            .Select(k => GenerateBasicPolygon(parameters.xShapeSpacing * k * parameters.shapeSize, 0, parameters));
        List<Vector2[]> outlines = ClipperConverter.ClipperPolygonsToWorld(Clipper.Union(ClipperConverter.WorldPolygonsToClipper(domes), FillRule.Positive));
        outlines.Sort(PathLengthComparer);
        return outlines;
    }

    /// <summary>A dome, from its right foot over the top to its left.</summary>
    public static Vector2[] GenerateBasicPolygon(float x0, float y0, Parameters parameters)
    {
        if (parameters.pointCount < 2)
            return [];

        var corners = new Vector2[parameters.pointCount];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 corner = new Vector2(x0, y0) + Angles.Direction(180f * i / (corners.Length - 1)) * Dice.Range(parameters.MinDistance, parameters.MaxDistance);
            corners[i] = corner.Y < floorTreshold ? corner with { Y = -parameters.minElevation } : corner;
        }

        return [.. Smooth(corners, parameters.interpolateScale)];
    }

    /// <summary>Leaves out the outlines that lie within an earlier one, and centres the shape on its object.</summary>
    public static void SetPolygonCollider(PolygonCollider polygonCollider, IEnumerable<Vector2[]> paths)
    {
        (polygonCollider.Paths, polygonCollider.Offset) = ([], Vector2.Zero);
        foreach (Vector2[] path in paths)
        {
            if (!path.Any(polygonCollider.Contains))
                polygonCollider.Paths = [.. polygonCollider.Paths, path];
        }

        polygonCollider.Offset = polygonCollider.Object.Position - polygonCollider.Bounds.Centre;
    }

    public static int PathLengthComparer(Vector2[] path1, Vector2[] path2) => path2.Length - path1.Length;

    /// <summary>Bézier arcs through the corners; the scale is the length of a handle as a share of its arc's chord.</summary>
    private static IEnumerable<Vector2> Smooth(Vector2[] corners, float scale)
    {
        for (int i = 0; i < corners.Length - 1; i++)
        {
            float handle = scale * Vector2.Distance(corners[i], corners[i + 1]);
            for (int sample = 0; sample < SamplesPerArc; sample++)
            {
                yield return Kelvane2D.CustomBlock.bezier(
                    corners[i], corners[i] + Heading(i) * handle, corners[i + 1] - Heading(i + 1) * handle, corners[i + 1], (float)sample / SamplesPerArc);
            }
        }

        yield return corners[^1];

        Vector2 Heading(int i) => Angles.Direction(Angles.Of(corners[Math.Min(i + 1, corners.Length - 1)] - corners[Math.Max(i - 1, 0)]));
    }

    public sealed class Parameters
    {
        public Sprite? texture;
        public float pixelsPerUnit = 100;
        public string name = "Terrain";
        public int shapeCount;
        public int pointCount;
        public float shapeSize;
        public float shapeSizeOffset;
        public float minElevation;
        public float xShapeSpacing;
        public float interpolateScale;

        public float MinDistance => (1 - shapeSizeOffset) * shapeSize;

        public float MaxDistance => (1 + shapeSizeOffset) * shapeSize;
    }
}
