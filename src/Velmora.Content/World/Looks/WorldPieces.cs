namespace Velmora.Content;

/// <summary>The small things that courses are put together from.</summary>
public static class WorldPieces
{
    public const float PropDepth = 10;

    /// <summary>How high a revive point is above the ground: just enough for the road that is laid under the car.</summary>
    public const float ReviveHeight = 3;

    /// <summary>No revive in a run without a level moves the car on further than this.</summary>
    public const float LongestRevive = 60;

    public static readonly Surface Grip = new(Friction: 1);

    public static SceneObject Picture(Sprite sprite, Vector2 at = default, float depth = 0) =>
        new SceneObject(Path.GetFileName(sprite.Path)) { LocalPosition = at, Depth = depth }.With(new SpriteView(sprite));

    public static SceneObject Prop(Sprite sprite, Vector2 at = default) => Picture(sprite, at, PropDepth);

    /// <summary>A rectangle filled with a sprite at its own size, repeated from the top left corner.</summary>
    public static SceneObject Tiled(Sprite sprite, Area area, float depth = 0)
    {
        Vector2[] corners = [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)];
        var uv = Array.ConvertAll(corners, corner => (corner - corners[1]) / sprite.WorldArea.Size);
        return new SceneObject(Path.GetFileName(sprite.Path)) { Depth = depth }
            .With(new MeshView { Mesh = new Mesh(corners, uv, [0, 1, 2, 0, 2, 3]), Material = new Material { Texture = sprite } });
    }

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
        return new SceneObject("PhotoFinish") { Depth = 1 }.With(line, flag, new PhotoFinishController { edgeCollider = line, flagSprite = flag });
    }
}
