namespace Velmora.Content;

/// <summary>Builds a level's land: ground with its cliffs, islands, cave roofs, ready-made roads, and what fills the pits.</summary>
internal sealed class Landscape(LevelPlan plan, MapLook look)
{
    /// <summary>How far land goes on beyond anything the car can reach, which is more than the camera can see.</summary>
    private const float Margin = 30;
    private const float SpikeSpacing = 2;
    private const float SpikeHeight = 1.1f;
    private const float PoolDepth = 7.5f;
    private const float DrowningDepth = 1.2f;
    private const float CaveDepth = 20;

    private static readonly Rgba CaveShade = Rgba.Hex(0x958ca8);

    private readonly float floor = plan.Lowest - Margin;
    private readonly float sky = plan.Highest + Margin;

    public SceneObject Build() => new SceneObject("Land").Holding(
    [
        .. plan.Ground.Stretches.Select(surface => Solid(LandShape.Cliffed(surface, floor))),
        .. plan.Islands.Select(surface => Solid(LandShape.Island(surface))),
        .. plan.Ceilings.Select(Cave),
        .. plan.Roads.Select(Road),
        .. plan.Hazards.Select(Hazard),

        // Catches a car that has left the course by either end.
        WorldPieces.Deadly(new Area(new Vector2(plan.Start.X - 500, floor), new Vector2(plan.Finish.X + 500, floor + Margin / 2))),
    ]);

    private static SceneObject AsRoad(SceneObject part)
    {
        (part.Tag, part.Layer) = (VelmoraConstants.TAG_ROAD, VelmoraConstants.LAYER_ROAD);
        return part;
    }

    private SceneObject Solid(Vector2[] outline, bool hasTurf = true) =>
        AsRoad(GroundArt.Land(look, outline, hasTurf)).With(new PolygonCollider { Outline = outline, Surface = WorldPieces.Grip });

    private SceneObject Cave(Vector2[] roof)
    {
        SceneObject backWall = GroundArt.Land(look, LandShape.Cliffed(roof, floor), hasTurf: false);
        backWall.Depth = CaveDepth;
        backWall.FindAllInChildren<MeshView>(includeInactive: true).ForEach(soil => soil.Tint = CaveShade);
        return Solid(LandShape.Cliffed(roof, sky), hasTurf: false).Holding(backWall);
    }

    private SceneObject Road(Vector2[] line) => AsRoad(new SceneObject("Road") { Depth = -1 }).With(
        new LineView { Points = line, Width = RunTemplates.RoadWidth, Material = look.Road },
        new EdgeCollider { Points = line, Radius = RunTemplates.RoadWidth / 2, Surface = WorldPieces.Grip });

    private SceneObject Hazard(LevelPlan.Hazard hazard)
    {
        (Vector2 left, Vector2 right) = (hazard.Left, hazard.Left + new Vector2(hazard.Width, 0));
        bool isPool = hazard.Kind == HazardKind.Pool;
        SceneObject danger = isPool ? Pool(left, right) : Spikes(left, right);
        if (!hazard.IsPitFloor)
            return danger;

        var sunk = new Vector2(0, isPool ? PoolDepth : 0);
        SceneObject bed = Solid(LandShape.Cliffed([left - sunk, right - sunk], floor), hasTurf: false);
        bed.Depth = 0.5f;
        return danger.Holding(bed);
    }

    private SceneObject Spikes(Vector2 left, Vector2 right)
    {
        int count = Math.Max(1, (int)MathF.Round((right.X - left.X) / SpikeSpacing));
        var row = Enumerable.Range(0, count).Select(i => WorldPieces.Picture(look.Sprite("Spikes"), Vector2.Lerp(left, right, (i + 0.5f) / count), depth: 1));
        return WorldPieces.Deadly(new Area(left + new Vector2(0.3f, 0), right + new Vector2(-0.3f, SpikeHeight))).Holding(row);
    }

    private SceneObject Pool(Vector2 left, Vector2 right)
    {
        var water = new Area(left - new Vector2(0, PoolDepth), right);
        return WorldPieces.Deadly(water with { Max = right - new Vector2(0, DrowningDepth) }).Holding(WorldPieces.Tiled(look.Sprite("Pool"), water, depth: 1));
    }
}
