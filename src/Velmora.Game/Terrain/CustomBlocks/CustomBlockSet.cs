/*
 * Picks an entry by scaling seeded noise at a block index to the prepared weights. Call init
 * before get_item, and again after blocks or their weights change, because the weights are worked
 * out only there.
 */
namespace Kelvane2D;

/// <summary>Weighted custom blocks, of which the seeded noise picks one for a block index.</summary>
public sealed class CustomBlockSet
{
    public CustomBlockInfo[] blocks = [];
    public Seed seed = new();
    public float probability = 1;
    private int tw;
    private int[] weights = [];

    public CustomBlockSet clone => new() { blocks = [.. blocks.Select(entry => entry.clone)], seed = seed, probability = probability };

    public void init(int master_seed)
    {
        seed.initialize(master_seed);
        weights = WeightedPick.Prepare(blocks);
        // The last prepared weight scales the noise; an empty set gives 0.
        tw = weights.LastOrDefault();
    }

    public CustomBlockInfo? get_item(float x) => WeightedPick.Pick(blocks, weights, NoiseSample.normalized_value(x, seed.value + 1) * tw);

    public void add_item(CustomBlock block) => blocks = [.. blocks, new CustomBlockInfo { block = block }];

    public void remove_item(int index) => blocks = [.. blocks.Where((_, i) => i != index)];
}
