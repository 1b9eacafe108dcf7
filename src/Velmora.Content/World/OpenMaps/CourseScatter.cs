/*
 * Describes what is strewn over an open course as generators for the terrain. AtStart gives the
 * set a course begins with, and CourseScript later swaps the fuel for a sparser one made by Fuel.
 * Props and coins are random but seeded from the map's seed, so a map repeats them; fuel and
 * revive points come at fixed block seams.
 */
using Kelvane2D;

namespace Velmora.Content;

/// <summary>The item rules of an open course: props, coins, fuel and revive points.</summary>
internal sealed class CourseScatter(MapLook look, int seed)
{
    /// <summary>
    /// CourseBlocks adds this to its own road heights too, so arranged and scattered coins float
    /// equally high.
    /// </summary>
    public const float PickUpHeight = 1.8f;

    private const int CoinValue = 2;

    public static SceneObject Coin(Vector2 at = default) => PickUpTemplates.Coin(CoinValue).PlacedAt(at);

    /// <summary>
    /// Each random generator adds its own number to the seed (10, 20 and 30), so that they do not
    /// share one random sequence. Keep the numbers distinct.
    /// </summary>
    public ItemGenerator[] AtStart() =>
    [
        Props("tall props", look.TallProps, spacing: 8, stream: 10, standsUpright: true),
        Props("low props", look.LowProps, spacing: 5, stream: 20, standsUpright: false),
        Coins(),
        Fuel(blocksApart: 5),
        OnSeams("revive points", 1, () => WorldPieces.RevivePoint(), WorldPieces.ReviveHeight),
    ];

    /// <summary>
    /// Counted in whole blocks so that the spacing lands on seams: 5 blocks are 250 m.
    /// </summary>
    public static ItemGenerator Fuel(int blocksApart) => OnSeams("fuel", blocksApart, PickUpTemplates.Fuel, PickUpHeight);

    /// <summary>Where two blocks meet the ground is always level and safe.</summary>
    private static ItemGenerator OnSeams(string name, int blocksApart, Func<SceneObject> template, float height) => new(name, new ItemSet
    {
        items = [new() { prefab = template }],
        probability = 1,
        distance = blocksApart * OpenCourse.BlockWidth,
        min_x_constraint = true,
        min_x = 2 * OpenCourse.BlockWidth,
        do_offset = true,
        offset_y = new Vector2(height),
    });

    private ItemGenerator Coins() => new("coins", new ItemSet
    {
        items = [new() { prefab = () => Coin() }],
        seed = Seed.Constant(seed + 30),
        probability = 1,
        distance = 2,
        tags = [CourseBlocks.ObstacleTag],
        min_x_constraint = true,
        min_x = 2 * OpenCourse.BlockWidth,
        masking = true,
        white_bounds = new Vector2(12, 18),
        black_bounds = new Vector2(16, 32),
        do_offset = true,
        offset_y = new Vector2(PickUpHeight),
    });

    /// <summary>
    /// standsUpright decides tilt, depth and size together: upright props ignore the slope, low
    /// ones lean with it. With three sprites the weights are 3, 2 and 2, so the first is picked
    /// three times in seven.
    /// </summary>
    private ItemGenerator Props(string name, IReadOnlyList<Sprite> sprites, float spacing, int stream, bool standsUpright) => new(name, new ItemSet
    {
        // The first of a kind is the common one.
        items = [.. sprites.Select((sprite, i) => new ItemInfo { prefab = () => WorldPieces.Prop(sprite), weight = i == 0 ? 3 : 2 })],
        seed = Seed.Constant(seed + stream),
        probability = 0.5f,
        distance = spacing,
        scatter = spacing / 4,
        align_to_normal = !standsUpright,
        tags = [CourseBlocks.ObstacleTag],
        do_offset = true,
        offset_z = standsUpright ? new Vector2(1, 2) : Vector2.Zero,
        do_scale = true,
        scale = standsUpright ? new Vector2(0.85f, 1.25f) : new Vector2(0.7f, 1),
    });
}
