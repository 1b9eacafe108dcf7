/*
 * Tests the Kelvane terrain itself: its moving window of blocks, restarts, memory limit, and the
 * mesh layers built on each block. A TerrainRig takes its settings in a callback before the
 * terrain starts, and WalkTo then moves the agent and runs frames so that the window can catch up.
 * Six blocks are active by default, from index -2 to 3 at the start. Blocks left behind sleep and
 * are woken on return, unless a sleep limit lets them go.
 */
using System.Runtime.CompilerServices;
using Kelvane2D;

namespace Velmora.Tests;

public sealed class KelvaneTests
{
    [Fact]
    public void The_window_follows_the_agent_one_block_a_frame_and_wakes_the_blocks_it_left()
    {
        using var rig = new TerrainRig();
        List<Block> atStart = rig.Blocks;
        Assert.Equal([-2, -1, 0, 1, 2, 3], rig.ActiveIndices);

        // The agent jumps far ahead but gets one frame, so the window may shift by one block only.
        rig.WalkTo(300, frames: 1);
        Assert.Equal([-1, 0, 1, 2, 3, 4], rig.ActiveIndices);

        rig.WalkTo(300);
        rig.WalkTo(0);
        // The very same Block objects are expected, so blocks that were rebuilt with equal ground
        // would not pass.
        Assert.Equal(atStart, rig.Blocks.Where(block => block.Object.Active));
        rig.AssertSeamless();
    }

    [Theory]
    [InlineData(Seed.Type.constant, true)]
    [InlineData(Seed.Type.master, true)]
    [InlineData(Seed.Type.random, false)]
    public void A_restart_gives_the_same_ground_unless_the_seed_is_random(Seed.Type type, bool isSame)
    {
        using var rig = new TerrainRig(terrain => terrain.master_seed = new Seed { type = type, value = 5 });
        // Copied into an array before the restart, because the blocks that hold these points are
        // replaced.
        Vector2[] before = [.. rig.Blocks.SelectMany(block => block.points)];
        rig.WalkTo(100);

        rig.Terrain.RestartTerrain();

        Assert.Equal(6, rig.Blocks.Count);
        Assert.Equal(isSame, before.SequenceEqual(rig.Blocks.SelectMany(block => block.points)));
    }

    [Fact]
    public void With_a_sleep_limit_old_blocks_leave_memory_and_are_not_made_again()
    {
        using var rig = new TerrainRig(terrain => terrain.sleep_limit = 1);
        // The reference is made in a separate method so that no local here keeps the root's points
        // alive.
        WeakReference root = WeakRoot(rig);

        rig.WalkTo(2000, frames: 120);
        GC.Collect();
        Assert.False(root.IsAlive);
        // Six blocks of the window plus the one that the limit allows to sleep.
        Assert.Equal(7, rig.Blocks.Count);

        List<Block> kept = rig.Blocks;
        rig.WalkTo(0);
        // On the way back the forgotten blocks are not rebuilt, so the list stays as it was and
        // the window stops at the oldest block kept.
        Assert.Equal(kept, rig.Blocks);
    }

