namespace Velmora.Content;

/// <summary>The small things that courses are put together from.</summary>
public static class WorldPieces
{
    /// <summary>How high a revive point is above the ground: just enough for the road that is laid under the car.</summary>
    public const float ReviveHeight = 3;

    /// <summary>No revive in a run without a level moves the car on further than this.</summary>
    public const float LongestRevive = 60;

    public const float RoadWidth = 0.6f;

    private const float SpikeSpacing = 2;

    /// <summary>A graze by the outermost spike is forgiven.</summary>
    private const float SpikeGrace = 0.3f;

    private const float DrowningDepth = 1.2f;

    public static readonly Surface Grip = new(Friction: 1);

    public static SceneObject Picture(Sprite sprite, Vector2 at = default, float depth = 0) =>
        new SceneObject(Path.GetFileName(sprite.Path)) { LocalPosition = at, Depth = depth }.With(new SpriteView(sprite));

    public static SceneObject Prop(Sprite sprite, Vector2 at = default) => Picture(sprite, at, Depths.Props);

    /// <summary>A rectangle filled with a sprite at its own size, repeated from the top left corner.</summary>
    public static SceneObject Tiled(Sprite sprite, Area area, float depth = 0)
    {
        Vector2[] corners = [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)];
        Vector2[] uv = Array.ConvertAll(corners, corner => (corner - corners[1]) / sprite.WorldArea.Size);
        return new SceneObject(Path.GetFileName(sprite.Path)) { Depth = depth }
            .With(new MeshView { Mesh = new Mesh(corners, uv, [0, 1, 2, 0, 2, 3]), Material = new Material { Texture = sprite } });
    }

    public static SceneObject AsRoad(this SceneObject part)
    {
        (part.Tag, part.Layer) = (VelmoraConstants.TAG_ROAD, VelmoraConstants.LAYER_ROAD);
        return part;
    }

    public static SceneObject AsObstacle(this SceneObject part)
    {
        (part.Tag, part.Layer) = (VelmoraConstants.TAG_OBSTACLE, VelmoraConstants.LAYER_OBSTACLE);
        return part;
    }

    /// <summary>A road that the player did not draw. Its view has no material yet.</summary>
    public static SceneObject Road(string name, Vector2[] line, float depth) => new SceneObject(name) { Depth = depth }.AsRoad().With(
        new LineView { Points = line, Width = RoadWidth },
        new EdgeCollider { Points = line, Radius = RoadWidth / 2, Surface = Grip });

    /// <summary>An upright trigger that the car cannot pass above or below.</summary>
    public static BoxCollider Curtain(float offsetX = 0) => new() { IsTrigger = true, Size = new Vector2(1, 600), Offset = new Vector2(offsetX, 0) };

    /// <summary>A level bed of spikes, deadly up to this height.</summary>
    public static SceneObject Spikes(MapLook look, Vector2 left, Vector2 right, float height)
    {
        int count = Math.Max(1, (int)MathF.Round((right.X - left.X) / SpikeSpacing));
        return Deadly(new Area(left + new Vector2(SpikeGrace, 0), right + new Vector2(-SpikeGrace, height)))
            .Holding(Enumerable.Range(0, count).Select(i => Picture(look.Sprite("Spikes"), Vector2.Lerp(left, right, (i + 0.5f) / count), Depths.Planted)));
    }

    /// <summary>The map's water, acid or lava, deadly from a little under its surface.</summary>
    /// <param name="overlap">How far the picture reaches in behind the pit's walls and floor.</param>
    public static SceneObject Liquid(MapLook look, Area pit, float overlap = 0) =>
        Deadly(pit with { Max = pit.Max - new Vector2(0, DrowningDepth) })
            .Holding(Tiled(look.Sprite("Pool"), new Area(pit.Min - new Vector2(overlap), pit.Max + new Vector2(overlap, 0)), Depths.Planted));

    public static SceneObject WarningSign(float x) => Picture("Sprites/World/Warning", new Vector2(x, 0), Depths.Signs);

    /// <summary>An area that ends the run of a car that enters it.</summary>
    public static SceneObject Deadly(Area area) =>
        new SceneObject("Deadly").With(new BoxCollider { IsTrigger = true, Offset = area.Centre, Size = area.Size }, new CrashZone());

    public static SceneObject RevivePoint(Vector2 at = default) =>
        new SceneObject("RevivePoint") { Tag = VelmoraConstants.TAG_REVIVE_POINT, LocalPosition = at }
            .With(new EdgeCollider { IsTrigger = true, Points = [Vector2.Zero, Vector2.UnitX] });

    public static SceneObject PhotoFinish()
    {
        const float Reach = 200;

        // The line comes down again further on, for a car that a revive has carried past the flag.
        var line = new EdgeCollider { IsTrigger = true, Points = [new(0, -Reach), new(0, Reach), new(LongestRevive, Reach), new(LongestRevive, -Reach)] };
        var flag = new SpriteView("Sprites/World/PhotoFinishFlag");
        return new SceneObject("PhotoFinish") { Depth = Depths.Planted }.With(line, flag, new PhotoFinishController { edgeCollider = line, flagSprite = flag });
    }
}
