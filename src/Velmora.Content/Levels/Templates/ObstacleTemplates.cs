namespace Velmora.Content;

/// <summary>Rocks, bricks, balls, skulls, and keys with their doors.</summary>
public static class ObstacleTemplates
{
    public static readonly Vector2 BrickSize = new(2, 1);

    public static void Register()
    {
        Pool.Define(VelmoraConstants.POOL_ROCK_GRAY, () => Rock("RockGray"));
        Pool.Define(VelmoraConstants.POOL_ROCK_MAGENTA, () => Rock("RockMagenta"));
        Pool.Define(VelmoraConstants.POOL_BRICK, Brick);
    }

    private static SceneObject Rock(string name)
    {
        var body = new Body { AngularDamping = 0.6f, CanSleep = true };
        return new SceneObject(name) { Tag = VelmoraConstants.TAG_OBSTACLE, Layer = VelmoraConstants.LAYER_OBSTACLE, Depth = PickUpTemplates.Depth }.With(
            new SpriteView(LevelTemplates.Art + name),
            body,
            new CircleCollider { Radius = 0.5f, Surface = new Surface(Friction: 0.6f, Bounce: 0.2f) },
            new RockController { rgBody = body });
    }

    private static SceneObject Brick()
    {
        var cracks = new SceneObject("Cracks") { Depth = -0.1f }.With(new SpriteView(LevelTemplates.Art + "BrickFragile"));
        return new SceneObject("Brick") { Tag = VelmoraConstants.TAG_ROAD, Layer = VelmoraConstants.LAYER_ROAD, Depth = PickUpTemplates.Depth }
            .With(
                new SpriteView(LevelTemplates.Art + "Brick"),
                new Body { Freeze = Freeze.All, CanSleep = true },
                new BoxCollider { Size = BrickSize, Surface = new Surface(Friction: 1) },
                new BrickController { cracks = cracks })
            .Holding(cracks);
    }
}
