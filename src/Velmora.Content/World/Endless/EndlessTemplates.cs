namespace Velmora.Content;

/// <summary>The gates, blades and fuel packs that the endless course is made of.</summary>
internal static class EndlessTemplates
{
    private const string Art = "Sprites/World/Endless/";

    /// <summary>So tall that no drawn road leads over a gate.</summary>
    private const float ColumnLength = 300;

    private const float ColumnWidth = 3;
    private const float CapHeight = 1;

    /// <summary>Less than its picture: a graze by the teeth is forgiven.</summary>
    private const float BladeRadius = 0.8f;

    /// <summary>That of the packaged difficulty brackets, from the first fuel pack on.</summary>
    private const float GateSpacing = 42;

    private const int GatesToSecondCan = 4;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_FUEL_GENERATOR, FuelPack);
        Pool.Define(VelmoraConstants.POOL_OBSTACLE, Gate);
        Pool.Define(VelmoraConstants.POOL_SHURIKEN, Blade);
    }

    private static SceneObject Gate()
    {
        (SceneObject? top, SceneObject? bottom) = (Half("Top", flip: -1), Half("Bottom", flip: 1));
        ObstacleLogger logger = new SceneObject("Logger")
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(1, 30) })
            .Add(new ObstacleLogger { blockKey = "Gate", destroyAfterLog = false });

        return new SceneObject("Gate") { Depth = Depths.Planted }
            .With(new Body { Kind = BodyKind.Kinematic }, new ObstacleController { top = top, bottom = bottom, obstacleLogger = logger })
            .Holding(top, bottom, logger, WorldPieces.RevivePoint(new Vector2(8, 1)));
    }

    /// <summary>A column that hangs down from its cap; flipped, it is the upper half.</summary>
    private static SceneObject Half(string name, float flip)
    {
        var column = new Area(new Vector2(-ColumnWidth / 2, -ColumnLength), new Vector2(ColumnWidth / 2, 0));

        // Wheels may roll over the cap, but a car that runs into the wall below it would only stand there until it ran dry.
        var face = new Area(column.Min - new Vector2(0.1f, 0), new Vector2(0, -1.5f * CapHeight));

        return new SceneObject(name) { LocalScale = new Vector2(1, flip) }.AsObstacle()
            .With(new BoxCollider { Offset = column.Centre, Size = column.Size, Surface = WorldPieces.Grip })
            .Holding(
                WorldPieces.Tiled(Art + "GateColumn", column with { Max = column.Max with { Y = -CapHeight } }),
                WorldPieces.Picture(Art + "GateCap", depth: -0.1f),
                WorldPieces.Deadly(face));
    }

    private static SceneObject Blade() => new SceneObject("Blade").With(
        new SpriteView(Art + "Blade"),
        new CircleCollider { IsTrigger = true, Radius = BladeRadius },
        new ShurikenController());

    /// <summary>Packs lie almost a tankful apart, so without a second can one cut of a blade would end the run.</summary>
    private static SceneObject FuelPack()
    {
        List<SceneObject> slots = [new("Slot"), new SceneObject("Slot").At(GatesToSecondCan * GateSpacing, 0)];
        return new SceneObject("FuelPack").With(new FuelGenerator { slotList = slots }).Holding(slots);
    }
}
