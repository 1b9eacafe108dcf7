namespace Kelvane2D;

/// <summary>Starts scattering by one more item rule.</summary>
public sealed class AddItemAction() : EventAction("add item")
{
    public ItemGenerator? item;

    public override void Action(Kelvane terrain)
    {
        if (item is null)
            ReportMissing("item is not set");
        else
            terrain.AddItem(item.itemset);
    }
}
