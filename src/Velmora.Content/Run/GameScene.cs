namespace Velmora.Content;

/// <summary>The scene of a run: the course, the camera, the pen and the display.</summary>
internal static class GameScene
{
    /// <summary>From the car to the middle of the picture: a third in from the left, it has 39 units of course in sight.</summary>
    private static readonly Vector2 CameraOffset = new(10.7f, 3);

    /// <summary>Half the picture's height. It is tall enough for both of the rooms below and a band between them for the car to bob in.</summary>
    private const float ViewHalfHeight = 16;

    /// <summary>
    /// The camera keeps this much room above the car, so that a star high over a climb stays clear of the display while the player draws to it,
    /// and below it, so that the far bank of a long descent stays in sight.
    /// </summary>
    private const float RoomAbove = 16;
    private const float RoomBelow = 10;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(VelmoraConstants.SCENE_GAME, Build);
        RunTemplates.Register(catalog);
        RunDialogs.Register(catalog);
        BoosterShop.Register(catalog);
        Tutorials.Register(catalog);
        ResultScreens.Register(catalog);
    }

    private static SceneObject[] Build()
    {
        FollowTarget camera = BuildCamera();
        var scenery = new Scenery(camera);
        LineDrawController pen = BuildPen();
        var targets = new GameTargetController();
        var rally = new StartRally
        {
            cameraFollow = camera,
            lineDrawController = pen,
            targetController = targets,
            startPositions = scenery.StartPositions,
            weatherController = scenery.Weather,
            obstacleGenerator = scenery.Obstacles,
        };

        // The order is that of the hooks: the level is laid out before the car starts, and the camera moves before the pen reads it.
        return
        [
            new SceneObject("Level").With(new LevelBackgroundController()),
            scenery.Root,
            RunDisplay.Build(rally, targets, pen),
            Ui.EffectsCanvas(),
            new SceneObject("Rally").With(targets, rally),
            camera,
            pen,
        ];
    }

    /// <summary>The screenshot sequence is the developer's tools', which come into every scene; a second one here would take each frame twice.</summary>
    private static FollowTarget BuildCamera() =>
        new SceneObject("Camera") { LocalPosition = CameraOffset }
            .With(new Camera { HalfHeight = ViewHalfHeight }, new CameraSizeSetter())
            .Add(new FollowTarget { yPosToleranceTop = RoomAbove, yPosToleranceBottom = RoomBelow });

    private static LineDrawController BuildPen() =>
        new SceneObject("Pen") { Tag = VelmoraConstants.TAG_LINE_DRAW_CONTROLLER }
            .With(RunTemplates.SparklePool())
            .Add(new LineDrawController { roadMaterials = Scenery.RoadMaterials, width = WorldPieces.RoadWidth, roadPhysicsMaterial = WorldPieces.Grip });
}
