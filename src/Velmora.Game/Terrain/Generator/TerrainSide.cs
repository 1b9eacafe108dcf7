/*
 * Holds the noise stages, mesh layers and item rules of one direction, and turns them into blocks.
 * NextShape yields an outline that continues the neighbour, and build_block makes a scene object
 * from an outline, with one mesh per layer. Layers and rules are taken in as clones, so that each
 * side has its own.
 */
using static System.FormattableString;

namespace Kelvane2D;

/// <summary>What one side of the terrain builds its next blocks from. Actions change one side and leave the other alone.</summary>
/// <param name="sign">-1 for the left side, +1 for the right.</param>
internal sealed class TerrainSide(int sign = 1)
{
    public readonly List<ItemSet> items = [];
    public Stack<Noise> blended_noise = new();
    private List<MeshGenerator> meshes = [];
    private bool overriden_height;

    private bool IsRight => sign > 0;

    public void UseLayers(MeshStructure structure) => meshes = structure.meshes.ConvertAll(layer => layer.clone);

    public void Repaint(string layerName, Material material)
    {
        foreach (MeshGenerator? layer in meshes.Where(layer => layer.name == layerName))
            layer.material = material;
    }

    public void AddRule(ItemSet set, int masterSeed)
    {
        ItemSet rule = set.clone;
        rule.init(masterSeed, sign);
        items.Add(rule);
    }

    /// <summary>Continues the neighbour's noise, or fades it into the next stage of a noise change.</summary>
    public BlockShape NextShape(Block neighbour, float width, int segments)
    {
        float start = neighbour.HandleBeside(IsRight, width);
        // Each call uses up one stage, the last pushed first; once the stack is empty, the
        // neighbour's own noise carries on.
        return blended_noise.TryPop(out Noise? stage)
            ? BlockShape.Blended(start, width, segments, stage, neighbour.noise, right_to_left: !IsRight)
            : BlockShape.Sampled(start, width, segments, neighbour.noise);
    }

    public Block build_block(Kelvane terrain, BlockShape shape, Block? neighbour, Insertion? inserted)
    {
        Vector2 origin = terrain.next_block_position(IsRight);
        // Shifts the block until its near end meets the neighbour's: with the neighbour at Y 2,
        // its end height 3 and the near point at 1, origin.Y becomes 2 + 3 - 1 = 4.
        if (overriden_height && neighbour is not null)
            origin.Y = neighbour.Object.Position.Y + neighbour.get_height(IsRight) - (IsRight ? shape.Points[0] : shape.Points[^1]).Y;
        // Set only after the test above, so that it acts on the next block of this side, the one
        // that follows the inserted block.
        overriden_height = inserted?.Source.override_height ?? false;

        Block block = new SceneObject(Invariant($"terrain_block {terrain.index}")) { Tag = inserted?.Source.Object.Tag }.Add(new Block
        {
            index = terrain.index,
            points = shape.Points,
            left_handle = shape.LeftHandle,
            right_handle = shape.RightHandle,
            noise = shape.Noise,
            secondary_noise = shape.FadesOutOf,
            custom = inserted is not null,
        });

        foreach (MeshGenerator layer in meshes)
        {
            Vector2[] line = inserted is null || inserted.Shapes(layer) ? shape.Points : shape.Smoothed(terrain.segments);
            // The block gets its position only after this loop, so the origin has to be passed in.
            GeneratedMesh mesh = layer.build_mesh(line, origin, neighbour, neighbour?.get_mesh(layer.name), IsRight);
            mesh.Object.MoveUnder(block);
            block.meshes.Add(mesh);
        }

        block.Object.LocalPosition = terrain.Object.ToLocal(origin);
        block.Object.MoveUnder(terrain);
        return block;
    }
}
