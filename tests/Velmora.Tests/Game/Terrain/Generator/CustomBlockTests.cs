/*
 * Tests hand-made blocks: how they are inserted into the generated ground, how their control
 * points are edited, and how a weighted set picks one. Insertion tests hang an InsertBlockAction
 * on a TerrainRig index and then walk until that block is built. Blocks are 20 wide, so index 2
 * covers x from 40 to 60. Ramp supplies the usual block, a single arc that ends at the given rise.
 */
using Kelvane2D;

namespace Velmora.Tests;

public sealed class CustomBlockTests
{
    [Theory]
    [InlineData(CustomBlock.InsertType.insert, 5)]
    [InlineData(CustomBlock.InsertType.addition, 0)]
    [InlineData(CustomBlock.InsertType.blend, 0)]
    public void A_custom_block_joins_the_ground_at_both_ends(CustomBlock.InsertType type, float laterBlocksRaisedBy)
    {
        CustomBlock ramp = Ramp(5);
        (ramp.type, ramp.blend_curve) = (type, new BlendCurve(new(0, 0), new(0.5f, 1), new(1, 0)));
        ramp.objects = [null, () => new SceneObject("Sign") { LocalPosition = new Vector2(3, 1) }];
        using var rig = new TerrainRig(terrain => terrain.actions = [TerrainRig.At(2, new InsertBlockAction { block = ramp })]);

        rig.WalkTo(100);

        rig.AssertSeamless();
        // Block 1 ends where the ramp begins, so its right height is the level that insert and
        // blend start from.
        float edge = rig[1].right_height;
        // Half of the rise of 5 is 2.5. An addition puts it on top of the noise at x = 50, the
        // middle of block 2, while the other types count from the joint.
        float middle = (type == CustomBlock.InsertType.addition ? rig[1].noise.value_at(50) : edge) + 2.5f;
        Assert.Equal(middle, rig[2].points[10].Y, 1e-4);
        Assert.Equal(laterBlocksRaisedBy, rig[5].Object.Position.Y, 1e-4);
        // The sign's local (3, 1) becomes x = 40 + 3, one above the joint. The null entry is
        // passed over, and an addition places no objects.
        Assert.Equal(type == CustomBlock.InsertType.addition ? [] : [new Vector2(43, edge + 1)], rig.Items("Sign").Select(sign => sign.Position));
    }

    [Fact]
    public void A_layer_that_the_block_does_not_override_eases_from_end_to_end()
    {
        CustomBlock ramp = Ramp(8);
        (ramp.type, ramp.blend_curve, ramp.insert_layer) = (CustomBlock.InsertType.addition, new BlendCurve(Vector2.One), CustomBlock.InsertLayer.top_only);
        using var rig = new TerrainRig(terrain => terrain.actions = [TerrainRig.At(1, new InsertBlockAction { block = ramp })]);

        // With top_only this layer does not follow the ramp, so its middle vertex lies at the mean
        // of the two end heights.
        Assert.Equal((rig[1].left_height + rig[1].right_height) / 2, rig[1].meshes[0].vertices[20].Y, 1e-4);
    }

    [Fact]
    public void A_handler_s_last_insert_replaces_the_index_events_and_a_late_insert_is_refused()
    {
        using var rig = new TerrainRig(terrain => terrain.actions = [TerrainRig.At(4, new InsertBlockAction { block = Ramp(1) })]);
        rig.Game.ExpectError("Inserting allowed in on_generation event handler only.");
        rig.Terrain.on_generation += index =>
        {
            if (index != 4)
                return;
            // The index event has asked for a rise of 1. The handler's two calls replace it, and
            // the last one wins, hence the rise of 3 below.
            rig.Terrain.InsertCustomBlock(Ramp(2));
            rig.Terrain.InsertCustomBlock(Ramp(3));
        };
        // By this event the block is finished, so the call must log the expected error and must
        // not carry over to block 5.
        rig.Terrain.on_generation_over += _ => rig.Terrain.InsertCustomBlock(Ramp(4));

        rig.WalkTo(70);

        Assert.Equal(3, rig[4].right_height - rig[4].left_height, 1e-4);
        Assert.False(rig[5].custom);
    }

    [Fact]
    public void Editing_keeps_joints_smooth_and_saved_shapes_blend()
    {
        CustomBlock block = Ramp(0);
        block.add_arc();
        block.set_point_mode(3, CustomBlock.ControlPointMode.mirrored);
        block.set_point(2, new Vector2(17, -4));
        // Point 3 is the joint at (20, 0). Point 2 sits at (-3, -4) from it, so the mirrored
        // handle goes to (3, 4) from it, which is (23, 4).
        Assert.Equal(new Vector2(23, 4), block.get_point(4));

        block.set_point_mode(3, CustomBlock.ControlPointMode.aligned);
        block.set_point(4, new Vector2(30, 0));
        // Aligned handles share a line but keep their own lengths. Point 2 was 5 from the joint,
        // so it turns to (15, 0) although point 4 is now 10 away.
        Assert.Equal(new Vector2(15, 0), block.get_point(2));

        block.fix_state(0);
        block.set_point(0, new Vector2(9, 8));
        block.fix_state(1);
        block.interpolate_state(0.25f);
        // Point 0 keeps x = 0 whatever it is given, and its neighbour rises with it. A quarter of
        // the way from height 0 to 8 is 2.
        Assert.Equal([new(0, 2), new(5, 2)], new[] { block.get_point(0), block.get_point(1) });

        block.remove_arc();
        block.remove_arc();
        // The last arc cannot be removed, so the second call leaves one. The saved states are gone
        // as well.
        Assert.Equal((1, false), (block.arcs, block.has_both_states()));
    }

    [Fact]
    public void A_set_picks_by_weight_in_the_order_its_sort_leaves()
    {
        CustomBlock[] blocks = [Ramp(0), Ramp(1), Ramp(2)];
        var set = new CustomBlockSet { blocks = [new() { block = blocks[0], weight = 4 }, new() { block = blocks[1], weight = 4 }, new() { block = blocks[2], weight = 2 }] };

        set.init(3);

        // The lightest entry comes first, and the two equal weights end up reversed. Picks depend
        // on this order, so a different sort would change existing courses.
        Assert.Equal([blocks[2], blocks[1], blocks[0]], set.blocks.Select(entry => entry.block));
        // Block 2 has 2 of the total weight of 10, so about 200 of 1000 picks are expected.
        Assert.InRange(Enumerable.Range(0, 1000).Count(x => set.get_item(x)!.block == blocks[2]), 160, 240);
    }

    [Fact]
    public void An_item_can_be_placed_on_a_vertical_stretch()
    {
        var wall = new Block { points = [new(0, 0), new(10, 0), new(10, 5), new(20, 5)], noise = new Noise(), custom = true };

        // Both corners of the wall are at x = 10, so a position found by width alone has no single
        // height. The upper corner and an angle of 90 are expected.
        Assert.Equal((new Vector2(10, 5), 90), wall.SurfaceAt(0.5f));
    }

    private static CustomBlock Ramp(float rise)
    {
        CustomBlock block = new SceneObject("Ramp").Add(new CustomBlock());
        block.set_point(3, new Vector2(20, rise));
        return block;
    }
}
