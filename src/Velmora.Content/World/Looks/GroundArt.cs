/*
 * Turns a polygon into layered scenery: soil, an ink outline and, if wanted, topsoil and turf.
 * Slices cuts the polygon into trapezoids whose corner order Shallow and Fill both rely on; Fill
 * makes one mesh of them, for the soil at full depth and for the topsoil after Shallow has trimmed
 * them. Turf takes another path: SkywardRuns picks chains of edges from the outline itself, and
 * Turf lays a strip with two end pieces along each.
 */
namespace Velmora.Content;

/// <summary>Dresses a hand-made piece of land like a map's generated ground. It adds no collider.</summary>
internal static class GroundArt
{
    private const float OutlineWidth = 0.13f;
    private const float SteepestTurfDegrees = 58;
    private const float ShortestTurf = 1.2f;

    /// <param name="look">The map.</param>
    /// <param name="outline">The corners of a polygon that does not cross itself, either way round.</param>
    /// <param name="hasTurf">Whether turf grows on the edges that face the sky.</param>
    public static SceneObject Land(MapLook look, Vector2[] outline, bool hasTurf = true)
    {
        // Made into a list because both the soil and the topsoil go through it.
        var slices = Slices(outline).ToList();
        SceneObject land = new SceneObject("Land").Holding(
            Fill("Soil", look.Ground, slices, (corner, _) => corner / MapLook.GroundTile),
            new SceneObject("Outline") { Depth = -0.15f }.With(new LineView
            {
                Points = [.. outline, outline[0]],
                Width = OutlineWidth,
                Material = new Material { Strokes = [new(Palette.Ink, 1)] },
            }));
        if (!hasTurf)
            return land;

        // The second texture coordinate is 1 at the surface and falls to 0 at TopsoilDepth below
        // it, so the texture follows the slope of the land.
        SceneObject topsoil = Fill("Topsoil", look.Topsoil, slices.ConvertAll(Shallow), (corner, surface) => new Vector2(corner.X, 1 - (surface - corner.Y) / MapLook.TopsoilDepth));
        topsoil.Depth = -0.1f;
        return land.Holding([topsoil, .. SkywardRuns(outline).Select(run => Turf(look, run))]);
    }

