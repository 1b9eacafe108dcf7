/*
 * Makes the visible layers of a piece of land as meshes: soil with an ink outline, then a fading
 * band of topsoil and a strip of turf along the surface. Soil and Turf both hand pairs of matching
 * edges to Strip, which joins them into triangles and asks a callback for the texture coordinates.
 * The materials are made once per painter and shared by all the pieces it paints.
 */
namespace Velmora.Content;

/// <summary>Dresses pieces of land in a map's soil and turf.</summary>
internal sealed class LandPainter(MapLook look)
{
    private const float OutlineWidth = 0.13f;
    private const float TopsoilDepth = 7;
    private const float TurfTile = 4;
    private const float TurfDepth = 1.4f;
    private const float TurfLift = 0.08f;

    private readonly Material soil = look.Ground;
    private readonly Material topsoil = look.Topsoil;
    private readonly Material turf = new() { Texture = look.Sprite("Turf") };
    private readonly Material ink = new() { Strokes = [new Stroke(Palette.Ink, 1)] };

    /// <summary>
    /// Texture coordinates come from world position, so the pattern runs on unbroken from strip to
    /// strip. The first outline point is repeated to close the line.
    /// </summary>
    public SceneObject Soil(LandShape shape, Rgba? shade = null) =>
        new SceneObject("Soil")
            .Holding(shape.Strips.Select(strip => Strip(strip.A, strip.B, (point, _, _) => point / MapLook.GroundTile, soil, depth: 0, shade)))
            .Holding(new SceneObject("Outline") { Depth = -0.3f }
                .With(new LineView { Points = [.. shape.Outline, shape.Outline[0]], Width = OutlineWidth, Material = ink }));

    /// <param name="bottomAt">The height at which the land ends under each point of the surface.</param>
    public SceneObject[] Turf(Vector2[] surface, Func<int, float> bottomAt)
    {
        // Stops at the land's bottom where that is less than 7 down. The coordinates below follow
        // the real depth, so a band cut at 3.5 ends at 0.5 and the texture is cropped, not
        // squeezed.
        Vector2[] faded = [.. surface.Select((point, i) => point with { Y = Math.Max(point.Y - TopsoilDepth, bottomAt(i)) })];
        Vector2[] blades = [.. surface.Select((point, i) => point + Up(surface, i) * TurfLift)];
        Vector2[] roots = [.. blades.Select((point, i) => point - Up(surface, i) * TurfDepth)];
        // Distance walked along the surface in tiles of 4, so turf does not stretch on steep
        // slopes as it would if laid out by X.
        var along = new float[surface.Length];
        for (int i = 1; i < surface.Length; i++)
            along[i] = along[i - 1] + Vector2.Distance(surface[i - 1], surface[i]) / TurfTile;

        return
        [
            Strip(surface, faded, (point, i, _) => new Vector2(point.X, 1 - (surface[i].Y - point.Y) / TopsoilDepth), topsoil, depth: -0.1f),
            Strip(blades, roots, (_, i, isTop) => new Vector2(along[i], isTop ? 1 : 0.02f), turf, depth: -0.2f),
        ];
    }

    /// <summary>Square to the surface, but upright near both ends so that the turf stays flush with the cliffs.</summary>
    private static Vector2 Up(Vector2[] surface, int index)
    {
        // Taken from the neighbours on both sides, or from the one there is at an end.
        Vector2 heading = Vector2.Normalize(surface[Math.Min(index + 1, surface.Length - 1)] - surface[Math.Max(index - 1, 0)]);
        float inland = Math.Min(surface[index].X - surface[0].X, surface[^1].X - surface[index].X);
        // Fully upright at the ends, halfway at 1.4 inland and square to the surface from 2.8 on.
        return Vector2.Lerp(Vector2.UnitY, new Vector2(-heading.Y, heading.X), Math.Clamp(inland / (2 * TurfDepth), 0, 1));
    }

    /// <summary>
    /// Both edges need the same number of points, as point i of one is joined to point i of the
    /// other.
    /// </summary>
    private static SceneObject Strip(Vector2[] top, Vector2[] bottom, Func<Vector2, int, bool, Vector2> uvOf, Material material, float depth, Rgba? shade = null)
    {
        int count = top.Length;
        Vector2[] vertices = [.. top, .. bottom];
        // The top edge fills the first half of the vertices, so the remainder gives the place
        // along the strip.
        Vector2[] uv = [.. vertices.Select((point, i) => uvOf(point, i % count, i < count))];
        // Two triangles per quad: with 3 points an edge, the first quad is 0, 1, 3 and 1, 4, 3.
        int[] triangles = [.. Enumerable.Range(0, count - 1).SelectMany(i => new[] { i, i + 1, count + i, i + 1, count + i + 1, count + i })];
        return new SceneObject("Strip") { Depth = depth }.With(new MeshView { Mesh = new Mesh(vertices, uv, triangles), Material = material, Tint = shade ?? Rgba.White });
    }
}
