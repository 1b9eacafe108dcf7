namespace Velmora.Game;

/// <summary>Hears of every change to the coin and fuel counters, from its start until it is destroyed.</summary>
public abstract class InventorySubscriber : SubscriberBase, IInventorySubscriber
{
    public abstract void InventoryRefreshed(InventoryItemType type, int value, int oldValue);

    public override void Subscribe()
    {
        if (InventoryManager.IsManagerActive())
            InventoryManager.Instance.AddDelegate(this);
    }

    public override void CancelSubscribe()
    {
        if (InventoryManager.IsManagerActive())
            InventoryManager.Instance.RemoveDelegate(this);
    }
}
