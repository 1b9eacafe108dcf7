using Clipper2Lib;

namespace Velmora.Game;

/// <summary>Makes a destructible terrain in the shape of a picture.</summary>
public static class TerrainLoader
{
    private const byte LeastOpaque = 128;

    /// <summary>How many pixels the outline may stray from the picture's staircase of pixels.</summary>
    private const float TolerancePixels = 1.2f;

    public static SceneObject? LoadTerrain(Sprite? texture2D, float pixelsPerUnit, Vector2 pivot)
    {
        if (texture2D is null)
        {
            Log.Error("Terrain Loader : you must specify a Texture2D.");
            return null;
        }

        PolygonCollider shape = new SceneObject(Path.GetFileName(texture2D.Path)).Add(new PolygonCollider { Paths = Outline(texture2D, pixelsPerUnit) });
        return DestructibleTerrain.Spawn(shape, new TerrainRenderer { _pixelPerUnits = pixelsPerUnit, _pivot = pivot }, texture2D);
    }

    /// <summary>Unites a box for each run of opaque pixels, with the middle of the picture at the origin.</summary>
    private static List<Vector2[]> Outline(Sprite picture, float pixelsPerUnit)
    {
        (byte[] pixels, int width, int height) = picture.ToPixels((int)picture.Size.X);
        Paths64 runs = [];
        for (int row = 0; row < height; row++)
        {
            for (int x = 0; x < width; x++)
            {
                int start = x;
                while (x < width && pixels[(row * width + x) * 4 + 3] >= LeastOpaque)
                    x++;
                if (x > start)
                    runs.Add(ClipperConverter.WorldPolygonToClipper([Corner(start, row + 1), Corner(x, row + 1), Corner(x, row), Corner(start, row)]));
            }
        }

        Paths64 outlines = Clipper.SimplifyPaths(Clipper.Union(runs, FillRule.NonZero), TolerancePixels / pixelsPerUnit * ClipperConverter.Scale);
        return ClipperConverter.ClipperPolygonsToWorld(outlines);

        Vector2 Corner(int x, int row) => new Vector2(x - width / 2f, height / 2f - row) / pixelsPerUnit;
    }
}
