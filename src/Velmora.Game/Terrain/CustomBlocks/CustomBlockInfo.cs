/*
 * Pairs a block with its weight for the seeded pick; a clone still refers to the same CustomBlock.
 */
namespace Kelvane2D;

/// <summary>One entry of a <see cref="CustomBlockSet"/>.</summary>
public sealed class CustomBlockInfo : IWeighted
{
    public CustomBlock? block;
    public int weight = 1;
    public float state;
    public bool random_state = true;

    public CustomBlockInfo clone => (CustomBlockInfo)MemberwiseClone();

    int IWeighted.Weight => weight;
}
