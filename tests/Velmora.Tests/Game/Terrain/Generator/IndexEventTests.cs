/*
 * Tests which block indices an IndexEvent fires at, how its chance depends on seeds, and how its
 * actions survive saving. Fired runs an event on a real terrain: it installs a Recorder as the
 * only action, walks right, left and right again, and returns the sorted indices. The saving test
 * instead calls the event by hand and compares the errors that its empty actions log.
 */
using Kelvane2D;

namespace Velmora.Tests;

public sealed class IndexEventTests
{
    /// <summary>
    /// A range includes its end when a step lands on it: 2, 5, 8. From -1 by -2 it gives -1, -3, -5
    /// and stops before passing -6. A repeat takes multiples of its step on both sides, without
    /// block 0 and whatever its start. A step of 0 fires nowhere.
    /// </summary>
    [Theory]
    [InlineData(IndexEvent.EType.single, 5, 0, 1, new[] { 5 })]
    [InlineData(IndexEvent.EType.repeat, 1, 0, 4, new[] { -8, -4, 4, 8 })]
    [InlineData(IndexEvent.EType.range, 2, 8, 3, new[] { 2, 5, 8 })]
    [InlineData(IndexEvent.EType.range, -1, -6, -2, new[] { -5, -3, -1 })]
    [InlineData(IndexEvent.EType.ray, -3, 0, -3, new[] { -9, -6, -3 })]
    [InlineData(IndexEvent.EType.ray, 1, 0, 0, new int[0])]
    [InlineData(IndexEvent.EType.repeat, 1, 0, 0, new int[0])]
    public void An_event_fires_once_at_each_index_of_its_pattern(IndexEvent.EType type, int start, int end, int step, int[] expected) =>
        Assert.Equal(expected, Fired(new IndexEvent { type = type, start = start, end = end, step = step }, masterSeed: 7));

    [Fact]
    public void Chance_follows_the_master_seed_unless_the_event_has_its_own()
    {
        static int[] Half(Seed seed, int masterSeed) => Fired(new IndexEvent { type = IndexEvent.EType.repeat, probability = 0.5f, seed = seed }, masterSeed);

        Assert.NotEqual(Half(new Seed(), 1), Half(new Seed(), 2));
        // A constant seed of 1 under master 2 must match a default seed under master 1, so the
        // event's own seed replaces the master instead of mixing with it.
        Assert.Equal(Half(new Seed(), 1), Half(Seed.Constant(1), 2));
    }

    [Fact]
    public void Saving_groups_actions_by_type_and_each_reports_what_it_lacks()
    {
        using var rig = new TerrainRig();
        // Each message listed below contains this word, so one expectation covers them all.
        rig.Game.ExpectError("action");
        // The list holds one of each creatable action plus ModyfyMeshValues. OfType drops types
        // for which CreateAction returns null.
        IndexEvent saved = TerrainRig.At(1, [.. EventAction.all_actions().Select(EventAction.CreateAction).OfType<EventAction>(), new ModyfyMeshValues()]);

        saved.BeforeSave();
        saved.AfterLoad();
        // Called directly and not through the terrain's action list, so each action runs once and
        // the log holds one message for each thing missing.
        saved.do_stuff(rig.Terrain);

        Assert.Equal(["modify noise (addition)", "modify noise (assign)", "replace item list"], saved.actions[^3..].Select(action => action.name));
        // The comparison is exact and ordered, so it also fixes the order in which the actions run
        // after loading.
        Assert.Equal(
            [
                "action type is missing in 'custom action serialization'",
                "cusotm block is not set in 'insert block' action",
                "cusotm blocks are not set in 'insert random block' action",
                "item is not set in 'add item' action",
                "item is not set in 'remove item' action",
                "noise is not set in 'replace noise' action",
                "mesh setup is not set in 'replace mesh setup' action",
                "material is not set in 'replace mesh material' action",
            ],
            rig.Game.Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
    }

    /// <summary>Where the event fired, on a walk over the blocks -9 to 9 and back.</summary>
    private static int[] Fired(IndexEvent indexEvent, int masterSeed)
    {
        var recorder = new Recorder();
        indexEvent.actions = [recorder];
        using var rig = new TerrainRig(terrain => (terrain.master_seed, terrain.actions) = (Seed.Constant(masterSeed), [indexEvent]));
        // The second walk to 150 returns to blocks that already exist. An event that fired again
        // when they wake would leave duplicates in the result.
        foreach (float x in (float[])[150, -130, 150])
            rig.WalkTo(x, frames: 20);
        // The left side is built after the right, so the indices are sorted before they are
        // compared.
        return [.. recorder.Indices.Order()];
    }

    private sealed class Recorder : EventAction
    {
        public List<int> Indices { get; } = [];

        /// <summary>
        /// While an action runs, terrain.index is the block being built, which is the index that
        /// the event matched.
        /// </summary>
        public override void Action(Kelvane terrain) => Indices.Add(terrain.index);
    }
}
