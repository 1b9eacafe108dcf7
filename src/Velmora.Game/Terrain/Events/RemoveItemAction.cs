/*
 * Removes the rule by the name of its item set, and only from the side being built.
 */
namespace Kelvane2D;

/// <summary>Stops scattering by an item rule.</summary>
public sealed class RemoveItemAction() : EventAction("remove item")
{
    public ItemGenerator? item;

    public override void Action(Kelvane terrain)
    {
        if (item is null)
            ReportMissing("item is not set");
        else
            terrain.RemoveItem(item.itemset.name);
    }
}
