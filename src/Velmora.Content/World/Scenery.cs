/*
 * Builds a background, a course and a start point for each map once, and gathers them with the
 * weather under one root object. The lists run in the order of the MapType values and are indexed
 * by casting a map to int, so those values must count up from 0 without gaps. Backgrounds and
 * generators all start inactive, and MapBackgroundController receives both lists.
 */
namespace Velmora.Content;

/// <summary>The maps' share of the game scene: backgrounds, courses, weather and start points.</summary>
internal sealed class Scenery
{
    /// <param name="camera">What the generated ground keeps up with.</param>
    public Scenery(SceneObject camera)
    {
        MapType[] maps = Enum.GetValues<MapType>();
        List<SceneObject> backgrounds = [.. maps.Select(Backgrounds.Of)];
        List<SceneObject> generators = [.. maps.Select(map => Generator(map, camera))];
        backgrounds.ForEach(background => background.Active = false);

        // The endless course and its holder are already inactive here, so a search without
        // includeInactive would miss the generator and leave null behind the exclamation mark.
        Obstacles = generators[(int)MapType.Endless].FindInChildren<ObstacleGenerator>(includeInactive: true)!;
        StartPositions = [.. maps.Select(StartPoint)];
        Root = new SceneObject("Scenery")
            .With(new MapBackgroundController
            {
                backgroundList = backgrounds,
                mapGeneratorList = generators,
                colorController = backgrounds[(int)MapType.Earth].Add(new BackgroundColorController()),
            })
            .Holding([.. backgrounds, .. generators, .. StartPositions, Weather]);
    }

    /// <summary>One for each <see cref="MapType"/>, in the order of its values.</summary>
    public static List<Material> RoadMaterials => [.. Enum.GetValues<MapType>().Select(map => MapLook.Of(map).Road)];

    public SceneObject Root { get; }

    /// <inheritdoc cref="RoadMaterials"/>
    public List<SceneObject> StartPositions { get; }

    /// <summary>
    /// Set by an initializer, which runs before the constructor body, so it is ready when Root
    /// takes it in.
    /// </summary>
    public WeatherController Weather { get; } = Backgrounds.Weather();

    public ObstacleGenerator Obstacles { get; }

    /// <summary>
    /// The course is switched off itself as well as its holder, and the controller keeps a
    /// reference to it.
    /// </summary>
    private static SceneObject Generator(MapType map, SceneObject camera)
    {
        SceneObject course = map == MapType.Endless ? EndlessCourse.Build() : OpenCourse.Build(MapRecipe.Of(map), camera);
        course.Active = false;
        return new SceneObject($"{map}Generator") { Active = false }.With(new OpenRunController { course = course }).Holding(course);
    }

    /// <summary>
    /// Open courses have their start line at height 0, so only the endless one adds the height of
    /// its deck.
    /// </summary>
    private static SceneObject StartPoint(MapType map) =>
        new($"{map}Start") { LocalPosition = new Vector2(0, CarDesign.StartHeight + (map == MapType.Endless ? EndlessCourse.DeckHeight : 0)) };
}