    /// <summary>The polygon cut at every corner into upright trapezoids: top left, top right, bottom right, bottom left.</summary>
    private static IEnumerable<Vector2[]> Slices(Vector2[] outline)
    {
        (Vector2 From, Vector2 To)[] edges = Edges(outline).Select(edge => edge.From.X < edge.To.X ? edge : (From: edge.To, To: edge.From)).ToArray();
        // Between two neighbouring cuts no edge begins or ends, so each edge there crosses the
        // whole strip or none of it.
        float[] cuts = [.. outline.Select(corner => corner.X).Distinct().Order()];
        foreach ((float left, float right) in cuts.Zip(cuts.Skip(1)))
        {
            // Upright edges drop out here, as they cannot span a strip that has width; this also
            // keeps At from dividing by zero. Ordering by the sum of both end heights works even
            // where two edges meet at one end.
            IOrderedEnumerable<(Vector2 Left, Vector2 Right)> crossings = edges
                .Where(edge => edge.From.X <= left && edge.To.X >= right)
                .Select(edge => (Left: At(edge.From, edge.To, left), Right: At(edge.From, edge.To, right)))
                .OrderByDescending(crossing => crossing.Left.Y + crossing.Right.Y);
            // From the top down, crossings alternate between entering and leaving the land, so
            // each pair bounds one solid piece. A strip through an overhang has four crossings and
            // yields two slices.
            foreach ((Vector2 Left, Vector2 Right)[] pair in crossings.Chunk(2))
                yield return [pair[0].Left, pair[0].Right, pair[^1].Right, pair[^1].Left];
        }

        static Vector2 At(Vector2 from, Vector2 to, float x) => new(x, float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X)));
    }

    /// <summary>
    /// Lifts the bottom corners to at most TopsoilDepth below the top ones: with the surface at 0,
    /// a bottom at -20 becomes -7, while one at -3 stays. It returns a new array, so the soil's
    /// slices are untouched.
    /// </summary>
    private static Vector2[] Shallow(Vector2[] slice)
    {
        var depth = new Vector2(0, MapLook.TopsoilDepth);
        return [slice[0], slice[1], Vector2.Max(slice[2], slice[1] - depth), Vector2.Max(slice[3], slice[0] - depth)];
    }

    /// <summary>One mesh of all the slices; <paramref name="uvOf"/> is given a corner and the height of the surface above it.</summary>
    private static SceneObject Fill(string name, Material material, List<Vector2[]> slices, Func<Vector2, float, Vector2> uvOf)
    {
        Vector2[] vertices = [.. slices.SelectMany(slice => slice)];
        // Math.Min(i, 3 - i) gives 0, 1, 1, 0: each bottom corner is paired with the top corner
        // straight above it.
        Vector2[] uv = [.. slices.SelectMany(slice => slice.Select((corner, i) => uvOf(corner, slice[Math.Min(i, 3 - i)].Y)))];
        int[] triangles = [.. slices.SelectMany((_, i) => (int[])[4 * i, 4 * i + 1, 4 * i + 2, 4 * i, 4 * i + 2, 4 * i + 3])];
        // The tallest upright rectangle that fits each slice over its full width, from the higher
        // bottom corner to the lower top one. A top that rises from 2 to 5 over a bottom at 0
        // gives 0 to 2. Slices that taper to a point, or are too slanted to hold one, give none.
        Area[] solid = [.. slices.Where(slice => slice[0].Y > slice[3].Y && slice[1].Y > slice[2].Y && slice[1].X > slice[0].X)
            .Select(slice => new Area(new Vector2(slice[0].X, Math.Max(slice[2].Y, slice[3].Y)), new Vector2(slice[1].X, Math.Min(slice[0].Y, slice[1].Y))))
            .Where(part => part.Max.Y > part.Min.Y)];
        return new SceneObject(name).With(new MeshView { Mesh = new Mesh(vertices, uv, triangles), Material = material, SolidParts = solid });
    }

    /// <summary>
    /// Returns chains of joined edges, each going left to right and with at least two points, which
    /// Turf needs for its end directions.
    /// </summary>
    private static List<Vector2[]> SkywardRuns(Vector2[] outline)
    {
        // Clockwise and from the leftmost corner, the edges that face the sky are those that run to the right.
        bool isClockwise = Edges(outline).Sum(edge => (edge.To.X - edge.From.X) * (edge.To.Y + edge.From.Y)) > 0;
        Vector2[] corners = isClockwise ? outline : [.. Enumerable.Reverse(outline)];
        // No edge that runs to the right can end at the leftmost corner, so starting there never
        // splits a run in two.
        int leftmost = Array.IndexOf(corners, corners.MinBy(corner => corner.X));

        List<List<Vector2>> runs = [];
        foreach ((Vector2 from, Vector2 to) in Edges([.. corners[leftmost..], .. corners[..leftmost]]))
        {
            // The limit on the angle rejects walls and also undersides, which run to the left. A
            // repeated corner is skipped without breaking the run, since the next edge still
            // starts at the run's end.
            if (from == to || Math.Abs(Angles.Of(to - from)) > SteepestTurfDegrees)
                continue;

            if (runs is not [.., [.., var end]] || end != from)
                runs.Add([from]);
            runs[^1].Add(to);
        }

        return [.. runs.Where(run => run[^1].X - run[0].X >= ShortestTurf).Select(run => run.ToArray())];
    }

    private static SceneObject Turf(MapLook look, Vector2[] line)
    {
        SceneObject turf = look.TurfLayer().build_mesh(line, Vector2.Zero, fix_block: null, fix_mesh: null, right: true).Object;
        return turf.Holding(End(line[0], line[1] - line[0], facing: 1), End(line[^1], line[^1] - line[^2], facing: -1));

        // Both ends are turned along the line from left to right; a facing of -1 mirrors the right
        // one.
        SceneObject End(Vector2 at, Vector2 along, float facing) =>
            new SceneObject("TurfEnd") { LocalPosition = at, LocalRotation = Angles.Of(along), LocalScale = new Vector2(facing, 1), Depth = -0.05f }
                .With(new SpriteView(look.Sprite("TurfEnd")));
    }

    /// <summary>
    /// The modulo adds the edge from the last corner back to the first, so an outline need not
    /// repeat its first corner.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] outline) =>
        outline.Select((corner, i) => (corner, outline[(i + 1) % outline.Length]));
}
