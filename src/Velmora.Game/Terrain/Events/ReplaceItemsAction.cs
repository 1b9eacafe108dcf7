/*
 * Replaces the rules of the side being built, skipping null entries; an empty list leaves it
 * without rules.
 */
namespace Kelvane2D;

/// <summary>Swaps all item rules for others.</summary>
public sealed class ReplaceItemsAction() : EventAction("replace item list")
{
    public List<ItemGenerator?>? items = [];

    public override void Action(Kelvane terrain)
    {
        if (items is null)
            ReportMissing("items are not set");
        else
            terrain.ReplaceItems(items.OfType<ItemGenerator>());
    }
}