    [Fact]
    public void A_terrain_without_its_noise_says_so_and_stays_empty()
    {
        // The error is logged while the rig is being built, so it has to be announced in the
        // second callback and not afterwards.
        using var rig = new TerrainRig(terrain => terrain.noise_list = null, game => game.ExpectError("Noise list is required"));

        rig.WalkTo(100);

        Assert.Empty(rig.Blocks);
        // The walk runs further frames, so a message repeated on each frame would be caught here.
        Assert.Single(rig.Game.Log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_road_layer_shares_its_joint_and_its_texture_with_both_neighbours()
    {
        using var rig = new TerrainRig(terrain => terrain.mesh_structure = new MeshStructure
        {
            meshes = [new("road") { type = MeshGenerator.MeshType.road, tile_size = 3, collider_type = GeneratedMesh.ColliderType.edge_bottom }],
        });

        foreach ((GeneratedMesh? left, GeneratedMesh? right) in rig.Blocks.Select(block => block.meshes[0]).Zip(rig.Blocks.Skip(1).Select(block => block.meshes[0])))
        {
            // The last vertex is the lower corner at the block's left end, and the first collider
            // point of the left neighbour is its lower corner at the right end. They must be the
            // same place in the world.
            Vector2 joint = right.Object.ToWorld(right.vertices[^1]);
            // The road's thickness follows the slope, so the lower corner is not straight below
            // the joint. At x = 0 the test would prove nothing.
            Assert.NotEqual(0, right.vertices[^1].X);
            Assert.Equal(0, Vector2.Distance(joint, left.Object.ToWorld(left.Require<EdgeCollider>().Points[0])), 1e-4);
            // A texture repeats at each whole number, so seams of 5.25 and 2.25 match. The
            // remainder measures the distance to the nearest whole number.
            Assert.Equal(0, MathF.IEEERemainder(left.right_seam - right.left_seam, 1), 1e-4);
        }
    }

    [Theory]
    [InlineData(MeshGenerator.MeshType.basic, GeneratedMesh.ColliderType.edge_top, 0, 41)]
    [InlineData(MeshGenerator.MeshType.basic, GeneratedMesh.ColliderType.edge_center, -1, 41)]
    [InlineData(MeshGenerator.MeshType.top, GeneratedMesh.ColliderType.edge_perimeter, 12, 83)]
    [InlineData(MeshGenerator.MeshType.road, GeneratedMesh.ColliderType.edge_top, 0, 41)]
    public void Layers_lie_where_their_type_puts_them_even_with_no_tile_size(
        MeshGenerator.MeshType type, GeneratedMesh.ColliderType collider, float aboveLine, int colliderPoints)
    {
        using var rig = new TerrainRig(terrain =>
            terrain.mesh_structure = new MeshStructure { meshes = [new("layer") { type = type, collider_type = collider, thickness = 2, tile_size = 0 }] });

        GeneratedMesh layer = rig[1].get_mesh("layer")!;
        Mesh mesh = layer.Require<MeshView>().Mesh!;
        // Two rows of 41 vertices make 82. The 40 quads between them need two triangles of three
        // indices each, which is 240.
        Assert.Equal((82, 240), (mesh.Vertices.Count, mesh.Triangles.Count));
        // Dividing by a tile size of 0 would give infinity or NaN. One such coordinate makes the
        // sum non-finite, so one check covers both.
        Assert.All(mesh.Uv, uv => Assert.True(float.IsFinite(uv.X + uv.Y)));
        // An open edge has one point per column, 41. The perimeter visits all 82 vertices and
        // repeats the first to close.
        Assert.Equal(colliderPoints, layer.Require<EdgeCollider>().Points.Count);
        Assert.Equal(rig[1].left_height + aboveLine, layer.Require<EdgeCollider>().Points[0].Y, 1e-4);
    }

    [Fact]
    public void Layer_changes_reach_the_next_blocks_of_their_own_side()
    {
        var paint = new Material();
        using var rig = new TerrainRig(terrain => terrain.actions =
        [
            TerrainRig.At(2, new ReplaceMeshMaterialAction { material = paint, mesh_name = "mesh 0" }),
            TerrainRig.At(3, new ChangeMeshStructureAction { mesh_setup = new MeshStructure { meshes = [new("other")] } }),
        ]);

        // Block 3 has a new structure by then, and the blocks on the left never see the change, so
        // the paint shows on block 2 alone.
        Assert.Equal([2], rig.Blocks.Where(block => block.meshes[0].Require<MeshView>().Material == paint).Select(block => block.index));
        Assert.Equal([3], rig.Blocks.Where(block => block.get_mesh("other") is not null).Select(block => block.index));
    }

    /// <summary>
    /// Inlining could leave the array reachable from the calling test's frame, and the collection
    /// there would then not free it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakRoot(TerrainRig rig) => new(rig[0].points);
}
