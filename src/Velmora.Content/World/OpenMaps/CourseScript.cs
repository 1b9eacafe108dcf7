/*
 * Lists the events that change the terrain as block indices go by. Obstacles fall into three
 * interleaved series, each with a step of 3: multiples of 3 hold the main obstacle, indices such
 * as 5 and 8 a second obstacle or a harmless block, and indices such as 52 and 55 an extra one
 * late in the course. Later entries override earlier ones at the same index, so the order of the
 * list matters: harmless blocks come first and show only where no obstacle replaces them.
 */
using Kelvane2D;

namespace Velmora.Content;

/// <summary>How an open course hardens with distance: wider and more frequent obstacles, rougher hills, scarcer fuel.</summary>
internal sealed class CourseScript(MapRecipe recipe, CourseBlocks blocks)
{
    // Block indices; a block is 50 m.
    private const int FirstObstacle = 3;
    /// <summary>
    /// Stages start on multiples of 3, which keeps the series from colliding when one set takes
    /// over from another.
    /// </summary>
    private const int SecondStage = 12;
    private const int ThirdStage = 30;
    private const int LastStage = 51;

    /// <summary>Where two events insert at one index the later wins.</summary>
    public List<IndexEvent> Events(CourseFlags flags)
    {
        // The same block objects are reused in the mixed sets of the next stage and, for the first
        // ravine, as the fixed opening obstacle. Changing one alters all those places.
        CustomBlock[] easy = [blocks.Ravine(13), blocks.Pool(16), blocks.SpikeBed(4), blocks.Cliff(3.5f)];
        CustomBlock[] medium = [blocks.Ravine(19), blocks.Pool(23), blocks.SpikeBed(10), blocks.Cliff(5), blocks.SteppingStone(25)];
        CustomBlock[] hard = [blocks.Ravine(26), blocks.Pool(28), blocks.SpikeBed(16), blocks.Cliff(6.5f), blocks.SteppingStone(28)];
        CustomBlock[] harmless = [CourseBlocks.Hump(), CourseBlocks.Hollow()];
        return
        [
            EveryThird(FirstObstacle + 2, int.MaxValue, 1, harmless),
            EveryThird(FirstObstacle, SecondStage - 1, 1, easy),
            EveryThird(FirstObstacle + 2, SecondStage - 1, 0.5f, easy),
            EveryThird(SecondStage, ThirdStage - 1, 1, medium),
            EveryThird(SecondStage + 2, ThirdStage - 1, 0.7f, [.. easy, .. medium]),
            EveryThird(ThirdStage, int.MaxValue, 1, hard),
            EveryThird(ThirdStage + 2, int.MaxValue, 0.85f, [.. medium, .. hard]),
            EveryThird(LastStage + 1, int.MaxValue, 0.5f, hard),
            At(FirstObstacle, new InsertBlockAction { block = easy[0] }),
            RougherHills(SecondStage),
            RougherHills(ThirdStage),
            RougherHills(LastStage),
            ScarcerFuel(SecondStage, blocksApart: 6),
            ScarcerFuel(42, blocksApart: 7),
            ScarcerFuel(56, blocksApart: 8),
            new() { type = IndexEvent.EType.repeat, actions = [new KeepFlagsClearAction(flags)] },
            At(1, new InsertBlockAction { block = CourseBlocks.StartingStraight() }),
        ];
    }

    private static IndexEvent At(int index, params EventAction[] actions) => new() { start = index, actions = [.. actions] };

    /// <summary>
    /// Counts from first, so a first of 5 covers 5, 8, 11 and so on; int.MaxValue leaves the series
    /// open-ended.
    /// </summary>
    private static IndexEvent EveryThird(int first, int last, float probability, CustomBlock[] choices)
    {
        var set = new CustomBlockSet();
        Array.ForEach(choices, set.add_item);
        return new IndexEvent
        {
            type = IndexEvent.EType.range,
            start = first,
            end = last,
            step = 3,
            probability = probability,
            actions = [new InsertRandomBlockAction { blocks = set }],
        };
    }

    /// <summary>
    /// The position in Roughening selects the octave, so its entries must follow the order of
    /// Hills: long, middle, short.
    /// </summary>
    private IndexEvent RougherHills(int index) => At(index, new ModifyNoiseSampleAction
    {
        data = [.. recipe.Roughening.Select((more, octave) => new SampleModifyData { index = octave, amplitude = more })],
        iterations = 2,
    });

    /// <summary>The index must be a multiple of the new spacing, or the change itself would leave a longer gap.</summary>
    private static IndexEvent ScarcerFuel(int index, int blocksApart)
    {
        // At 42, a spacing of 7 fits, as 42 is 6 times 7. A spacing of 8 would put the next fuel
        // at 48, 12 blocks after the one at 36. The removal comes before the addition because both
        // are given this same generator.
        ItemGenerator fuel = CourseScatter.Fuel(blocksApart);
        return At(index, new RemoveItemAction { item = fuel }, new AddItemAction { item = fuel });
    }
}
