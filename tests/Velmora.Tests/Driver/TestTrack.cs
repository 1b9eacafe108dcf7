using Velmora.Content;

namespace Velmora.Tests;

/// <summary>A level made for a test: flat ground at y = 0, and only what the test puts on it.</summary>
public sealed record TestTrack
{
    public const int LevelId = 900;

    public float GroundEnd { get; init; } = 2000;

    public float Finish { get; init; } = 1900;

    public MapType Map { get; init; } = MapType.Earth;

    public (GameTargetType Type, int Value)[] Targets { get; init; } = [];

    public Func<SceneObject[]> Objects { get; init; } = () => [];

    /// <summary>A trigger across the whole course at this x.</summary>
    public static SceneObject Line(float x, params Component[] parts) =>
        new SceneObject("Line") { LocalPosition = new Vector2(x, 0) }.With([new BoxCollider { Size = new Vector2(1, 400), IsTrigger = true }, .. parts]);

    public static SceneObject Lesson(float x, TutorialType type) => Line(x, new TutorialTrigger { tutorialType = type });

    /// <summary>Something that the driver's head runs into at this x.</summary>
    public static SceneObject Beam(float x) =>
        new SceneObject("Beam") { Tag = VelmoraConstants.TAG_OBSTACLE, LocalPosition = new Vector2(x, 3) }.With(new BoxCollider { Size = new Vector2(0.5f), IsTrigger = true });

    /// <summary>Starts a run on the track, at "Ready".</summary>
    public GameDriver Start(Action? prepare = null) => GameDriver.OnMap(Map, () =>
    {
        var level = new LevelInfo { levelId = LevelId, mapType = Map, targetList = [.. Targets.Select(target => new LevelTarget { targetType = target.Type, target = target.Value })] };
        App.Current.Catalog.AddTemplate(VelmoraPrefabConstants.PREFAB_LEVEL_BACKGROUND_BASE + LevelId, Build);
        LevelManager.Instance.levelInfoList.Add(level);
        GameManager.Instance.SelectLevel(level);
        prepare?.Invoke();
    });

    private SceneObject Build() => new SceneObject("Track").Holding(
    [
        new SceneObject("Start") { Tag = VelmoraConstants.TAG_START_POINT, LocalPosition = new Vector2(0, 1.55f) },
        new SceneObject("Ground").AsRoad()
            .With(new EdgeCollider { Points = [new(-100, 0), new(GroundEnd, 0)], Surface = new Surface(Friction: 1) }),
        Line(Finish, new GameFinishController()),
        .. Objects(),
    ]);
}
