/*
 * Turns the land in a LevelPlan into one scene object with colliders and art. Build closes each
 * surface into an outline with LandShape and passes it to Solid, which pairs the drawn land with a
 * collider of the same shape; roads and hazards come from WorldPieces. All of it shares two far
 * heights, floor and sky, taken from the plan's lowest and highest points.
 */
namespace Velmora.Content;

/// <summary>Builds a level's land: ground with its cliffs, islands, cave roofs, ready-made roads, and what fills the pits.</summary>
internal sealed class Landscape(LevelPlan plan, MapLook look)
{
    /// <summary>How far land goes on beyond anything the car can reach, which is more than the camera can see.</summary>
    private const float Margin = 30;
    private const float SpikeHeight = 1.1f;
    private const float PoolDepth = 7.5f;

    private static readonly Rgba CaveShade = Rgba.Hex(0x958ca8);

    /// <summary>
    /// Lies below the hazards as well, so a pool's bed, 7.5 under its surface, still has land
    /// beneath it. The deadly strip in Build starts here and ends 15 below the lowest point.
    /// </summary>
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

    /// <summary>
    /// One outline serves both art and collider, so the car meets the land where it is drawn.
    /// </summary>
    private SceneObject Solid(Vector2[] outline, bool hasTurf = true) =>
        GroundArt.Land(look, outline, hasTurf).AsRoad().With(new PolygonCollider { Outline = outline, Surface = WorldPieces.Grip });

    private SceneObject Cave(Vector2[] roof)
    {
        // The wall seen behind the cave hangs from the roof line down to the floor. It does not go
        // through Solid, which would put a collider across the cave.
        SceneObject backWall = GroundArt.Land(look, LandShape.Cliffed(roof, floor), hasTurf: false);
        backWall.Depth = Depths.CaveWall;
        backWall.FindAllInChildren<MeshView>(includeInactive: true).ForEach(soil => soil.Tint = CaveShade);
        // The rock itself goes up from the same line to the sky.
        return Solid(LandShape.Cliffed(roof, sky), hasTurf: false).Holding(backWall);
    }

    private SceneObject Road(Vector2[] line)
    {
        SceneObject road = WorldPieces.Road("Road", line, Depths.BuiltRoad);
        road.Require<LineView>().Material = look.Road;
        return road;
    }

    private SceneObject Hazard(LevelPlan.Hazard hazard)
    {
        (Vector2 left, Vector2 right) = (hazard.Left, hazard.Left + new Vector2(hazard.Width, 0));
        bool isPool = hazard.Kind == HazardKind.Pool;
        // A pool's given height is its surface, so its liquid and bed reach down from there;
        // spikes stand at the given height.
        var sunk = new Vector2(0, isPool ? PoolDepth : 0);
        SceneObject danger = isPool ? WorldPieces.Liquid(look, new Area(left - sunk, right)) : WorldPieces.Spikes(look, left, right, SpikeHeight);
        if (!hazard.IsPitFloor)
            return danger;

        // A pit has no land of its own, so its hazard brings a solid bed from its underside to the
        // floor.
        SceneObject bed = Solid(LandShape.Cliffed([left - sunk, right - sunk], floor), hasTurf: false);
        bed.Depth = Depths.PitFloor;
        return danger.Holding(bed);
    }
}
