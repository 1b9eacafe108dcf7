namespace Kelvane2D;

/// <summary>An authored item rule under the name that terrain actions know it by.</summary>
public sealed class ItemGenerator
{
    public readonly ItemSet itemset;

    public ItemGenerator(string name, ItemSet? itemset = null)
    {
        this.itemset = itemset ?? new ItemSet();
        this.itemset.name = name;
    }
}
