namespace Velmora.Game;

/// <summary>One stroke of the player's: the line that is seen, and the surface that is driven on.</summary>
internal sealed class RoadStroke
{
    /// <summary>Shorter segments would hand every tremble of the finger on to the wheels.</summary>
    private const float ShortestSegment = 0.3f;

    /// <summary>A stroke begins behind and below the finger, which makes a lip for the wheels to climb.</summary>
    private static readonly Vector2 StartOffset = new(-0.75f, -0.25f);

    private readonly List<Vector2> points = new(LineDrawController.MAX_LINE_POINT_COUNT + 1);
    private readonly List<Vector2> surface = new(LineDrawController.MAX_LINE_POINT_COUNT + 1);
    private readonly LineView view;
    private readonly EdgeCollider edge;

    /// <param name="continued">The stroke this one takes over from. Look and surface run on from its end, so the lip cannot stick out of a climb.</param>
    public RoadStroke(Material material, float width, Surface grip, RoadStroke? continued)
    {
        view = new LineView { Material = material, Width = width, Continues = continued?.view, ShownStart = continued?.points[^1] };
        edge = new EdgeCollider { Radius = width / 2, Surface = grip };
        Line = Road("Line").With(view).Holding(Road("Collider").With(edge));
        Line.Depth = Depths.DrawnRoad;

        // The road hangs from the finger's path, so that a stroke along the ground is flush with it and not a kerb.
        Line.Position = new Vector2(0, -width / 2);
        Line.Spawn();
        if (continued is not null)
            surface.Add(continued.surface[^1]);
    }

    public SceneObject Line { get; }

    public IReadOnlyList<Vector2> Points => points;

    /// <returns>False when the stroke has this point already, as it has while the finger rests.</returns>
    public bool Add(Vector2 point)
    {
        if (points.Contains(point))
            return false;

        bool isFirst = points.Count == 0;
        points.Add(isFirst ? point + StartOffset : point);
        view.Points = points;
        if (view.ShownStart is null)
            ShowLipInLine(point);

        if (surface.Count == 0 || (!isFirst && Vector2.Distance(surface[^1], point) >= ShortestSegment))
        {
            surface.Add(points[^1]);
            if (surface.Count > 1)
                edge.Points = surface;
        }

        return true;
    }

    /// <summary>Once the stroke has a heading, its lip is shown along that heading, where it would otherwise make a hook.</summary>
    private void ShowLipInLine(Vector2 finger)
    {
        Vector2 touched = points[0] - StartOffset;
        if (Vector2.Distance(touched, finger) < ShortestSegment)
            return;

        Vector2 heading = Vector2.Normalize(finger - touched);
        view.ShownStart = touched + heading * Math.Min(Vector2.Dot(StartOffset, heading), 0);
    }

    private static SceneObject Road(string name) => new(name) { Tag = VelmoraConstants.TAG_ROAD, Layer = VelmoraConstants.LAYER_ROAD };
}
