namespace Velmora.Game;

/// <summary>Follows the coin and fuel counters.</summary>
public interface IInventorySubscriber : ISubscriber
{
    void InventoryRefreshed(InventoryItemType type, int value, int oldValue);
}
