/*
 * Builds the terrain blocks that CourseScript inserts into an open course, with the objects that
 * stand on them. An obstacle hands its corner points, if it has any, to Obstacle, which adds a
 * warning sign and two props and passes everything to Shaped, where Spline traces the outline.
 * Hump and Hollow skip that path and give the block a wave instead. Coordinates are local to the
 * block: x runs from 0 to 50, and height 0 is the level of both seams. Objects are passed as
 * functions, so making a block creates none of them yet.
 */
using Kelvane2D;

namespace Velmora.Content;

/// <summary>The hand-shaped blocks of an open course. Every obstacle needs a drawn road, and its coins show a good one.</summary>
internal sealed class CourseBlocks(MapLook look, float gapScale)
{
    /// <summary>Marks blocks that bring their own coins and props.</summary>
    public const string ObstacleTag = "ObstacleBlock";

    private const float Width = OpenCourse.BlockWidth;

    /// <summary>Past the middle of the block, which gives a revived car a run-up.</summary>
    private const float Middle = 28;

    /// <summary>
    /// Measured down from the seam level, so water at -2 stands 4.5 deep over the floor.
    /// </summary>
    private const float PitDepth = 6.5f;
    /// <summary>
    /// Keeps pit and cliff walls off the vertical, so x still advances from corner to corner along
    /// the outline.
    /// </summary>
    private const float WallLean = 0.8f;
    private const float SpikeHeight = 1.3f;
    /// <summary>
    /// The least distance between two coins; Coins widens it to fill a span evenly.
    /// </summary>
    private const float CoinSpacing = 2.2f;
    private const float WaterLevel = -2;

    public static CustomBlock StartingStraight() =>
        Shaped(null, [], () => WorldPieces.Picture("Sprites/World/StartSign", new Vector2(OpenCourse.RunUp + 9, 0), Depths.Signs));

    public CustomBlock Ravine(float width)
    {
        (float left, float right) = Around(width * gapScale);
        // The spikes start 1.6 inside each rim, which is 0.8 beyond the foot of the leaning wall.
        // Ravine(13) at scale 1 spans 21.5 to 34.5, with spikes from 23.1 to 32.9.
        return Obstacle(left, Pit(left, right), () => Spikes(left + 1.6f, right - 1.6f, -PitDepth), () => CoinArc(left, right, rise: 1));
    }

    public CustomBlock Pool(float width)
    {
        (float left, float right) = Around(width * gapScale);
        return Obstacle(left, Pit(left, right), () => Liquid(left, right), () => CoinArc(left, right, rise: 0));
    }

    /// <summary>Two pits with a raised pillar between them.</summary>
    public CustomBlock SteppingStone(float width)
    {
        const float HalfPillar = 2.6f;
        const float PillarHeight = 2;
        (float left, float right) = Around(width * gapScale);
        // At width 25 and scale 1 the pits run from 15.5 to 25.4 and from 30.6 to 40.5, leaving a
        // flat pillar top at height 2. One sheet of liquid spans both.
        return Obstacle(
            left,
            [.. Pit(left, Middle - HalfPillar, rightRim: PillarHeight), .. Pit(Middle + HalfPillar, right, leftRim: PillarHeight)],
            () => Liquid(left, right),
            () => CoinArc(left, right, rise: PillarHeight + 0.4f));
    }

    public CustomBlock SpikeBed(float width)
    {
        const float Ramp = 8;
        (float left, float right) = Around(width);
        // The ground stays flat and gapScale is not applied. The ramp only moves the sign and the
        // coins: SpikeBed(4) has spikes from 26 to 30, but coins arching from 18 to 38.
        return Obstacle(left - Ramp, [], () => Spikes(left, right, 0), () => CoinArc(left - Ramp, right + Ramp, rise: 3.6f));
    }

    /// <summary>A wall with spikes at its foot, and a slope down behind it.</summary>
    public CustomBlock Cliff(float height)
    {
        const float Wall = 26;
        const float RampStart = 9;
        // The deadly strip in front of the wall ends 2 below its top, so a car that clips only the
        // upper edge does not touch it. The coins climb in a straight line to just above that
        // edge.
        return Obstacle(
            RampStart + 3,
            [new(Wall - WallLean, 0), new(Wall, height), new(Wall + 5, height), new(Width - 2.5f, 0)],
            () => Spikes(Wall - 5.5f, Wall - 1.5f, 0),
            () => WorldPieces.Deadly(new Area(new Vector2(Wall - 2, 0), new Vector2(Wall, height - 2))),
            () => Coins(RampStart, Wall, t => (height + 0.4f) * t));
    }

