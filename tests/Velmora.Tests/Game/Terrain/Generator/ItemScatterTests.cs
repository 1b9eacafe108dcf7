/*
 * Tests where item rules put their objects on the generated ground. Most tests give a TerrainRig
 * one or more rules, built by TerrainRig.Rule from a name and a grid spacing, and compare the x
 * positions found under that name. Blocks are 20 wide, and the root block from 0 to 20 gets no
 * items. Items of the starting blocks are there at once, while later ones arrive frame by frame,
 * so tests that walk must allow frames for them.
 */
using Kelvane2D;

namespace Velmora.Tests;

public sealed class ItemScatterTests
{
    [Fact]
    public void Items_stand_on_the_ground_at_their_grid_points_but_not_on_the_root()
    {
        using var rig = new TerrainRig(terrain => (terrain.blocks_total, terrain.item_generators) = (3, [null, TerrainRig.Rule("Post", 5, set => set.align_to_normal = true)]));

        // Each block takes the grid point on its edge nearest the root and leaves the far one to
        // the next block. So block -1 has 0 but not -20, block 1 has 20 but not 40, and no joint
        // gets two items.
        Assert.Equal([-15, -10, -5, 0, 20, 25, 30, 35], rig.ItemPlaces("Post"));
        Assert.All(rig.Items("Post"), post =>
        {
            Assert.Equal(rig[0].noise.value_at(post.Position.X), post.Position.Y, 1e-4);
            Assert.Equal(rig[0].noise.angle_at(post.Position.X, 0.01f), post.Rotation, 0.1);
        });
    }

    [Fact]
    public void Masking_groups_items_and_the_point_that_moves_the_zone_gets_none()
    {
        using var rig = new TerrainRig(terrain => terrain.item_generators =
        [
            TerrainRig.Rule("Coin", 2.5f, set =>
            {
                (set.masking, set.white_bounds, set.black_bounds) = (true, new Vector2(10), new Vector2(5));
                (set.min_x_constraint, set.max_x_constraint, set.min_x, set.max_x) = (true, true, 1, 41);
            }),
        ]);

        // The point at 20 opens the first zone and gets nothing. Items follow up to 30, the point
        // at 32.5 moves the zone on, and the next one runs from 35. The limit of 41 cuts it off
        // after 40.
        Assert.Equal([22.5f, 25, 27.5f, 30, 35, 37.5f, 40], rig.ItemPlaces("Coin"));
    }

    [Fact]
    public void Empty_zones_lists_and_grids_neither_hang_nor_throw()
    {
        using var rig = new TerrainRig(terrain => terrain.item_generators =
        [
            TerrainRig.Rule("Masked", 5, set => set.masking = true),
            TerrainRig.Rule("Nothing", 5, set => set.items = []),
            TerrainRig.Rule("Nothing", 5, set => set.items = [new()]),
            TerrainRig.Rule("Nothing", 0),
            TerrainRig.Rule("Post", 20),
        ]);

        Assert.Empty(rig.Items("Nothing"));
        // One post for each of the five starting blocks other than the root shows that the broken
        // rules do not stop the ones after them.
        Assert.Equal(5, rig.Items("Post").Count());
    }

    [Fact]
    public void Later_items_come_one_a_frame_and_a_restart_cancels_the_rest()
    {
        // These items are not children of their block, so removing the blocks on a restart does
        // not remove them as well.
        using var rig = new TerrainRig(terrain => terrain.item_generators = [TerrainRig.Rule("Post", 2, set => set.block_as_parent = false)]);
        float[] atStart = rig.ItemPlaces("Post");
        var announced = new List<int>();
        rig.Terrain.on_item_generated += e => announced.Add(e.index);

        rig.WalkTo(41, frames: 3);
        // Blocks 1 to 3 already hold ten posts each, so the new ones count on from 31, one for
        // each of the three frames.
        Assert.Equal([31, 32, 33], announced);

        // Most posts of the new block are still waiting here. Any that survived the restart would
        // turn up as extra places below.
        rig.Terrain.RestartTerrain();
        rig.WalkTo(0);
        Assert.Equal(atStart, rig.ItemPlaces("Post"));
    }

    [Fact]
    public void Rule_changes_count_from_the_block_being_built_and_tags_keep_items_off_a_block()
    {
        (ItemGenerator? old, ItemGenerator? added) = (TerrainRig.Rule("Old", 20), TerrainRig.Rule("Added", 20, set => set.tags = ["Bare"]));
        using var rig = new TerrainRig(terrain => (terrain.item_generators, terrain.actions) = ([old],
        [
            TerrainRig.At(2, new RemoveItemAction { item = old }, new AddItemAction { item = added }),
            TerrainRig.At(3, new InsertBlockAction { block = new SceneObject("Block") { Tag = "Bare" }.Add(new CustomBlock()) }),
            TerrainRig.At(5, new ReplaceItemsAction { items = [null, old] }),
        ]));

        rig.WalkTo(70);

        // Block 1 still uses the old rule. The change at index 2 already applies at x = 40, and
        // the replacement at index 5 brings Old back at 100.
        Assert.Equal([-20, 0, 20, 100], rig.ItemPlaces("Old"));
        Assert.Equal([40, 80], rig.ItemPlaces("Added"));
    }

    [Fact]
    public void The_queue_works_from_both_ends_and_can_be_walked_again()
    {
        var queue = new GenericQueue<string>();
        queue.push("b");
        queue.push("c");
        queue.unshift("a");

        Assert.Equal("abc abc", $"{string.Concat(queue)} {string.Concat(queue)}");
        // Pop takes from the back and shift from the front. Once the three entries are gone, shift
        // returns null and does not throw.
        Assert.Equal(["c", "a", "b", null], new[] { queue.pop(), queue.shift(), queue.pop(), queue.shift() });
        Assert.True(queue.empty);
    }
}