    /// <summary>Rolling humps on top of the hills, of any height between two saved shapes.</summary>
    public static CustomBlock Hump()
    {
        CustomBlock block = Blank(CustomBlock.InsertType.addition);
        (block.blend_curve, block.use_states) = (new BlendCurve(Vector2.One), true);
        // Both waves have five heights, so the second moves the very points the first one added.
        // Each must be saved with fix_state before the next reshapes the block.
        Spline.Wave(block, Width, [0, 0.5f, 0.2f, 0.5f, 0]);
        block.fix_state(0);
        Spline.Wave(block, Width, [0, 1.4f, 0.3f, 1.4f, 0]);
        block.fix_state(1);
        return block;
    }

    /// <summary>A wide, shallow dip that the hills ease into and out of.</summary>
    public static CustomBlock Hollow()
    {
        CustomBlock block = Blank(CustomBlock.InsertType.blend);
        block.blend_curve = new BlendCurve(new(0, 0), new(0.5f, 0.6f), new(1, 0));
        Spline.Wave(block, Width, [0, -3, -4, -3, 0]);
        return block;
    }

    private static (float Left, float Right) Around(float width) => (Middle - width / 2, Middle + width / 2);

    private static Vector2[] Pit(float left, float right, float leftRim = 0, float rightRim = 0) =>
        [new(left, leftRim), new(left + WallLean, -PitDepth), new(right - WallLean, -PitDepth), new(right, rightRim)];

    private static CustomBlock Blank(CustomBlock.InsertType type) =>
        new SceneObject("CustomBlock").Add(new CustomBlock { type = type, segments = 16, override_height = false });

    private static CustomBlock Shaped(string? tag, Vector2[] corners, params Func<SceneObject>[] objects)
    {
        CustomBlock block = Blank(CustomBlock.InsertType.insert);
        (block.Object.Tag, block.segments, block.objects) = (tag, 6, objects);
        // The added end points keep both seams at height 0. Corners must lie between them, in
        // order of rising x.
        Spline.Trace(block, [Vector2.Zero, .. corners, new(Width, 0)]);
        return block;
    }

    /// <summary>
    /// Half a sine wave: the road height is 0 at both ends and reaches rise in the middle.
    /// </summary>
    private static SceneObject CoinArc(float left, float right, float rise) => Coins(left, right, t => rise * MathF.Sin(MathF.PI * t));

    private static SceneObject Coins(float left, float right, Func<float, float> roadHeight)
    {
        // Rounding down keeps the gaps at 2.2 or more, and both ends stay empty. A span of 13
        // gives count 5, so four coins 2.6 apart. A span under 2.2 would give count 0, and
        // Enumerable.Range would throw.
        int count = (int)((right - left) / CoinSpacing);
        IEnumerable<float> along = Enumerable.Range(1, count - 1).Select(i => (float)i / count);
        return new SceneObject("Coins").Holding(
            along.Select(t => CourseScatter.Coin(new Vector2(float.Lerp(left, right, t), roadHeight(t) + CourseScatter.PickUpHeight))));
    }

    /// <summary>
    /// The sign stands 4 before begins, so that value must leave room for it after the tall prop at
    /// 3.5.
    /// </summary>
    private CustomBlock Obstacle(float begins, Vector2[] corners, params Func<SceneObject>[] objects) => Shaped(ObstacleTag, corners,
    [
        .. objects,
        () => WorldPieces.WarningSign(begins - 4),
        () => WorldPieces.Prop(look.TallProps[0], new Vector2(3.5f, 0)),
        () => WorldPieces.Prop(look.LowProps[0], new Vector2(Width - 1.5f, 0)),
    ]);

    private SceneObject Spikes(float left, float right, float ground) => WorldPieces.Spikes(look, new Vector2(left, ground), new Vector2(right, ground), SpikeHeight);

    private SceneObject Liquid(float left, float right) => WorldPieces.Liquid(look, new Area(new Vector2(left, -PitDepth), new Vector2(right, WaterLevel)), overlap: 1);
}
